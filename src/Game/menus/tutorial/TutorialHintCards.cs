using System.Numerics;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames.Scenes;

namespace QuenzilGames;

/// <summary>
/// Builds the menu's one-off hints for any screen to host: the three pages of <see cref="TutorialPanel"/> (the
/// career, challenges, getting better) and the level-2 card of <see cref="MenuTutorial"/>. Each page dims the screen
/// and holds one card that waits below the screen until it slides in.
/// </summary>
public static class TutorialHintCards
{
    private static readonly Vector2 CardSize = new(1200, 560);
    private static readonly Color4 Dim = Color4.FromHex("#0E1020").WithAlpha(0.6f);

    public static TutorialPanel BuildTutorialPanel(RectTransform parent, Sprite panel)
    {
        var holder = parent.CreateChild("TutorialPanel");
        holder.Stretch();
        var hints = holder.GameObject.AddComponent<TutorialPanel>();
        for (var i = 0; i < TutorialPanel.Pages; i++)
        {
            var page = Background(holder, "Page" + i);
            var last = i == TutorialPanel.Pages - 1;
            var next = i + 1;
            Card(page.RectTransform, panel, "TID_TUTORIAL_MENU_" + i, last ? "TID_TUTORIAL_GOT_IT" : "TID_TUTORIAL_NEXT",
                last ? hints.EndTut : () => hints.NextTut(next));
            page.GameObject.SetActive(false);
            hints.tutorials[i] = page.GameObject;
        }
        return hints;
    }

    public static MenuTutorial BuildMenuTutorial(RectTransform parent, Sprite panel)
    {
        var background = Background(parent, "MenuTutorial");
        background.Enabled = false;
        var hint = background.GameObject.AddComponent<MenuTutorial>();
        var card = Card(background.RectTransform, panel, "TID_TUTORIAL_LEVEL_UP", "TID_TUTORIAL_GOT_IT", hint.EndTutorial);
        card.GameObject.SetActive(false);
        hint.tut = card.GameObject;
        return hint;
    }

    private static Image Background(RectTransform parent, string name)
    {
        var background = UiParts.FullPicture(parent, name, UiParts.SpriteOf(Texture.White), Dim);
        background.RaycastTarget = true; // the screen behind waits for the hint
        return background;
    }

    /// <summary>A card with a title, a text that rolls when too long, and one button, waiting below the screen.</summary>
    private static RectTransform Card(RectTransform page, Sprite panel, string textId, string buttonId, Action onClick)
    {
        var card = UiParts.Panel(page, "Card", panel, CardSize, new Vector2(0, TutorialSlide.OutY)).RectTransform;
        UiParts.TranslatedText(card, "Title", textId + "_TITLE", 64, new Vector2(1100, 90), new Vector2(0, 200)).Color = UiParts.TextGold;
        TutorialTextBox.Build(card, textId, new Vector2(1080, 250), new Vector2(0, 20));
        GameSceneHud.TextButton(card, "Button", buttonId, new Vector2(420, 100), new Vector2(0, -190), GameSceneHud.Go).OnClick.AddListener(() => onClick());
        return card;
    }
}
