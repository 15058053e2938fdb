using System.Numerics;
using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>
/// One court background: the picture behind everything (sky, surroundings, the backs of the seats) and the
/// front of every seat row, which draws over the spectators seated in it.
/// </summary>
public abstract class BackdropDesign
{
    public abstract string Name { get; }
    public abstract IReadOnlyList<SeatRow> Rows { get; }

    /// <summary>Where the street court's ox stands, if it has one.</summary>
    public virtual Vector2? OxSpot => null;

    /// <summary>Places of a standing group of spectators that cheers together.</summary>
    public virtual IReadOnlyList<Vector2> StandingCrowd => [];

    /// <summary>Where the live score shows, for a background with a scoreboard.</summary>
    public virtual ScoreScreen? ScoreScreen => null;

    public abstract SKColor SeatColor { get; }
    public abstract SKColor RiserColor { get; }

    public abstract void PaintBack(SKCanvas c);

    public abstract void PaintRowFront(SKCanvas c, SeatRow row);

    /// <summary>The rail a standing spectator leans on, hiding the legs.</summary>
    public virtual void PaintCrowdFront(SKCanvas c, Vector2 spot) =>
        SceneKit.RowFront(c, new SeatRow(0, spot.Y, [spot.X]), spot.X - 0.24f, spot.X + 0.24f, SeatColor, RiserColor, 0.4f);

    public static readonly BackdropDesign[] All =
    [
        new CityDuskBackdrop(),
        new ParkBackdrop(),
        new RooftopBackdrop(),
        new HallBackdrop(HallBackdrop.Maple),
        new HallBackdrop(HallBackdrop.Arena),
        new GrandArenaBackdrop(),
    ];
}
