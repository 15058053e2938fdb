using System.Numerics;
using Quenzil.Engine.Rendering;

namespace QuenzilGames.Basketball;

/// <summary>What the super powers do to a court player: frozen in ice, grown or shrunk, faded, a sure shot.</summary>
public partial class Character
{
    /// <summary>The icy tint of a frozen figure.</summary>
    public static readonly Color4 IceTint = Color4.FromHex("#9FE3FF");

    /// <summary>How faint an invisible figure stays: an outline the other player can just follow.</summary>
    public const float InvisibleAlpha = 0.18f;

    /// <summary>The next jump shot flies true whatever the release.</summary>
    public bool powerShot;

    /// <summary>Raised when an armed power shot leaves the hand.</summary>
    public Action? PowerShotFired;

    public bool IsFrozen { get; private set; }

    public bool IsInvisible { get; private set; }

    /// <summary>The player's size under a giant or micro power: 1 as built.</summary>
    public float PowerScale { get; private set; } = 1f;

    /// <summary>Moves and jumps scale with the body: a giant jumps higher, a micro player runs and jumps less.</summary>
    private Vector3 PowerStride => PowerScale >= 1f
        ? new Vector3(1f, 1f + (PowerScale - 1f) * 0.5f, 1f)
        : new Vector3(PowerScale, 0.5f + PowerScale * 0.5f, 1f);

    /// <summary>A frozen player stops where it is, drops what it was doing and takes no input until thawed.</summary>
    public void Freeze(bool frozen)
    {
        IsFrozen = frozen;
        if (frozen)
        {
            ResetBehavior();
            behaviorsBlockade = true;
            velocity = Vector3.Zero;
        }
        else
            behaviorsBlockade = false;
        if (skeletonAnimation != null)
            skeletonAnimation.TimeScale = frozen ? 0f : 1f;
        TintFigure();
    }

    /// <summary>Grows or shrinks the whole player: figure, sensing areas and own trigger scale with its object.</summary>
    public void SetPowerScale(float scale)
    {
        PowerScale = scale;
        var mirror = Transform.LocalScale.X < 0f ? -1f : 1f;
        Transform.LocalScale = new Vector3(mirror * scale, scale, 1f);
    }

    public void SetInvisible(bool invisible)
    {
        IsInvisible = invisible;
        TintFigure();
    }

    /// <summary>A jump shot's accuracy: exactly 1 once a power shot is armed, which it uses up.</summary>
    private float PowerShotAccuracy(float accuracy)
    {
        if (!powerShot)
            return accuracy;
        powerShot = false;
        PowerShotFired?.Invoke();
        return 1f;
    }

    private void TintFigure()
    {
        if (skeletonAnimation == null)
            return;
        var color = IsFrozen ? IceTint : Color4.White;
        skeletonAnimation.Color = IsInvisible ? color.WithAlpha(InvisibleAlpha) : color;
    }
}
