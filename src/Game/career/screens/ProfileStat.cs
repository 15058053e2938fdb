using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames.Basketball;

/// <summary>
/// A row of the profile: an attribute's title, bar and value, and the "+" button that spends a point on it. An
/// attribute shown at its top counts for its achievement.
/// </summary>
public class ProfileStat : Component
{
    /// <summary>Told after every point spent, so the profile refreshes what it shows.</summary>
    public static Action? UpdateStatAction;

    public CharacterStats.Type type;
    public Label? name;
    public string nameId = "";
    public Image? progress;
    public Label? value;
    public Button? plus;

    public void UpdateStat()
    {
        var x = UserCareer.playerStats.GetStat(type);
        if (progress != null)
            progress.FillAmount = x - 1f;
        if (value != null)
            value.Text = x.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
        if (plus != null)
            plus.Interactable = UserCareer.availablePts > 0 && x < 2f;
        if (x >= 2f)
            Achievements.MaxStat(type);
    }

    /// <summary>Spends a point on the row's attribute (refused, silently, without points or at the top) and keeps it.</summary>
    public void AddButton()
    {
        if (UserCareer.availablePts <= 0 || UserCareer.playerStats.GetStat(type) >= 2f)
            return;
        UiSounds.Play("ui-button");
        UserCareer.SpendAttributePoint(type);
        UserCareer.SavePlayerStats();
        UpdateStat();
        UpdateStatAction?.Invoke();
    }

    protected override void OnEnable()
    {
        UpdateStat();
        if (name != null)
            name.Text = CareerTexts.Get(nameId);
    }
}
