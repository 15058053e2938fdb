using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI.Controls;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;

/// <summary>
/// A row of the achievements screen: star, title, description, progress, reward and the claim button. In progress →
/// completed with the reward to claim → claimed; claiming pays the reward as experience.
/// </summary>
public class AchievmentItemInScroll : Component
{
    public Label? title;
    public Label? desc;
    public Image? icon;
    public int ID;
    public Button? claimButton;
    public Image? claimImage;
    public Label? rewardDsc;
    public Label? buttonText;
    public Label? progress;
    public Image? progressBar;
    public GameObject? progressTrack;
    public Label? claimedLabel;

    /// <summary>The claim button's colour by state: in progress, to claim, claimed.</summary>
    public Color4[] claimedSprite = [];

    /// <summary>The star by state: in progress, to claim, claimed.</summary>
    public Sprite[] achievementIcon = [];

    public string claimTxt = "";
    public Achievement? achievement;

    public void SetupMe(int id, Achievement a)
    {
        ID = id;
        achievement = a;
        if (title != null)
            title.Text = a.Name;
        if (desc != null)
            desc.Text = a.Description;
        if (rewardDsc != null)
            rewardDsc.Text = CareerTexts.Format("TID_REWARD_XP", (int)a.rewardValue);
        var k = !a.isCompleted ? 0 : a.rewardAvailable ? 1 : 2;
        ShowState(k);
        if (progress != null)
        {
            progress.GameObject.SetActive(!a.isCompleted);
            progress.Text = CareerTexts.Number((int)a.currentValue) + "/" + CareerTexts.Number((int)a.targetValue);
        }
        progressTrack?.SetActive(!a.isCompleted);
        if (progressBar != null)
            progressBar.FillAmount = Math.Clamp(a.GetProgress(), 0f, 1f);
    }

    /// <summary>The claim button: pays the reward (experience, whatever its kind says) and keeps the claim.</summary>
    public void Clicked()
    {
        if (achievement is not { } a || !a.isCompleted || !a.rewardAvailable)
            return;
        UiSounds.Play("ui-button");
        ShowState(2);
        a.ClaimReward();
    }

    protected override void OnCreate() => claimTxt = CareerTexts.Get("TID_BUTTON_CLAIM");

    protected override void OnStart() => claimButton?.OnClick.SetListener(Clicked);

    /// <summary>Only a reward to claim shows the button; a claimed one says so.</summary>
    private void ShowState(int k)
    {
        if (icon != null && achievementIcon.Length == 3)
            icon.Sprite = achievementIcon[k];
        if (claimImage != null && claimedSprite.Length == 3)
            claimImage.Color = claimedSprite[k];
        if (claimButton != null)
        {
            claimButton.Interactable = k == 1;
            claimButton.GameObject.SetActive(k == 1);
        }
        if (buttonText != null)
            buttonText.Text = k == 1 ? claimTxt : "";
        claimedLabel?.GameObject.SetActive(k == 2);
    }
}
