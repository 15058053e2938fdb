using System.Globalization;

namespace QuenzilGames;

/// <summary>
/// One achievement: its settings from the achievements file and its progress, stored as protected values.
/// In progress → completed (reward available) → claimed; only a career reset leads back.
/// </summary>
public class Achievement
{
    public AchievementType type { get; private set; }

    /// <summary>A disabled achievement neither progresses nor is listed.</summary>
    public bool active { get; private set; }

    /// <summary>Its progress is not stored: it starts at 0 at every start of the program.</summary>
    public bool perLevel { get; private set; }

    public float targetValue { get; private set; }
    public string nameId { get; private set; } = "";

    /// <summary>"%d" in its translation stands for the target.</summary>
    public string descriptionId { get; private set; } = "";

    public string? name;
    public string? description;
    public RewardType rewardType { get; private set; }
    public float rewardValue { get; private set; }
    public bool isCompleted;

    /// <summary>Completed and not yet acknowledged.</summary>
    public bool newAchievement;
    public bool rewardAvailable = true;
    public float currentValue;

    /// <summary>The translated title, looked up once.</summary>
    public string Name
    {
        get
        {
            if (string.IsNullOrEmpty(name))
                name = LanguagePack.GetTranslatedString(nameId);
            return name;
        }
    }

    /// <summary>The translated description with the target in place of "%d", looked up once.</summary>
    public string Description
    {
        get
        {
            if (string.IsNullOrEmpty(description))
                description = LanguagePack.GetTranslatedString(descriptionId)
                    .Replace("%d", ((int)targetValue).ToString(CultureInfo.InvariantCulture));
            return description;
        }
    }

    private string Key(string suffix) => "Achi_" + type + suffix;

    public void Set(AchievementType type, bool active, bool perLevel, float targetValue, string nameId, string descriptionId,
        RewardType rewardType, float rewardValue)
    {
        this.type = type;
        this.active = active;
        this.perLevel = perLevel;
        this.targetValue = targetValue;
        this.nameId = nameId;
        this.descriptionId = descriptionId;
        this.rewardType = rewardType;
        this.rewardValue = rewardValue;
    }

    public void AddValue(float v)
    {
        // A versus match is two people on one machine, not the career's player.
        if (!active || isCompleted || !Basketball.VersusMatch.PaysCareer)
            return;
        currentValue += v;
        CheckValue();
    }

    public void SetValue(float v)
    {
        if (!active || isCompleted)
            return;
        currentValue = v;
        CheckValue();
    }

    /// <summary>Completes the achievement once its target is reached and queues it for the popup.</summary>
    public void CheckValue()
    {
        if (!active || isCompleted || currentValue < targetValue)
            return;
        isCompleted = true;
        newAchievement = true;
        rewardAvailable = true;
        Achievements.AddCompletedAchievement(this);
    }

    public void Claim() => rewardAvailable = false;

    /// <summary>
    /// The achievement screen's claim: credits the reward as experience (whatever its type says), marks it claimed and
    /// stores it. Nothing when it is not completed or already claimed.
    /// </summary>
    public void ClaimReward()
    {
        if (!isCompleted || !rewardAvailable)
            return;
        UserCareer.AddExp((int)rewardValue);
        Claim();
        Save();
    }

    public void Show() => newAchievement = false;

    public float GetValue() => isCompleted ? targetValue : currentValue;

    /// <summary>The share of the target reached; a target of 0 counts as reached.</summary>
    public float GetProgress() => targetValue > 0f ? GetValue() / targetValue : 1f;

    public bool IsCompleted() => isCompleted;

    public bool IsNewAchievement() => newAchievement;

    public bool IsRewardAvailable() => rewardAvailable;

    public void Init()
    {
        if (perLevel)
            currentValue = 0f;
    }

    /// <summary>The next read of the texts translates them again (after a change of language).</summary>
    public void ResetTranslation()
    {
        name = null;
        description = null;
    }

    public void Reset()
    {
        isCompleted = false;
        newAchievement = false;
        rewardAvailable = true;
        currentValue = 0f;
    }

    public void Save()
    {
        QuenzilUtility.SetBool(Key("_Completed"), isCompleted);
        QuenzilUtility.SetBool(Key("_New"), newAchievement);
        QuenzilUtility.SetBool(Key("_RewardAvailable"), rewardAvailable);
        if (!perLevel)
            QuenzilUtility.SetFloat(Key("_Value"), currentValue);
    }

    public void Load()
    {
        isCompleted = QuenzilUtility.GetBool(Key("_Completed"), false);
        newAchievement = QuenzilUtility.GetBool(Key("_New"), false);
        rewardAvailable = QuenzilUtility.GetBool(Key("_RewardAvailable"), true);
        if (!perLevel)
            currentValue = QuenzilUtility.GetFloat(Key("_Value"), 0f);
    }
}
