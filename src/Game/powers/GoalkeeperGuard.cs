using Quenzil.Engine.Core;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.Tweening;
using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>
/// A goalkeeper in its side's kit under a basket: it hops with its arms up and stretches a net over the hoop that
/// turns back every shot that reaches it, while it is active.
/// </summary>
public sealed class GoalkeeperGuard : Component
{
    public SkeletonFigure? figure;

    /// <summary>The look of the side the keeper plays for.</summary>
    public Func<CharacterLook?>? look;

    protected override void OnEnable()
    {
        if (figure == null)
            return;
        if (look?.Invoke() is { } kit)
            CharacterManager.Instance.CreateCharacter(figure, kit);
        figure.State?.SetAnimation(0, CharacterAnimations.IdleBlock, true);
        figure.Transform.JumpInPlace(0.25f, 6, 6f);
    }

    protected override void OnDisable()
    {
        if (figure != null)
            Runtime.KillTweens(figure.Transform);
    }
}
