using System.Numerics;
using Quenzil.Engine.Physics;
using QuenzilGames.Basketball;
using QuenzilGames.Tests.Match;

namespace QuenzilGames.Tests.Powers;

/// <summary>The real match scene with the super powers at hand: the register, its effects and a few court moves.</summary>
internal sealed class PowerScene : IDisposable
{
    public PowerScene(Action? setUpMatch = null, int level = 40)
    {
        Match = new MatchScene(() =>
        {
            UserCareer.playerStats.level = level;
            setUpMatch?.Invoke();
        });
        Powers = Match.Manager.spm!;
        // The tests fire the powers themselves.
        foreach (var brain in new[] { Match.Player, Match.Enemy }.Select(c => c.GetComponent<PowerBrain>()).OfType<PowerBrain>())
            Quenzil.Engine.Core.Component.Destroy(brain);
    }

    public MatchScene Match { get; }
    public SuperPowerManager Powers { get; }
    public PowerEffects Effects => Powers.effects!;
    public UserCareer.SuperPowerParams Params => UserCareer.superPowersParams;

    public void Dispose() => Match.Dispose();

    public void Step(float seconds) => Match.Step(seconds);

    /// <summary>Puts a player somewhere else at once (its body jumps with it).</summary>
    public static void Put(Character c, float x)
    {
        c.Transform.Position = new Vector3(x, 0f, 0f);
        var body = c.GetComponent<PhysicsBody>()!;
        body.Enabled = false;
        body.Enabled = true;
    }

    /// <summary>The player catches a free ball put at its hands.</summary>
    public void GiveBall(Character c)
    {
        Match.Launch(new Vector2(c.Transform.Position.X, 1f), Vector2.Zero);
        if (!Match.StepUntil(() => c.hasBall, 1f))
            throw new InvalidOperationException($"{c.Tag} did not catch the ball.");
        Match.StepUntil(() => c.behavior != Character.Behavior.Grab, 1f);
    }

    /// <summary>The button that carries <paramref name="id"/> after the buttons were set up with it alone.</summary>
    public Quenzil.Engine.UI.Controls.Button ButtonFor(int id)
    {
        Powers.SetupButtons([id]);
        return Powers.buttons[0];
    }
}
