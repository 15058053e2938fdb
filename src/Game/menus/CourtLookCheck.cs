using Quenzil.Engine.Logging;
using QuenzilGames.Art;

namespace QuenzilGames.Basketball;

/// <summary>
/// Keeps the parameter files' courts to the courts that are painted. An index past them is reported once, naming
/// the file and the entry, and replaced by the nearest painted one: street indices all are painted, so the nearest
/// to one past the end is the last hall, and the nearest to a negative one the first street court.
/// </summary>
public static class CourtLookCheck
{
    public static void Apply(string file, IEnumerable<CourtLook[]?>? entries)
    {
        if (entries == null)
            return;
        var entry = 0;
        foreach (var looks in entries)
        {
            for (var court = 0; looks != null && court < looks.Length; court++)
            {
                var where = $"Params/{file}: entry {entry}, court {court}";
                var look = looks[court];
                look.background = Fit(look.background, CourtArt.BackdropCount, where, "background");
                look.ground = Fit(look.ground, CourtArt.FloorCount, where, "ground");
                look.basket = Fit(look.basket, CourtArt.BasketCount, where, "basket");
            }
            entry++;
        }
    }

    private static int Fit(int index, int painted, string where, string member)
    {
        var fitted = Math.Clamp(index, 0, painted - 1);
        if (fitted != index)
            Log.Write($"{where}: {member} {index} is not painted (0 to {painted - 1}); court {fitted} is used instead.");
        return fitted;
    }
}
