using Quenzil.Engine.Routines;

namespace QuenzilGames.Basketball;

/// <summary>
/// The computer opponent: a court player without behaviours of its own, played by a decision loop through the same
/// inputs the touch controls give the human's player. In the guided first match and as a passing partner it
/// turns to the human while either holds the ball, and to the ball while it is loose.
/// </summary>
public partial class EnemyCharacter : Character
{
    private AIBrain? ai;

    /// <summary>The decision loop and its actions.</summary>
    public AIBrain AI => ai ??= new AIBrain(this, this, followsTutorial: true);

    public ActionType actionType => AI.actionType;
    public ActionType actionAI => AI.actionAI;
    public float actionWeight => AI.actionWeight;
    public bool actionBlockade => AI.actionBlockade;
    public float aggression => AI.aggression;

    public bool preferDunk
    {
        get => AI.preferDunk;
        set => AI.preferDunk = value;
    }

    public bool ballAssistant
    {
        get => AI.ballAssistant;
        set => AI.ballAssistant = value;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (UserCareer.currentChallenge is { } challenge)
        {
            preferDunk = challenge.type == 6;
            ballAssistant = challenge.type == 1 && challenge.player.assistant;
        }
        if (GameObject.ActiveInHierarchy)
            InitAI();
    }

    public override void ShowCharacter()
    {
        base.ShowCharacter();
        InitAI();
    }

    public override Direction GetTargetDirection()
    {
        if (!ballAssistant && !Tutorial.IsInitDue)
            return base.GetTargetDirection();
        var targetX = enemy != null && (hasBall || enemy.hasBall) ? enemy.Transform.Position.X : ball.Position.X;
        return Transform.Position.X > targetX ? Direction.Left : Direction.Right;
    }

    public void InitAI() => AI.InitAI();

    /// <summary>Also called when the human steals the ball: whatever the opponent was doing stops.</summary>
    public void ResetActionAI() => AI.ResetActionAI();

    public void UnblockAction() => AI.UnblockAction();

    public void CheckAction(float weight, ActionType action) => AI.CheckAction(weight, action);
}
