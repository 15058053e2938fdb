using nkast.Aether.Physics2D.Dynamics;

namespace Quenzil.Engine.Physics;

/// <summary>A solid contact that began inside a world step, with its geometry from before the impact was solved.</summary>
internal readonly record struct BegunContact(Fixture A, Fixture B, ContactData Data);
