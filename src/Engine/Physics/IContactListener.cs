namespace Quenzil.Engine.Physics;

/// <summary>
/// A component on the same object as a solid collider that wants to hear of its contacts. Begin once per pair,
/// stay every physics step while touching (the first one included), end once when they part or one of them is
/// disabled or destroyed.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(Contact contact);

    void OnContactStay(Contact contact) { }

    void OnContactEnd(Contact contact);
}
