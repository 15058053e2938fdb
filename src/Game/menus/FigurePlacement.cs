using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Skeletal;

/// <summary>How the menu's panels borrow its two figures: each puts the figure under its own position marker.</summary>
public static class FigurePlacement
{
    /// <summary>The creator shows the figure larger than the profile and the pre-match panel.</summary>
    public const float CREATOR_SCALE = 600f;
    public const float PANEL_SCALE = 500f;

    public static void Place(SkeletonFigure figure, Transform marker, float scale)
    {
        figure.Transform.SetParent(marker);
        figure.Transform.LocalPosition = Vector3.Zero;
        figure.Transform.LocalScale = new Vector3(scale, scale, 1f);
        figure.Transform.LocalRotation = 0f;
        figure.GameObject.SetActive(true);
    }
}
