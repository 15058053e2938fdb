using Quenzil.Engine.Core;

namespace QuenzilGames;

/// <summary>
/// Base of the objects a scene has exactly one of. A second one destroys its own scene object;
/// <see cref="Instance"/> keeps the first and is null again once that one is destroyed.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    protected static T? instance;

    public static T? Instance => instance;

    /// <summary>Derived classes that override this call it first and stop when <see cref="IsTheInstance"/> is false.</summary>
    protected override void OnCreate()
    {
        if (instance != null && instance != this && instance.GameObject.IsAlive)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        instance = (T)this;
    }

    protected bool IsTheInstance => instance == this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
