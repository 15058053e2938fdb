namespace QuenzilGames.Controls;

/// <summary>One place a key can be bound: a set's action, first or second key.</summary>
public readonly record struct BindingSlot(ControlSet Set, ControlAction Action, int Index = 0);
