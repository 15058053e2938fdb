using System.Numerics;
using Quenzil.Engine.Animation;
using Quenzil.Engine.Tweening;

namespace QuenzilGames.Art;

/// <summary>
/// The states of a basket holder's animator, driving the graphics placed under it ("Graphics"): "Shake" when a
/// hard shot rattles the rim, "Down" when a dunk pulls it (held until "Up"), "Up" as it springs back.
/// </summary>
public static class BasketAnimations
{
    public const string RimPath = "Graphics/Rim";
    public const string NetPath = "Graphics/Rim/Net";

    public static AnimatorController Controller { get; } = new(
    [
        new AnimatorStateBuilder("Shake", 0.6f)
            .Rotate(RimPath, Key.At(0f, 0f), Key.At(0.08f, -4f), Key.At(0.2f, 3f), Key.At(0.34f, -1.5f), Key.At(0.6f, 0f, Ease.OutQuad))
            .Scale(NetPath, Key.At(0f, Vector3.One), Key.At(0.1f, new Vector3(1.06f, 0.9f, 1f)), Key.At(0.26f, new Vector3(0.96f, 1.06f, 1f)),
                Key.At(0.6f, Vector3.One, Ease.OutQuad))
            .Build(),
        new AnimatorStateBuilder("Down", 0.12f)
            .Rotate(RimPath, Key.At(0f, 0f), Key.At(0.12f, -14f, Ease.OutQuad))
            .Scale(NetPath, Key.At(0f, Vector3.One), Key.At(0.12f, new Vector3(0.92f, 1.25f, 1f), Ease.OutQuad))
            .Build(),
        new AnimatorStateBuilder("Up", 0.5f)
            .Rotate(RimPath, Key.At(0f, -14f), Key.At(0.14f, 5f, Ease.OutQuad), Key.At(0.28f, -2f), Key.At(0.5f, 0f, Ease.OutQuad))
            .Scale(NetPath, Key.At(0f, new Vector3(0.92f, 1.25f, 1f)), Key.At(0.16f, new Vector3(1.05f, 0.88f, 1f)), Key.At(0.5f, Vector3.One, Ease.OutQuad))
            .Build(),
    ]);
}
