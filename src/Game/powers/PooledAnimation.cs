using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.Routines;
using Quenzil.Engine.Tweening;

/// <summary>
/// A pooled effect's own little animation: it pops in from <see cref="startScale"/>, fades out over its last part
/// when it has a <see cref="lifetime"/> and then frees itself for the pool; without one it stays until switched off.
/// </summary>
public sealed class PooledAnimation : Component
{
    public SpriteRenderer? sprite;
    public float startScale = 0.5f;
    public float endScale = 1f;
    public float lifetime;

    private Color4 _color = Color4.White;

    protected override void OnCreate()
    {
        if (sprite != null)
            _color = sprite.Color;
    }

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(startScale, startScale, 1f);
        Transform.ScaleTo(endScale, lifetime > 0f ? lifetime : 0.25f).SetEase(lifetime > 0f ? Ease.OutQuad : Ease.OutBack);
        if (sprite == null)
            return;
        sprite.Color = _color;
        if (lifetime > 0f)
        {
            sprite.FadeTo(0f, lifetime * 0.6f).SetDelay(lifetime * 0.4f);
            StartRoutine(nameof(FreeAfter), FreeAfter());
        }
    }

    protected override void OnDisable()
    {
        Runtime.KillTweens(Transform);
        if (sprite == null)
            return;
        Runtime.KillTweens(sprite);
        sprite.FlipX = false;
    }

    private IEnumerator<Wait> FreeAfter()
    {
        yield return Wait.Seconds(lifetime);
        GameObject.SetActive(false);
    }
}
