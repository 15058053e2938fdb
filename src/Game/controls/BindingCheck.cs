namespace QuenzilGames.Controls;

/// <summary>The answer to binding a key: accepted, or refused with the reason and, when taken, the slot holding it.</summary>
public readonly record struct BindingCheck(BindingRefusal Refusal, BindingSlot Holder = default)
{
    public bool Accepted => Refusal == BindingRefusal.None;
}
