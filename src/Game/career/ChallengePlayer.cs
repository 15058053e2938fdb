using System.Text.Json.Serialization;
using Quenzil.Engine.Storage;

namespace QuenzilGames.Basketball;

/// <summary>
/// The opponent of a challenge: none (a solo task), a normal opponent, or a passing partner who wears the player's
/// clothes. A drawn name and look are stored and stay the same from one opening to the next; the stats are drawn anew.
/// </summary>
public class ChallengePlayer
{
    private const int RandomLevelSpread = 5;

    public bool active;
    public bool assistant;

    /// <summary>A fixed name; empty means a name drawn from the names file.</summary>
    public string name = "";

    /// <summary>A fixed level; 0 or less means the player's level plus 0 to 4.</summary>
    public int level;

    public bool randomLook;
    public CharacterLook look = new();

    [JsonIgnore]
    public CharacterStats stats { get; private set; } = new();

    [JsonIgnore]
    public string newName = "";

    [JsonIgnore]
    public CharacterLook newLook = new();

    public string GetName() => string.IsNullOrEmpty(name) ? newName : name;

    public CharacterLook GetLook() => randomLook || assistant ? newLook : look;

    /// <summary>Loads or draws the opponent's name and look, draws its stats and stores what was drawn. Nothing for an inactive opponent.</summary>
    public void Load(string key)
    {
        if (!active)
            return;
        name ??= "";
        look ??= new CharacterLook();
        if (name == "")
            LoadName(key + "_name");
        if (randomLook || assistant)
            LoadDrawnLook(key + "_look");
        stats.RandomStats(level > 0 ? level : UserCareer.playerStats.level + GameRandom.Range(0, RandomLevelSpread));
        Save(key);
    }

    public void Save(string key)
    {
        if (!active)
            return;
        if (!string.IsNullOrEmpty(newName))
            Prefs.SetString(key + "_name", newName);
        if (randomLook || assistant)
            newLook.Save(key + "_look");
    }

    /// <summary>The stored name, drawn again when there is none or the player has taken it since.</summary>
    private void LoadName(string nameKey)
    {
        newName = Prefs.GetString(nameKey);
        if (newName == "" || newName == UserCareer.playerName)
            newName = UserCareer.DrawTeamName([UserCareer.playerName]);
    }

    /// <summary>
    /// The stored look (a random one when none is stored) with a head other than the player's. A random opponent also
    /// wears another shirt than the player; a passing partner wears the player's clothes.
    /// </summary>
    private void LoadDrawnLook(string lookKey)
    {
        newLook.Load(lookKey);
        if (newLook is { head: 0, tshirt: 0, shorts: 0, shoes: 0 })
            newLook.RandomLook();
        var playerLook = UserCareer.playerLook;
        if (newLook.head == playerLook.head || !UserCareer.nameSexes.Fits(GetName(), newLook.isFemale))
            newLook.head = UserCareer.nameSexes.HeadFor(GetName(), [playerLook.head]);
        if (randomLook)
        {
            if (newLook.tshirt == playerLook.tshirt)
                newLook.tshirt = GameRandom.RangeExcept(CharacterLook.TSHIRT_AMOUNT, [playerLook.tshirt]);
            return;
        }
        newLook.tshirt = playerLook.tshirt;
        newLook.shorts = playerLook.shorts;
        newLook.shoes = playerLook.shoes;
    }
}
