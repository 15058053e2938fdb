using Quenzil.Engine.Core;
using Quenzil.Engine.Skeletal;
using Quenzil.Engine.UI.Controls;
using QuenzilGames;
using QuenzilGames.Basketball;

/// <summary>
/// The player creator: name, sex, head, shirt, shorts and shoes on the menu's figure, which shows off the new
/// clothes with a short move now and then. Every change edits the career's look at once; <see cref="OK"/> stores it.
/// </summary>
public class PlayerCreatorPanel : Component
{
    public static readonly string[] ANIMATION_NAME = ["player_customization_anim_1", "player_customization_anim_2"];

    /// <summary>The heads of one sex: faces of that sex times their hair styles.</summary>
    public const int HEADS_PER_SEX = CharacterLook.HEAD_AMOUNT * CharacterLook.HAIR_AMOUNT / 2;

    public SkeletonFigure? playerSkeleton;
    public Transform? playerPosition;
    public GameObject? femaleCheck;
    public GameObject? maleCheck;
    public InputField? inputName;

    /// <summary>Real time before which no new clothing move starts.</summary>
    public double animationDelay;

    private static CharacterLook Look => UserCareer.playerLook;

    protected override void OnEnable()
    {
        ShowName();
        if (playerSkeleton != null && playerPosition != null)
            FigurePlacement.Place(playerSkeleton, playerPosition, FigurePlacement.CREATOR_SCALE);
        animationDelay = 0;
        UpdateLook();
        playerSkeleton?.State?.SetAnimation(0, "idle_menu", true);
    }

    public void ChangeHead(int i)
    {
        SoundsManager.PlaySound("ui-switch");
        Look.head = Clamp(Look.head + i, HEADS_PER_SEX) + (femaleCheck is { ActiveSelf: true } ? 0 : HEADS_PER_SEX);
        UpdateLook();
    }

    public void ChangeTshirt(int i) => ChangeClothing(ref Look.tshirt, i, CharacterLook.TSHIRT_AMOUNT, 1);

    public void ChangeShorts(int i) => ChangeClothing(ref Look.shorts, i, CharacterLook.SHORTS_AMOUNT, 1);

    public void ChangeShoes(int i) => ChangeClothing(ref Look.shoes, i, CharacterLook.SHOES_AMOUNT, 0);

    public void FemaleButton() => ChooseSex(female: true);

    public void MaleButton() => ChooseSex(female: false);

    /// <summary>Stores the look, and the typed name when it is a new one; an empty name keeps the previous one.</summary>
    public void OK()
    {
        SoundsManager.PlaySound("ui-button");
        var name = PlayerName.Clean(inputName?.Text);
        if (name.Length > 0 && name != UserCareer.playerName)
        {
            UserCareer.playerName = name;
            UserCareer.playerNameChanged = true;
            UserCareer.SavePlayerName();
        }
        ShowName();
        UserCareer.SavePlayerLook();
    }

    /// <summary>
    /// The field shows the player's name; while it is still the default, the field starts empty with the default as
    /// its placeholder, so typing replaces it.
    /// </summary>
    private void ShowName()
    {
        if (inputName == null)
            return;
        var name = string.IsNullOrEmpty(UserCareer.playerName) ? LanguagePack.GetTranslatedString("TID_PLAYER") : UserCareer.playerName;
        inputName.Text = UserCareer.playerNameChanged ? name : "";
        if (inputName.Placeholder != null)
            inputName.Placeholder.Text = name;
    }

    public void UpdateLook()
    {
        var female = Look.head < HEADS_PER_SEX;
        femaleCheck?.SetActive(female);
        maleCheck?.SetActive(!female);
        if (playerSkeleton != null)
            CharacterManager.Instance.CreateCharacter(playerSkeleton, Look);
    }

    /// <summary>Shows off the clothes, unless the last move was less than 4 to 8 seconds ago.</summary>
    public void PlayAnimation(int type)
    {
        var now = Runtime.Clock.RealTime;
        if (now < animationDelay || playerSkeleton?.State is not { } state)
            return;
        state.SetAnimation(0, ANIMATION_NAME[Math.Clamp(type, 0, 1)], false);
        state.AddAnimation(0, "idle_menu", true, 0f);
        animationDelay = now + GameRandom.Range(4f, 8f);
    }

    /// <summary><paramref name="value"/> wrapped into [0, <paramref name="size"/>).</summary>
    public static int Clamp(int value, int size)
    {
        var wrapped = value % size;
        return wrapped < 0 ? wrapped + size : wrapped;
    }

    private void ChangeClothing(ref int field, int step, int amount, int animation)
    {
        SoundsManager.PlaySound("ui-switch");
        field = Clamp(field + step, amount);
        UpdateLook();
        PlayAnimation(animation);
    }

    private void ChooseSex(bool female)
    {
        femaleCheck?.SetActive(female);
        maleCheck?.SetActive(!female);
        ChangeHead(0);
    }
}
