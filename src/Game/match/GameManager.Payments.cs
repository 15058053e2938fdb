using Quenzil.Engine.Logging;
using Quenzil.Engine.Storage;

namespace QuenzilGames.Basketball;

/// <summary>Storing what the final whistle paid, so closing the window on the result screen loses none of it.</summary>
public sealed partial class GameManager
{
    /// <summary>
    /// Puts every payment of the match (experience, statistics, achievement progress; the league day and the
    /// challenge store themselves) into this frame's save point, and asks for a backup of the store once it is written.
    /// </summary>
    private void StorePayments()
    {
        UserCareer.SavePlayerStats();
        UserCareer.SaveAchi();
        Statistics.Save();
        Prefs.RequestBackup();
        Log.Write($"Match over at {goalL}:{goalR}; its payments are stored.");
    }
}
