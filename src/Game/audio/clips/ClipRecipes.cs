/*
 * Holds the table that ties each clip name to its loudness category, its loop flag and the method
 * that renders it. Build lists the recipes through three helpers, One for a single clip, Bed for a
 * loop and Numbered for a run of variants, and All keeps the result for Find and for callers that
 * walk it in order. Filling the table renders nothing: samples are made when a recipe's Make is
 * called. Each recipe seeds its own generator from its name, so moving an entry leaves its sound
 * unchanged, while renaming one changes its seed.
 */
using QuenzilGames.Audio.Music;
using QuenzilGames.Audio.Synth;

namespace QuenzilGames.Audio.Clips;

/// <summary>
/// Every clip the game plays, one recipe per name of <see cref="SoundsName"/>, plus the ox's clips. The quick effects
/// come first, then the ambience beds (a match starts them at once), the crowds, then the musics, so that a loader
/// working down the list has what a match needs first ready first.
/// </summary>
public static class ClipRecipes
{
    /// <summary>
    /// Shared by Build and OxClipNames, so the recipes and the names listed for the ox cannot drift
    /// apart.
    /// </summary>
    public const string OxPrefix = "ox-";
    public const int OxClips = 2;

    /// <summary>
    /// Built once as the type is initialised, so lookups share the same recipe objects.
    /// </summary>
    public static readonly IReadOnlyList<ClipRecipe> All = Build().ToArray();

    /// <summary>The ox's clips: its sounds are set on it in the scene, not played by name.</summary>
    public static IEnumerable<string> OxClipNames => Enumerable.Range(1, OxClips).Select(n => OxPrefix + n);

    /// <summary>
    /// Walks the list from the top with an exact, case-sensitive match: "ox-2" is found, "Ox-2"
    /// gives null. If two recipes shared a name, the earlier one would win.
    /// </summary>
    public static ClipRecipe? Find(string name) => All.FirstOrDefault(r => r.Name == name);

    private static IEnumerable<ClipRecipe> Build() =>
    [
        .. Numbered("ball-bounce-", 6, SoundCategory.Impact, BallSounds.Bounce),
        .. Numbered("basket-hit-", 3, SoundCategory.Impact, BasketSounds.Board),
        One(SoundsName.basket_ring_hit, SoundCategory.Impact, BasketSounds.Ring),
        One(SoundsName.player_dunk_hit, SoundCategory.Impact, r => BasketSounds.DunkHit(r, player: true)),
        One(SoundsName.enemy_dunk_hit, SoundCategory.Impact, r => BasketSounds.DunkHit(r, player: false)),
        One(SoundsName.dribble_steal, SoundCategory.Impact, BallSounds.Steal),
        One(SoundsName.player_blocked, SoundCategory.Impact, ThrowSounds.Blocked),
        One(SoundsName.fall_on_ground, SoundCategory.Impact, BodySounds.Fall),
        One(SoundsName.ball_grab, SoundCategory.Foley, BallSounds.Grab),
        .. Numbered("footstep-", 8, SoundCategory.Foley, BodySounds.Footstep),
        .. Numbered("squeak-", 9, SoundCategory.Foley, BodySounds.Squeak),
        .. Numbered("change-direction-", 6, SoundCategory.Foley, BodySounds.ChangeDirection),
        .. Numbered("jump-", 4, SoundCategory.Foley, BodySounds.Jump),
        .. Numbered("player-throw-", 5, SoundCategory.Foley, ThrowSounds.Throw),
        One(SoundsName.player_dunk, SoundCategory.Foley, r => ThrowSounds.Dunk(r, player: true)),
        One(SoundsName.enemy_dunk, SoundCategory.Foley, r => ThrowSounds.Dunk(r, player: false)),
        One(SoundsName.dodge, SoundCategory.Foley, BodySounds.Dodge),
        One(SoundsName.whistle_game_start, SoundCategory.Whistle, WhistleSounds.Start),
        One(SoundsName.whistle_game_end, SoundCategory.Whistle, WhistleSounds.End),
        One(SoundsName.ui_button, SoundCategory.Interface, InterfaceSounds.Button),
        One(SoundsName.ui_switch, SoundCategory.Interface, InterfaceSounds.Switch),
        One(SoundsName.ui_screen_change, SoundCategory.Interface, InterfaceSounds.ScreenChange),
        One(SoundsName.ui_screen_change_stop, SoundCategory.Interface, InterfaceSounds.ScreenChangeStop),
        One(SoundsName.ui_start_game, SoundCategory.Interface, InterfaceSounds.StartGame),
        One(SoundsName.ui_timer, SoundCategory.Interface, InterfaceSounds.Timer),
        One(SoundsName.ui_afterstate_score_slide_in, SoundCategory.Interface, InterfaceSounds.ScoreSlideIn),
        One(SoundsName.ui_afterstate_score_counter, SoundCategory.Interface, InterfaceSounds.ScoreCounter),
        One(SoundsName.point_scored_player, SoundCategory.Jingle, JingleSounds.PointScoredPlayer),
        One(SoundsName.point_scored_enemy, SoundCategory.Jingle, JingleSounds.PointScoredEnemy),
        One(SoundsName.ui_afterstate_new_point_earned, SoundCategory.Jingle, JingleSounds.NewPointEarned),
        One(SoundsName.achievement, SoundCategory.Jingle, JingleSounds.Achievement),
        One(SoundsName.match_end_win, SoundCategory.Jingle, JingleSounds.MatchEndWin),
        .. Numbered(OxPrefix, OxClips, SoundCategory.Foley, OxSounds.Low),
        Bed(SoundsName.ambience_sports_hall, SoundCategory.Ambience, AmbienceSounds.SportsHall),
        Bed(SoundsName.ambience_street, SoundCategory.Ambience, AmbienceSounds.Street),
        .. Numbered("goal-scored-player-addon-crowd-", 5, SoundCategory.Crowd, CrowdSounds.Cheer),
        One(SoundsName.goal_lost_street_cheer, SoundCategory.Crowd, CrowdSounds.Groan),
        Bed(SoundsName.music_menu, SoundCategory.Music, r => Sequencer.Render(Songs.Menu, r)),
        Bed(SoundsName.music_street, SoundCategory.Music, r => Sequencer.Render(Songs.Street, r)),
        Bed(SoundsName.music_sportshall, SoundCategory.Music, r => Sequencer.Render(Songs.SportsHall, r)),
    ];

    /// <summary>
    /// Loops stays false, so mastering trims and fades the clip.
    /// </summary>
    private static ClipRecipe One(string name, SoundCategory category, Func<Random, Wave> render) => new(name, category, render);

    /// <summary>
    /// Mastering leaves the ends of a loop alone, so the render method itself must return samples
    /// whose end runs into their start, as the ambience beds do by crossfading.
    /// </summary>
    private static ClipRecipe Bed(string name, SoundCategory category, Func<Random, Wave> render) => new(name, category, render, Loops: true);

    /// <summary>
    /// Numbers run from 1 to count, and the same n goes into the name and the render call:
    /// "ball-bounce-4" calls Bounce with variant 4, the first on the harder surface. Starting at 0
    /// would break Bounce, where (variant - 1) % 3 would give the index -1.
    /// </summary>
    private static IEnumerable<ClipRecipe> Numbered(string prefix, int count, SoundCategory category, Func<Random, int, Wave> render) =>
        Enumerable.Range(1, count).Select(n => new ClipRecipe(prefix + n, category, r => render(r, n)));
}
