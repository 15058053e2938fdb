using System.Numerics;
using Quenzil.Engine.Animation;
using Quenzil.Engine.Core;
using QuenzilGames.Basketball;

namespace QuenzilGames;

/// <summary>
/// The crossover: once the player has the ball the opponent walks on at x = 5 and the gesture hint shows; a
/// crossover past it completes the step. The jump stays locked, so the double tap cannot turn into a shot.
/// A player who still holds the ball when the step starts has picked it up already.
/// </summary>
public sealed class TutorialCrossover : Tutorial
{
    public const float EntranceX = 5f;

    public GameObject? tutorial;

    /// <summary>The gesture hint, shown once the player holds the ball.</summary>
    public GameObject? fingers;

    public Animator? anim;
    public ScrollText? scrollText;
    public Character? player, enemy;

    protected override void OnStepStart()
    {
        Show(tutorial, true);
        Show(fingers, false);
        PlayerController.jumpAvailable = false;
        player = GameManager.Instance?.playerCharacter;
        enemy = GameManager.Instance?.enemyCharacter;
        if (player != null)
            player.catchBallEvent = CatchBall;
        // A ball still held from the step before counts as picked up, or the step would wait for ever.
        if (player is { hasBall: true })
            CatchBall();
        StartRoutine(UpdateScrollText(scrollText));
    }

    protected override void OnStepStop()
    {
        MarkDone();
        Show(tutorial, false);
        Unsubscribe();
    }

    public override void Skip()
    {
        SoundsManager.PlaySound("ui-button");
        CrossoverAction();
    }

    public void CatchBall()
    {
        Show(fingers, true);
        if (player == null)
            return;
        player.catchBallEvent = null;
        ShowEnemy();
        player.crossoverEvent = CrossoverAction;
    }

    /// <summary>Brings the opponent on court in front of the player's basket, once.</summary>
    public void ShowEnemy()
    {
        if (enemy == null || enemy.GameObject.ActiveSelf)
            return;
        enemy.ShowCharacter();
        var position = enemy.Transform.Position;
        enemy.Transform.Position = new Vector3(EntranceX, position.Y, position.Z);
    }

    public void CrossoverAction()
    {
        PlayHide(anim);
        ShowEnemy();
        Unsubscribe();
        StartNext(Type.Backward);
    }

    private void Unsubscribe()
    {
        if (player == null)
            return;
        player.catchBallEvent = null;
        player.crossoverEvent = null;
    }
}
