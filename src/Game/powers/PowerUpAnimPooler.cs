/// <summary>The burst of light at a player who fires a power.</summary>
public sealed class PowerUpAnimPooler : ObjectPooler<PowerUpAnimPooler>
{
}
