/*
 * Shows the player's career figures and lets points be spent on attributes. Build creates the
 * labels and rows, and Refresh fills them from UserCareer. A press on "+" runs
 * ProfileStat.AddButton, which spends and saves the point and then calls the static
 * UpdateStatAction; while this screen is the one registered there, that leads back to Refresh. The
 * action holds a single handler, shared with ProfileStatRows, so whichever was enabled last
 * receives the call.
 */
using System.Numerics;
using Quenzil.Engine.Core;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Text;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;
using QuenzilGames.Basketball;
using QuenzilGames.Scenes;

/// <summary>
/// The profile's career part in the content it is given: the level with its experience bar, the points to spend with
/// the attention marker, and one row per attribute that matters on court, each with its "+" button.
/// </summary>
public class ProfileScreen : Component
{
    /// <summary>
    /// The order here is the order of the rows from top to bottom.
    /// </summary>
    public static readonly CharacterStats.Type[] Shown =
    [
        CharacterStats.Type.Speed, CharacterStats.Type.Jump, CharacterStats.Type.Accuracy,
        CharacterStats.Type.Stamina, CharacterStats.Type.ExperienceGain,
    ];

    /// <summary>
    /// Distance from row to row; each row is 10 lower than this, which leaves the gap between them.
    /// </summary>
    private const float RowHeight = 104f;
    private static readonly Vector2 Size = new(900, 820);

    public Label? level;
    public Image? experienceBar;
    public Label? experience;
    public Label? points;
    public List<ProfileStat> rows = [];

    public static ProfileScreen Build(RectTransform content)
    {
        var box = UiParts.Panel(content, "Profile", GameHudPainter.Panel(), Size).RectTransform;
        var screen = new ProfileScreen
        {
            level = UiParts.Text(box, "Level", 52, new Vector2(800, 70), new Vector2(0, 340)),
            experienceBar = AchievementsScreen.Bar(box, new Vector2(760, 36), new Vector2(0, 280)),
            experience = UiParts.Text(box, "Experience", 30, new Vector2(760, 44), new Vector2(0, 235)),
            points = UiParts.Text(box, "Points", 36, new Vector2(640, 56), new Vector2(-40, 180)),
        };
        screen.level.Color = UiParts.TextGold;
        var marker = UiParts.Picture(box, "Attention", CareerIconPainter.Attention(), new Vector2(60, 60), new Vector2(340, 180));
        box.GameObject.AddComponent(new AttentionMarker { marker = marker.GameObject });
        // The rows step down from 95 by 104 each, so the fifth sits at 95 - 416 = -321.
        for (var i = 0; i < Shown.Length; i++)
            screen.rows.Add(Row(box, Shown[i], new Vector2(0, 95 - i * RowHeight)));
        // Attached last, so that the labels and rows are in place when OnEnable calls Refresh.
        box.GameObject.AddComponent(screen);
        return screen;
    }

    /// <summary>Level, bar and points as the career stands.</summary>
    public void Refresh()
    {
        var career = UserCareer.playerStats;
        if (level != null)
            level.Text = CareerTexts.Get("TID_LEVEL") + " " + CareerTexts.Number(career.level);
        if (experienceBar != null)
            experienceBar.FillAmount = Math.Clamp(UserCareer.CalculateFillAmount, 0f, 1f);
        // The index is held to 0 to 40, so the table needs at least 41 entries; a level of 45
        // would still show entry 40. The experience itself is printed unclamped.
        if (experience != null)
            experience.Text = CareerTexts.Get("TID_EXPERIENCE") + ": " + CareerTexts.Number(UserCareer.experiance)
                + " / " + CareerTexts.Number(UserCareer.experianceLabel[Math.Clamp(career.level, 0, 40)]);
        if (points != null)
            points.Text = CareerTexts.Format("TID_POINTS_TO_SPEND", UserCareer.availablePts);
        // All rows are updated, not just the one that was pressed, because spending the last point
        // must disable every "+" button.
        foreach (var row in rows)
            row.UpdateStat();
    }

    protected override void OnEnable()
    {
        // Assigned rather than added, so it replaces any handler set before.
        ProfileStat.UpdateStatAction = Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        // Delegates are equal when target and method match, so a handler that another screen has
        // registered since is left alone.
        if (ProfileStat.UpdateStatAction == Refresh)
            ProfileStat.UpdateStatAction = null;
    }

    private static ProfileStat Row(RectTransform box, CharacterStats.Type type, Vector2 position)
    {
        var row = box.CreateChild("Stat" + type);
        row.SetSize(new Vector2(820, RowHeight - 10));
        row.AnchoredPosition = position;
        CareerUi.Backing(row, "Stripe", CareerUi.RowDark);
        // The text id uses the number of the enum value, so renumbering the attributes would
        // change which title a row shows.
        var stat = new ProfileStat { type = type, nameId = "TID_ATTRIBUTE_" + (int)type };
        stat.name = CareerUi.Cell(row, "Name", 34, -250, 300, TextAlignment.MiddleLeft);
        // ProfileStat fills the bar with the value minus 1: 1.0 is empty, 1.4 is 40% and 2.0 is
        // full.
        stat.progress = AchievementsScreen.Bar(row, new Vector2(240, 30), new Vector2(95, 0));
        stat.value = CareerUi.Cell(row, "Value", 34, 265, 90);
        // Bound to this row's own stat, which therefore has to exist before the button.
        stat.plus = CareerUi.SymbolButton(row, "Plus", "+", new Vector2(84, 84), new Vector2(360, 0), GameSceneHud.Go, stat.AddButton);
        row.GameObject.AddComponent(stat);
        return stat;
    }
}
