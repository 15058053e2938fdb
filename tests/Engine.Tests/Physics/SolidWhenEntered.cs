using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;

namespace Quenzil.Engine.Tests.Physics;

/// <summary>
/// A one-way surface as the baskets build them: a trigger at rest that turns solid when the ball enters it and
/// turns back into a trigger when the ball's contact with it ends.
/// </summary>
internal sealed class SolidWhenEntered : Component, ITriggerListener, IContactListener
{
    /// <summary>When set, the handler also switches back at once, inside the same notice.</summary>
    public bool ChangeMindAtOnce { get; set; }

    public int Switches { get; private set; }

    private Collider Surface => GetComponent<Collider>()!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Ball")
            return;
        Surface.IsTrigger = false;
        Switches++;
        if (ChangeMindAtOnce)
            Surface.IsTrigger = true;
    }

    public void OnTriggerExit(Collider other) { }

    public void OnContactBegin(Contact contact) { }

    public void OnContactEnd(Contact contact) => Surface.IsTrigger = true;
}
