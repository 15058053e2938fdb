using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.UI;

/// <summary>
/// On a wide screen the pre-match panel has room to spare: the two figure frames, anchored to its left and right
/// edges, grow a fifth and stand 250 units in from the edges. A screen of 3:2 or narrower keeps the frames as built.
/// </summary>
public class DetailScreenScaler : Component
{
    public const float WIDE = 1.5f;
    public const float WIDE_SCALE = 1.2f;
    public const float WIDE_INSET = 250f;

    public RectTransform? enemy;
    public RectTransform? player;

    protected override void OnCreate()
    {
        if (GetAspect() <= WIDE)
            return;
        Spread(enemy, -WIDE_INSET);
        Spread(player, WIDE_INSET);
    }

    public float GetAspect() => Runtime.Screen.Width / (float)Math.Max(Runtime.Screen.Height, 1);

    private static void Spread(RectTransform? frame, float x)
    {
        if (frame == null)
            return;
        frame.LocalScale = new Vector3(WIDE_SCALE, WIDE_SCALE, 1f);
        frame.AnchoredPosition = new Vector2(x, frame.AnchoredPosition.Y);
    }
}
