namespace QuenzilGames;

/// <summary>
/// Sets the career up for the guided match replayed from the help screen: a first-to-12 match against the kept
/// tutorial opponent on a small street court, which ends back in the menu. The help screen's button then loads
/// the match scene behind the loading panel.
/// </summary>
public static class TutorialReplay
{
    public static void Prepare()
    {
        Tutorial.isReplay = true;
        Tutorial.availableTutorials[Tutorial.Type.Init] = true;
        UserCareer.currentLeague = null;
        var challenge = Basketball.Challenge.CreateTutorialReplay();
        UserCareer.courtLook = Basketball.CourtLook.Draw(challenge.courtsLook);
        UserCareer.currentChallenge = challenge;
    }
}
