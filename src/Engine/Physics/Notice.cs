namespace Quenzil.Engine.Physics;

/// <summary>One notice waiting to be delivered to both colliders of a pair.</summary>
internal readonly record struct Notice(Collider A, Collider B, PairKind Kind, ContactData Data);
