using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;

/// <summary>Puffs of haze where a player grows, shrinks or thaws and where a goalkeeper comes and goes.</summary>
public sealed class HazeAnimPooler : ObjectPooler<HazeAnimPooler>
{
    /// <summary>As <see cref="ObjectPooler{T}.GetObjectToPos"/>, the puff mirrored when <paramref name="flipX"/> (the item clears it itself).</summary>
    public GameObject? GetObjectToPos(Vector2 pos, bool flipX)
    {
        var item = FirstFree();
        if (item == null)
            return null;
        Place(item, pos);
        if (flipX && item.GetComponent<SpriteRenderer>() is { } sprite)
            sprite.FlipX = true;
        item.SetActive(true);
        return item;
    }
}
