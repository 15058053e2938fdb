using System.Globalization;
using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames;

/// <summary>The experience bar of the menu: filled to the player's progress through the level, with the numbers.</summary>
public sealed class ProgressbarSetup : Component
{
    public Image? fillbar;
    public Label? expCurr;
    public Label? expReq;
    public Label? level;

    protected override void OnEnable()
    {
        ProgressbarSetup.ShowExperience(fillbar, expCurr, expReq);
        if (level != null)
            level.Text = LanguagePack.GetTranslatedString("TID_LEVEL") + " " + UserCareer.playerStats.level;
    }

    /// <summary>The career's experience on a bar and its two labels, the experience so far and what the level needs.</summary>
    public static void ShowExperience(Image? fillbar, Label? expCurr, Label? expReq)
    {
        if (fillbar != null)
            fillbar.FillAmount = UserCareer.CalculateFillAmount;
        if (expCurr != null)
            expCurr.Text = UserCareer.experiance.ToString(CultureInfo.InvariantCulture);
        if (expReq != null)
            expReq.Text = UserCareer.ExperienceNeeded(Math.Max(UserCareer.playerStats.level, 1)).ToString(CultureInfo.InvariantCulture);
    }
}
