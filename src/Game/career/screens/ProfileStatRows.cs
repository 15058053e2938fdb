using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Text;
using QuenzilGames.Basketball;
using QuenzilGames.Scenes;

/// <summary>
/// The profile's attribute rows, one per attribute that matters on court, each with its bar, value and "+" button.
/// While shown, a point spent refreshes the rows and tells the profile (its level, points and experience labels).
/// </summary>
public class ProfileStatRows : Component
{
    public static readonly CharacterStats.Type[] Shown =
    [
        CharacterStats.Type.Speed, CharacterStats.Type.Jump, CharacterStats.Type.Accuracy,
        CharacterStats.Type.Stamina, CharacterStats.Type.ExperienceGain,
    ];

    private const float RowHeight = 124f;

    public List<ProfileStat> rows = [];

    /// <summary>The profile's own refresh, told after each point spent.</summary>
    public Action? profileChanged;

    /// <summary>Fills <paramref name="area"/> (about 760 × 720) with the rows.</summary>
    public static ProfileStatRows Build(RectTransform area, Action? profileChanged = null)
    {
        var screen = new ProfileStatRows { profileChanged = profileChanged };
        for (var i = 0; i < Shown.Length; i++)
            screen.rows.Add(Row(area, Shown[i], new Vector2(0, 2 * RowHeight - i * RowHeight)));
        area.GameObject.AddComponent(screen);
        return screen;
    }

    public void Refresh()
    {
        foreach (var row in rows)
            row.UpdateStat();
        profileChanged?.Invoke();
    }

    protected override void OnEnable()
    {
        ProfileStat.UpdateStatAction = Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (ProfileStat.UpdateStatAction == Refresh)
            ProfileStat.UpdateStatAction = null;
    }

    private static ProfileStat Row(RectTransform area, CharacterStats.Type type, Vector2 position)
    {
        var row = area.CreateChild("Stat" + type);
        row.SetSize(new Vector2(740, RowHeight - 14));
        row.AnchoredPosition = position;
        CareerUi.Backing(row, "Stripe", CareerUi.RowDark);
        var stat = new ProfileStat { type = type, nameId = "TID_ATTRIBUTE_" + (int)type };
        stat.name = CareerUi.Cell(row, "Name", 36, -215, 290, TextAlignment.MiddleLeft);
        stat.progress = AchievementsScreen.Bar(row, new Vector2(200, 30), new Vector2(90, 0));
        stat.value = CareerUi.Cell(row, "Value", 36, 245, 90);
        stat.value.Color = UiParts.TextGold;
        stat.plus = CareerUi.SymbolButton(row, "Plus", "+", new Vector2(84, 84), new Vector2(325, 0), GameSceneHud.Go, stat.AddButton);
        row.GameObject.AddComponent(stat);
        return stat;
    }
}
