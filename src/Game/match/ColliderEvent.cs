using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;

namespace QuenzilGames.Basketball;

/// <summary>
/// Hands the contact and trigger notices of the object it sits on to whoever filled its callbacks, so a court
/// player or a basket hears what happens to its child areas.
/// </summary>
public sealed class ColliderEvent : Component, ITriggerListener, IContactListener
{
    public delegate void ActionCollision(Contact collision);

    public delegate void ActionCollider(Collider other);

    public ActionCollision? onCollisionEnter;
    public ActionCollision? onCollisionStay;
    public ActionCollision? onCollisionExit;
    public ActionCollider? onTriggerEnter;
    public ActionCollider? onTriggerStay;
    public ActionCollider? onTriggerExit;

    /// <summary>The forwarder on the object, added when there is none yet.</summary>
    public static ColliderEvent On(GameObject gameObject) =>
        gameObject.GetComponent<ColliderEvent>() ?? gameObject.AddComponent<ColliderEvent>();

    public void OnContactBegin(Contact contact) => onCollisionEnter?.Invoke(contact);

    public void OnContactStay(Contact contact) => onCollisionStay?.Invoke(contact);

    public void OnContactEnd(Contact contact) => onCollisionExit?.Invoke(contact);

    public void OnTriggerEnter(Collider other) => onTriggerEnter?.Invoke(other);

    public void OnTriggerStay(Collider other) => onTriggerStay?.Invoke(other);

    public void OnTriggerExit(Collider other) => onTriggerExit?.Invoke(other);
}
