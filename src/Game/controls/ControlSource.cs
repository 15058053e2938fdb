namespace QuenzilGames.Controls;

/// <summary>Where a court player's keys come from: a keyboard player's set, or the gamepad set on one pad (<see cref="AnyPad"/>: on every pad).</summary>
public readonly record struct ControlSource(ControlSet Set, int Pad = ControlSource.AnyPad)
{
    public const int AnyPad = -1;

    public static ControlSource OnPad(int pad) => new(ControlSet.Gamepad, pad);
}
