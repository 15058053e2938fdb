namespace QuenzilGames.Art;

/// <summary>A row of seats: the height a spectator sits at, where each seat is, and the row's place in the drawing order (0 = back).</summary>
public sealed record SeatRow(int Index, float Y, float[] Xs)
{
    /// <summary>Drawing order of the spectators of this row; its front draws just over them.</summary>
    public int FanOrder => CourtGeometry.FirstSeatRowOrder + Index * CourtGeometry.SeatRowStep;

    public int FrontOrder => FanOrder + CourtGeometry.SeatRowStep / 2;

    /// <summary>Seats evenly spaced between two x.</summary>
    public static SeatRow Even(int index, float y, float from, float to, float spacing)
    {
        var count = (int)MathF.Floor((to - from) / spacing) + 1;
        var start = (from + to) / 2f - (count - 1) * spacing / 2f;
        return new SeatRow(index, y, Enumerable.Range(0, count).Select(i => start + i * spacing).ToArray());
    }
}
