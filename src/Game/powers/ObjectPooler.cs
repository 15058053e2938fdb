using System.Numerics;
using Quenzil.Engine.Core;
using QuenzilGames;

/// <summary>A fixed pool of scene objects, free while inactive; it never grows.</summary>
public abstract class ObjectPooler<T> : Singleton<T> where T : ObjectPooler<T>
{
    public GameObject[] itemArray = [];

    /// <summary>The first free object, moved to <paramref name="pos"/> and activated; none when all are in use.</summary>
    public GameObject? GetObjectToPos(Vector2 pos)
    {
        var item = FirstFree();
        if (item == null)
            return null;
        Place(item, pos);
        item.SetActive(true);
        return item;
    }

    protected GameObject? FirstFree() => itemArray.FirstOrDefault(item => !item.ActiveSelf);

    protected static void Place(GameObject item, Vector2 pos) =>
        item.Transform.Position = new Vector3(pos, item.Transform.Position.Z);
}
