using Quenzil.Engine.Storage;

namespace QuenzilGames.Basketball;

/// <summary>
/// A court player's level, six attributes between 1 and 2, and match-time fatigue between 0 and 1.
/// Speed, jump and accuracy are read reduced by fatigue; the stored values are what <see cref="GetStat"/> gives.
/// A new record has every field 0 until <see cref="ResetAll"/>, <see cref="Load"/> or <see cref="RandomStats(int)"/> fills it.
/// </summary>
public class CharacterStats
{
    public enum Type
    {
        Speed,
        Jump,
        Accuracy,
        Stamina,
        ExperienceGain,
        MoneyGain,
    }

    /// <summary>
    /// The first league's beginners: an opponent drawn at level 0 keeps it (a player's level is at least 1), and the
    /// computer plays it gentler than any level a player can have.
    /// </summary>
    public const int BeginnerLevel = 0;

    private const float MinAttribute = 1f;
    private const float MaxAttribute = 2f;

    /// <summary>Above this level every attribute of a drawn record would pass 2.</summary>
    private const int MaxRandomLevel = 50;

    private const int RandomShares = 5;
    private const float MaxShare = 10f;

    public int level;
    public float stamina;
    private float fatigue;
    public float speed;
    public float jump;
    public float accuracy;

    /// <summary>Stored and upgradable like the others; nothing reads it, the career has no currency.</summary>
    public float moneyGain;
    public float expGain;

    public int Level
    {
        get => level;
        set => level = Math.Max(value, 1);
    }

    public float Stamina
    {
        get => stamina;
        set => stamina = ClampAttribute(value);
    }

    public float Fatigue => fatigue;

    public float Speed
    {
        get => Tired(speed);
        set => speed = ClampAttribute(value);
    }

    public float Jump
    {
        get => Tired(jump);
        set => jump = ClampAttribute(value);
    }

    public float Accuracy
    {
        get => Tired(accuracy);
        set => accuracy = ClampAttribute(value);
    }

    public float MoneyGain
    {
        get => moneyGain;
        set => moneyGain = ClampAttribute(value);
    }

    public float ExperienceGain
    {
        get => expGain;
        set => expGain = ClampAttribute(value);
    }

    /// <summary>The stored value, without fatigue; any type beyond the five others is the money gain.</summary>
    public float GetStat(Type type) => type switch
    {
        Type.Speed => speed,
        Type.Jump => jump,
        Type.Accuracy => accuracy,
        Type.Stamina => stamina,
        Type.ExperienceGain => expGain,
        _ => moneyGain,
    };

    public void SetStat(Type type, float value)
    {
        switch (type)
        {
            case Type.Speed: Speed = value; break;
            case Type.Jump: Jump = value; break;
            case Type.Accuracy: Accuracy = value; break;
            case Type.Stamina: Stamina = value; break;
            case Type.ExperienceGain: ExperienceGain = value; break;
            default: MoneyGain = value; break;
        }
    }

    /// <summary>Rested: at the start of every match and before the player's record is stored.</summary>
    public void Init() => fatigue = 0f;

    /// <summary>
    /// Adds tiredness (positive) or recovers (negative). Stamina 1 tires twice as fast as the amount and recovers at
    /// its rate; stamina 2 tires at its rate and recovers twice as fast. Nobody tires during the guided first match.
    /// </summary>
    public void AddFatigue(float amount)
    {
        if (amount > 0f && Tutorial.IsInitDue)
            return;
        var staminaBonus = (stamina - 1f) * 0.5f;
        var divisor = amount > 0f ? staminaBonus + 0.5f : 1f - staminaBonus;
        fatigue = Math.Clamp(fatigue + amount / divisor, 0f, 1f);
    }

    /// <summary>Every attribute but the money gain is at its top.</summary>
    public bool IsMax() =>
        speed >= MaxAttribute && jump >= MaxAttribute && accuracy >= MaxAttribute && stamina >= MaxAttribute && expGain >= MaxAttribute;

    public void ResetAll()
    {
        level = 1;
        stamina = speed = jump = accuracy = moneyGain = expGain = MinAttribute;
        fatigue = 0f;
    }

    /// <summary>
    /// Reads the record stored under <paramref name="key"/> (level 1 and attributes 1 when absent). Attributes are
    /// taken through the setters and the level is kept at <see cref="BeginnerLevel"/> or above, so a damaged store
    /// (a level of -3, an attribute of 7) gives a record in range; the career raises its player's level to 1.
    /// </summary>
    public void Load(string key)
    {
        level = Math.Max(Prefs.GetInt(key + "_level", 1), BeginnerLevel);
        Stamina = Prefs.GetFloat(key + "_stamina", 1f);
        Speed = Prefs.GetFloat(key + "_speed", 1f);
        Jump = Prefs.GetFloat(key + "_jump", 1f);
        Accuracy = Prefs.GetFloat(key + "_accuracy", 1f);
        MoneyGain = Prefs.GetFloat(key + "_moneyGain", 1f);
        ExperienceGain = Prefs.GetFloat(key + "_experienceGain", 1f);
    }

    public void Save(string key)
    {
        Prefs.SetInt(key + "_level", level);
        Prefs.SetFloat(key + "_stamina", stamina);
        Prefs.SetFloat(key + "_speed", speed);
        Prefs.SetFloat(key + "_jump", jump);
        Prefs.SetFloat(key + "_accuracy", accuracy);
        Prefs.SetFloat(key + "_moneyGain", moneyGain);
        Prefs.SetFloat(key + "_experienceGain", expGain);
    }

    public void RandomStats(int level) => RandomStats(level, level);

    /// <summary>
    /// An opponent of a level drawn from [minLevel, maxLevel). Its five attributes share level / 10 among them, the
    /// total a human of that level has after spending every point; the money gain and fatigue stay as they were.
    /// A level of 0 is kept: a beginner, every attribute at 1.
    /// </summary>
    public void RandomStats(int minLevel, int maxLevel)
    {
        var drawnLevel = Math.Clamp(GameRandom.Range(minLevel, maxLevel), BeginnerLevel, MaxRandomLevel);
        var draws = new float[RandomShares];
        for (var i = 0; i < draws.Length; i++)
            draws[i] = GameRandom.Range(drawnLevel / (float)RandomShares, MaxShare);
        var sum = draws.Sum();
        float Share(int i) => sum > 0f ? Math.Clamp(drawnLevel / sum * draws[i], 0f, MaxShare) / MaxShare : 0f;

        level = drawnLevel;
        Speed = MinAttribute + Share(0);
        Jump = MinAttribute + Share(1);
        Accuracy = MinAttribute + Share(2);
        Stamina = MinAttribute + Share(3);
        ExperienceGain = MinAttribute + Share(4);
    }

    private float Tired(float value) => value - value * fatigue * 0.5f;

    private static float ClampAttribute(float value) => float.IsNaN(value) ? MinAttribute : Math.Clamp(value, MinAttribute, MaxAttribute);
}
