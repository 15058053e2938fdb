using Quenzil.Engine.Core;
using Quenzil.Engine.Logging;
using QuenzilGames.Basketball;

namespace QuenzilGames.Scenes;

/// <summary>
/// The first scene when a match is asked for on the command line: like the normal start it chooses the device class
/// on a first start and loads the language table, the career and the quality settings; then it sets the career up
/// for the match as the menu would and opens the match scene. Only a league match may be the guided first match. A
/// match the career's locks forbid is refused: the reason is kept for the host and the game quits.
/// </summary>
public sealed class GameLaunch : Component
{
    public MatchRequest request = new(MatchRequest.Kind.Free);

    /// <summary>Why the asked match was refused; null while none was.</summary>
    public static string? Refusal { get; private set; }

    public static void Build(GameRuntime runtime, MatchRequest request) =>
        new GameObject(runtime, "GameLaunch").AddComponent<GameLaunch>().request = request;

    /// <summary>Sets the career's static match fields for the request; false (logged) when the league or challenge does not exist.</summary>
    public static bool SetUpCareer(MatchRequest request)
    {
        UserCareer.currentLeague = null;
        UserCareer.currentChallenge = null;
        UserCareer.courtLook = null;
        QuickMatch.opponentLevel = null;
        return request.Type switch
        {
            MatchRequest.Kind.League => SetUpLeague(request.Index),
            MatchRequest.Kind.Challenge => SetUpChallenge(request.Index),
            MatchRequest.Kind.Tutorial => SetUpTutorialReplay(),
            _ => true,
        };
    }

    protected override void OnStart()
    {
        ApplicationData.ChooseDeviceClassOnFirstStart();
        new ApplicationData().LoadGame(Runtime);
        UserCareer.ReadSoundSwitches();
        Refusal = MatchLock.Refusal(request);
        if (Refusal != null)
        {
            Log.Write(Refusal);
            Runtime.Quit();
            return;
        }
        Play(Runtime, request);
    }

    /// <summary>
    /// Opens the match scene for the request with the career loaded. A league match is the guided first match while
    /// that is due, as choosing a league in the menu is; a free match or a challenge skips it for this run only.
    /// </summary>
    public static void Play(GameRuntime runtime, MatchRequest request)
    {
        if (request.Type is MatchRequest.Kind.Free or MatchRequest.Kind.Challenge)
            Tutorial.availableTutorials[Tutorial.Type.Init] = false;
        SetUpCareer(request);
        runtime.Scenes.Load(ScenesList.Game);
    }

    private static bool SetUpLeague(int index)
    {
        if (UserCareer.leagues is not { Length: > 0 } leagues || index < 0 || index >= leagues.Length)
        {
            Log.Write("No league " + index + "; a free match instead.");
            return false;
        }
        var league = leagues[index];
        UserCareer.currLeagueType = (UserCareer.LeagueType)index;
        UserCareer.currentLeague = league;
        league.Load();
        league.RefreshPlayer();
        league.CheckPlayersName();
        UserCareer.courtLook = CourtLook.Draw(league.courtsLook);
        league.PlayNextMatch();
        return true;
    }

    private static bool SetUpTutorialReplay()
    {
        TutorialReplay.Prepare();
        return true;
    }

    private static bool SetUpChallenge(int index)
    {
        if (UserCareer.challenges is not { Length: > 0 } challenges || index < 0 || index >= challenges.Length)
        {
            Log.Write("No challenge " + index + "; a free match instead.");
            return false;
        }
        UserCareer.currentChallengeId = index;
        var challenge = challenges[index];
        UserCareer.currentChallenge = challenge;
        UserCareer.courtLook = CourtLook.Draw(challenge.courtsLook);
        challenge.Load();
        return true;
    }
}
