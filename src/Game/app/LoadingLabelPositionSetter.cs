using System.Numerics;
using Quenzil.Engine.Core;

namespace QuenzilGames;

/// <summary>Moves the loading label aside on very large screens, where it would otherwise cover the picture.</summary>
public sealed class LoadingLabelPositionSetter : Component
{
    protected override void OnStart()
    {
        if (Runtime.Screen.Width < 2960 || Runtime.Screen.Height < 1440)
            return;
        var position = Transform.Position;
        Transform.Position = new Vector3(-12f, position.Y, position.Z);
    }
}
