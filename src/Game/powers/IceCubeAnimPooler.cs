using System.Numerics;
using Quenzil.Engine.Core;

/// <summary>The ice blocks over frozen players, and the one ice cube for the ball.</summary>
public sealed class IceCubeAnimPooler : ObjectPooler<IceCubeAnimPooler>
{
    public GameObject? iceCubeBall;

    public void SetIceCubeForBall(Vector2 pos)
    {
        if (iceCubeBall == null)
            return;
        Place(iceCubeBall, pos);
        iceCubeBall.SetActive(true);
    }
}
