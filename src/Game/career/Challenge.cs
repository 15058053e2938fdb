using System.Globalization;
using System.Text.Json.Serialization;
using Quenzil.Engine.Storage;

namespace QuenzilGames.Basketball;

/// <summary>
/// A match with a special task. The type says what counts (the match parts raise <see cref="value"/>):
/// 0 baskets, 1 three-pointers (with a passing partner), 2 dunks, 3 blocks, 4 steals, 5 points (the match also ends
/// when either side reaches the target), 6 dunks with only dunks scoring (ends when either side reaches twice the
/// target), 7 a lead when the clock runs out, 8 as 5 (the tutorial replay). The task is done when the value reaches
/// the target. Challenges of one type share their completion and their drawn opponent in the store.
/// </summary>
public class Challenge
{
    public const string TUTORIAL_ENEMY_KEY = "TutorialEnemy";

    private const int ReplayType = 8;
    private const float ReplayTarget = 12f;

    public int type;

    /// <summary>Base experience of a win.</summary>
    public int experienceGained;

    public float target;

    /// <summary>Seconds on the match clock; 0 means no clock (type 7 always runs it).</summary>
    public float time;

    /// <summary>A note for the designers; never shown.</summary>
    public string info = "";

    /// <summary>Text identifier of the title.</summary>
    public string name = "";

    /// <summary>Text identifier of the task; "%d" in its translation stands for the target.</summary>
    public string description = "";

    public ChallengePlayer player = new();

    /// <summary>The courts of this challenge; one is drawn each time it is opened.</summary>
    public CourtLook[]? courtsLook;

    /// <summary>A challenge of this type has been won.</summary>
    [JsonIgnore]
    public bool isCompleted { get; private set; }

    /// <summary>Progress of the running match.</summary>
    [JsonIgnore]
    public float value { get; set; }

    private string Key => "Challenge_" + type;

    /// <summary>
    /// The challenge of the tutorial replay, outside the ladder: first to 12 points against a random opponent who is
    /// kept under its own keys, so every replay shows the same one, on a small street court.
    /// </summary>
    public static Challenge CreateTutorialReplay()
    {
        var challenge = new Challenge
        {
            type = ReplayType,
            target = ReplayTarget,
            name = "TID_CHALL_NAME_SHOWDOWN",
            description = "TID_CHALL_DESC_POINTS_RACE",
            player = new ChallengePlayer { active = true, randomLook = true },
            courtsLook = [new CourtLook { ground = 1, background = 1, basket = 1, crowd = GameRandom.Range(3, 6) }],
        };
        challenge.player.Load(TUTORIAL_ENEMY_KEY);
        return challenge;
    }

    /// <summary>At the start of the match.</summary>
    public void Init() => value = 0f;

    public void AddValue(float v) => value += v;

    public void SetValue(float v) => value = v;

    /// <summary>The task is done.</summary>
    public bool IsEnd() => value >= target;

    /// <summary>Marks the type completed and stores it, the first time only.</summary>
    public void Complete()
    {
        if (isCompleted)
            return;
        isCompleted = true;
        Save();
    }

    /// <summary>The translated task with the target in place of "%d".</summary>
    public string GetDescription() => LanguagePack.GetTranslatedString(description).Replace("%d", ((int)target).ToString(CultureInfo.InvariantCulture));

    public void Save()
    {
        Prefs.SetInt(Key + "_IsCompleted", isCompleted ? 1 : 0);
        player.Save(Key + "_Player");
    }

    public void Load()
    {
        isCompleted = Prefs.GetInt(Key + "_IsCompleted") > 0;
        player.Load(Key + "_Player");
    }

    /// <summary>Forgets the completion and progress in memory; nothing is stored.</summary>
    public void Reset()
    {
        isCompleted = false;
        value = 0f;
    }
}
