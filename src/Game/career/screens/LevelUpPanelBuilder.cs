using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using QuenzilGames.Scenes;

/// <summary>Lays out the level-up panel over a whole canvas: the dimmed screen and the panel that slides in from the right.</summary>
public static class LevelUpPanelBuilder
{
    private const float OffScreenX = 2500f;
    private static readonly Vector2 Size = new(1000, 600);

    /// <param name="matchStartLevel">In a match, the player's level when it began; none in the menu.</param>
    public static LevelUpPanel Build(RectTransform canvas, int? matchStartLevel = null)
    {
        // The panel's component stays active on the root while the shown part comes and goes.
        var root = canvas.CreateChild("LevelUpPanel");
        root.Stretch();
        var holder = root.CreateChild("Shown");
        holder.Stretch();
        var dim = UiParts.FullPicture(holder, "Dark", UiParts.SpriteOf(Texture.White), Color4.FromHex("#0E1020").WithAlpha(0.6f));
        dim.RaycastTarget = true;
        var box = UiParts.Panel(holder, "Panel", GameHudPainter.Panel(), Size, new Vector2(OffScreenX, 0)).RectTransform;
        var panel = new LevelUpPanel { panel = box, panelLevelUpImage = holder.GameObject, darkBackground = dim.GameObject, matchStartLevel = matchStartLevel };
        UiParts.TranslatedText(box, "Heading", "TID_LEVEL_UP", 72, new Vector2(900, 100), new Vector2(0, 225)).Color = UiParts.TextGold;
        panel.boostImg = UiParts.Picture(box, "Picture", CareerIconPainter.LevelUp(), new Vector2(190, 190), new Vector2(0, 85));
        panel.levelUpSprite = CareerIconPainter.LevelUp();
        panel.levelText = UiParts.Text(box, "Level", 48, new Vector2(700, 70), new Vector2(0, -45));
        panel.secondText = UiParts.Text(box, "Text", 36, new Vector2(880, 110), new Vector2(0, -130));
        CareerUi.Button(box, "Ok", "TID_BUTTON_OK", new Vector2(300, 110), new Vector2(0, -225), GameSceneHud.Go, panel.OkClick);
        holder.GameObject.AddComponent(new ModalPanel { covered = canvas });
        root.GameObject.AddComponent(panel);
        return panel;
    }
}
