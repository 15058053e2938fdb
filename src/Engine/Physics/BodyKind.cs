namespace Quenzil.Engine.Physics;

/// <summary>Who moves a body: the simulation, the game (through its transform or velocity), or nobody.</summary>
public enum BodyKind
{
    Dynamic,
    Kinematic,
    Static,
}
