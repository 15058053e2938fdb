/*
 * Checks that a Singleton component keeps its first instance, destroys the game object of a later
 * one, and gives up its static Instance once its own object is destroyed. Both tests bind a fresh
 * runtime and step it before reading the outcome.
 */
using Quenzil.Engine.Core;
using QuenzilGames;

namespace QuenzilGames.Tests.App;

[Collection("GameState")]
public class SingletonTests
{
    [Fact]
    public void A_second_singleton_destroys_its_own_object_and_the_first_stays()
    {
        var runtime = new GameRuntime().Bind();
        var first = new GameObject(runtime, "first").AddComponent<Solo>();
        var second = new GameObject(runtime, "second").AddComponent<Solo>();

        runtime.Step();

        Assert.Same(first, Solo.Instance);
        Assert.True(second.GameObject.IsDestroyed);
        Assert.False(first.GameObject.IsDestroyed);
        GameObject.Destroy(first.GameObject); // leaves no instance behind for other tests
        runtime.Step();
    }

    [Fact]
    public void Instance_is_empty_once_its_object_is_destroyed()
    {
        var runtime = new GameRuntime().Bind();
        var only = new GameObject(runtime, "only").AddComponent<Other>();
        GameObject.Destroy(only.GameObject);

        runtime.Step();

        Assert.Null(Other.Instance);
    }

    /// <summary>
    /// Instance belongs to the closed generic type, so Solo and Other keep theirs apart and neither
    /// test sees the other's.
    /// </summary>
    private sealed class Solo : Singleton<Solo>;

    private sealed class Other : Singleton<Other>;
}
