/*
 * Plays a free match through to the menu and checks that its controller can be garbage collected,
 * then checks which court textures survive a change of design. The first test starts the game
 * through the bootstrap and keeps only a weak reference to the match. The other two work on the
 * static picture store of CourtArt, where painting one design releases another unless every court
 * is kept.
 */
using System.Runtime.CompilerServices;
using Quenzil.Engine.Core;
using Quenzil.Engine.Resources;
using QuenzilGames.Art;
using QuenzilGames.Basketball;
using QuenzilGames.Scenes;
using QuenzilGames.Tests.Career;

namespace QuenzilGames.Tests.Match;

/// <summary>What a match leaves behind once the player is back in the menu: nothing of the match, one court's pictures.</summary>
[Collection("GameState")]
public sealed class FinishedMatchTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly CareerState _state = new();

    public void Dispose() => _state.Dispose();

    [Fact]
    public void Nothing_of_a_finished_match_stays_reachable_once_the_menu_shows()
    {
        var runtime = new GameRuntime { Preferences = _state.Store, Resources = new ResourceStore(CareerState.ShippedResources) }.Bind();
        GameBootstrap.Start(runtime, new LaunchOptions(Match: new MatchRequest(MatchRequest.Kind.Free)));

        var match = PlayToTheMenu(runtime);

        // An object with a finalizer outlives the first collection until that finalizer has run,
        // so a second one has to follow.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(match.TryGetTarget(out _), "the finished match's controller is still reachable");
    }

    [Fact]
    public void A_court_part_keeps_the_pictures_of_the_design_in_use_only()
    {
        var first = CourtArt.Floor(0);
        Assert.Same(first, CourtArt.Floor(0));

        var second = CourtArt.Floor(1);

        Assert.True(first.Texture.IsReleased);
        Assert.False(second.Texture.IsReleased);
        var basket = CourtArt.Basket(0);
        CourtArt.Basket(1);
        Assert.All(new[] { basket.Support, basket.Board, basket.Rim, basket.Net }, sprite => Assert.True(sprite.Texture.IsReleased));
    }

    [Fact]
    public void Keeping_every_court_keeps_the_designs_painted_until_it_is_switched_off()
    {
        var first = CourtArt.Floor(0);
        CourtArt.KeepEveryCourt = true;
        var second = CourtArt.Floor(1);
        // Evaluated while the switch is still on, and asserted only after it is off again, so a
        // failure can't leave the static switch set for other tests.
        var bothKept = ReferenceEquals(first, CourtArt.Floor(0)) && !first.Texture.IsReleased && !second.Texture.IsReleased;
        CourtArt.KeepEveryCourt = false;

        Assert.True(bothKept);
        // Floor(0) was the last design asked for, so switching off keeps design 0 and releases
        // design 1, although 1 was painted later.
        Assert.Same(first, CourtArt.Floor(0));
        Assert.False(first.Texture.IsReleased);
        Assert.True(second.Texture.IsReleased);
    }

    // Not inlined, so no local of the test keeps the match alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<GameManager> PlayToTheMenu(GameRuntime runtime)
    {
        Assert.True(runtime.StepUntil(() => GameManager.Instance is { counterCompleted: true }, 30f, Frame), "no match");
        var manager = GameManager.Instance!;
        // Twelve points are the normal target, so this brings up the result screen without a
        // basket being played.
        manager.GoalR = 12;
        Assert.True(runtime.StepUntil(() => manager.gameOver!.ActiveSelf, 10f, Frame), "no result screen");
        manager.ContinueClik();
        Assert.True(runtime.StepUntil(() => runtime.Scenes.ActiveScene.Name == ScenesList.Menu, 5f, Frame), "no menu");
        runtime.Step(2);
        return new WeakReference<GameManager>(manager);
    }
}
