namespace Quenzil.Engine.Physics;

/// <summary>
/// A component on the same object as a collider that wants to hear of overlaps in which one side is a trigger.
/// Enter once per pair, stay every physics step while overlapping (the step of entering included), exit once
/// when they part or one of them is disabled or destroyed.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other);
}
