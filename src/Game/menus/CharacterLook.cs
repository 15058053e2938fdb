using Quenzil.Engine.Storage;

namespace QuenzilGames.Basketball;

/// <summary>A court player's look as indices into the figure's picture packs; all 0 when created.</summary>
public class CharacterLook
{
    public const int HEAD_AMOUNT = 6;
    public const int HAIR_AMOUNT = 4;
    public const int TSHIRT_AMOUNT = 8;
    public const int SHORTS_AMOUNT = 8;
    public const int SHOES_AMOUNT = 8;

    /// <summary>Every face with every hair style.</summary>
    public const int HEADS_TOTAL = HEAD_AMOUNT * HAIR_AMOUNT;

    /// <summary>For each face, the body atlas (skin tone) it is drawn with.</summary>
    public static readonly int[] HEAD_COLOR = [0, 1, 0, 0, 1, 0];

    /// <summary>Face and hair together: face = head / HAIR_AMOUNT, hair = head mod HAIR_AMOUNT.</summary>
    public int head;
    public int tshirt;
    public int shorts;
    public int shoes;

    /// <summary>Kept in the record, neither drawn nor stored.</summary>
    public int addon;

    /// <summary>Faces 0 to 2 are female, so heads below 12.</summary>
    public bool isFemale => head < HEADS_TOTAL / 2;

    public void ResetAll()
    {
        head = 0;
        tshirt = 0;
        shorts = 0;
        shoes = 0;
        addon = 0;
    }

    /// <summary>Any head, shirt, shorts and shoes; the add-on stays.</summary>
    public void RandomLook()
    {
        head = GameRandom.Range(0, HEADS_TOTAL);
        tshirt = GameRandom.Range(0, TSHIRT_AMOUNT);
        shorts = GameRandom.Range(0, SHORTS_AMOUNT);
        shoes = GameRandom.Range(0, SHOES_AMOUNT);
    }

    /// <summary>Reads the four stored indices (0 when absent); a stored index outside its pack is brought into range.</summary>
    public void Load(string key)
    {
        head = LoadIndex(key + "_head", HEADS_TOTAL);
        tshirt = LoadIndex(key + "_tshirt", TSHIRT_AMOUNT);
        shorts = LoadIndex(key + "_shorts", SHORTS_AMOUNT);
        shoes = LoadIndex(key + "_shoes", SHOES_AMOUNT);
    }

    public void Save(string key)
    {
        Prefs.SetInt(key + "_head", head);
        Prefs.SetInt(key + "_tshirt", tshirt);
        Prefs.SetInt(key + "_shorts", shorts);
        Prefs.SetInt(key + "_shoes", shoes);
    }

    private static int LoadIndex(string key, int amount) => Math.Clamp(Prefs.GetInt(key), 0, amount - 1);
}
