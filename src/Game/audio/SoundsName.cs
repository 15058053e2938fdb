/// <summary>
/// The names of every music and sound of the game, as their clips are named: each field's text is its name with
/// hyphens for underscores. Other code also builds numbered names at run time ("footstep-" + 1 … 8), so the
/// clips carry exactly these names.
/// </summary>
public static class SoundsName
{
    /// <summary>
    /// The "music-" start decides the routing: SoundsManager.AddTemplate compares it with
    /// MusicPrefix, case included, and a match makes a looping template in the music pack on the
    /// music group. PlayMusic searches that pack alone, so a music renamed without the prefix would
    /// land among the sounds and PlayMusic would not find it; PlaySound("music-menu") likewise
    /// finds nothing and returns null.
    /// </summary>
    public static readonly string music_menu = "music-menu";
    public static readonly string music_sportshall = "music-sportshall";
    public static readonly string music_street = "music-street";
    /// <summary>
    /// With neither the "music-" nor the "ambience-" start, the clip becomes a sound template that
    /// does not loop, so one PlaySound call plays it once.
    /// </summary>
    public static readonly string achievement = "achievement";
    /// <summary>
    /// The "ambience-" start makes AddTemplate set Loop while the clip stays in the sound pack. It
    /// is therefore started with PlaySound, goes on when PlayMusic changes the music, and is
    /// stopped by StopLoopingSounds when a scene loads. Without the prefix it would play once and
    /// end.
    /// </summary>
    public static readonly string ambience_sports_hall = "ambience-sports-hall";
    public static readonly string ambience_street = "ambience-street";
    /// <summary>
    /// Numbering starts at 1, so an index drawn from 0 needs 1 added. A name without a template
    /// makes PlaySound return null, after FindTemplate has taken all the ready clips at once
    /// instead of a few per frame.
    /// </summary>
    public static readonly string ball_bounce_1 = "ball-bounce-1";
    public static readonly string ball_bounce_2 = "ball-bounce-2";
    public static readonly string ball_bounce_3 = "ball-bounce-3";
    public static readonly string ball_bounce_4 = "ball-bounce-4";
    public static readonly string ball_bounce_5 = "ball-bounce-5";
    public static readonly string ball_bounce_6 = "ball-bounce-6";
    public static readonly string basket_hit_1 = "basket-hit-1";
    public static readonly string basket_hit_2 = "basket-hit-2";
    public static readonly string basket_hit_3 = "basket-hit-3";
    public static readonly string basket_ring_hit = "basket-ring-hit";
    public static readonly string change_direction_1 = "change-direction-1";
    public static readonly string change_direction_2 = "change-direction-2";
    public static readonly string change_direction_3 = "change-direction-3";
    public static readonly string change_direction_4 = "change-direction-4";
    public static readonly string change_direction_5 = "change-direction-5";
    public static readonly string change_direction_6 = "change-direction-6";
    public static readonly string dribble_steal = "dribble-steal";
    public static readonly string enemy_dunk = "enemy-dunk";
    /// <summary>
    /// Names are matched whole, so a built name needs the plain digit: "footstep-" + 3 gives
    /// "footstep-3" and is found, while "footstep-03" would not be.
    /// </summary>
    public static readonly string footstep_1 = "footstep-1";
    public static readonly string footstep_2 = "footstep-2";
    public static readonly string footstep_3 = "footstep-3";
    public static readonly string footstep_4 = "footstep-4";
    public static readonly string footstep_5 = "footstep-5";
    public static readonly string footstep_6 = "footstep-6";
    public static readonly string footstep_7 = "footstep-7";
    public static readonly string footstep_8 = "footstep-8";
    public static readonly string goal_lost_street_cheer = "goal-lost-street-cheer";
    public static readonly string goal_scored_player_addon_crowd_1 = "goal-scored-player-addon-crowd-1";
    public static readonly string goal_scored_player_addon_crowd_2 = "goal-scored-player-addon-crowd-2";
    public static readonly string goal_scored_player_addon_crowd_3 = "goal-scored-player-addon-crowd-3";
    public static readonly string goal_scored_player_addon_crowd_4 = "goal-scored-player-addon-crowd-4";
    public static readonly string goal_scored_player_addon_crowd_5 = "goal-scored-player-addon-crowd-5";
    public static readonly string jump_1 = "jump-1";
    public static readonly string jump_2 = "jump-2";
    public static readonly string jump_3 = "jump-3";
    public static readonly string jump_4 = "jump-4";
    public static readonly string match_end_win = "match-end-win";
    public static readonly string player_blocked = "player-blocked";
    public static readonly string player_dunk = "player-dunk";
    public static readonly string player_throw_1 = "player-throw-1";
    public static readonly string player_throw_2 = "player-throw-2";
    public static readonly string player_throw_3 = "player-throw-3";
    public static readonly string player_throw_4 = "player-throw-4";
    public static readonly string player_throw_5 = "player-throw-5";
    public static readonly string point_scored_enemy = "point-scored-enemy";
    public static readonly string point_scored_player = "point-scored-player";
    public static readonly string ui_afterstate_new_point_earned = "ui-afterstate-new-point-earned";
    public static readonly string ui_afterstate_score_counter = "ui-afterstate-score-counter";
    public static readonly string ui_afterstate_score_slide_in = "ui-afterstate-score-slide-in";
    public static readonly string ui_button = "ui-button";
    public static readonly string ui_screen_change_stop = "ui-screen-change-stop";
    /// <summary>
    /// This text also begins "ui-screen-change-stop", but lookups and StopSound(name) compare whole
    /// names, so stopping this sound leaves the other playing.
    /// </summary>
    public static readonly string ui_screen_change = "ui-screen-change";
    public static readonly string ui_start_game = "ui-start-game";
    /// <summary>
    /// SwitchBehaviour.SlideMe plays the literal "ui-switch" rather than reading this field, so a
    /// rename has to change the clip, this text and that literal together.
    /// </summary>
    public static readonly string ui_switch = "ui-switch";
    public static readonly string whistle_game_end = "whistle-game-end";
    public static readonly string whistle_game_start = "whistle-game-start";
    public static readonly string ball_grab = "ball-grab";
    public static readonly string dodge = "dodge";
    /// <summary>
    /// A separate clip from "enemy-dunk": each has its own template, and starting or stopping one
    /// does not affect the other.
    /// </summary>
    public static readonly string enemy_dunk_hit = "enemy-dunk-hit";
    public static readonly string fall_on_ground = "fall-on-ground";
    public static readonly string player_dunk_hit = "player-dunk-hit";
    public static readonly string squeak_1 = "squeak-1";
    public static readonly string squeak_2 = "squeak-2";
    public static readonly string squeak_3 = "squeak-3";
    public static readonly string squeak_4 = "squeak-4";
    public static readonly string squeak_5 = "squeak-5";
    public static readonly string squeak_6 = "squeak-6";
    public static readonly string squeak_7 = "squeak-7";
    public static readonly string squeak_8 = "squeak-8";
    public static readonly string squeak_9 = "squeak-9";
    public static readonly string ui_timer = "ui-timer";
}
