using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames;

/// <summary>The rolling credits: the studio's text, the libraries and the font with their licences, then the version.</summary>
public sealed class CreditsScreen : Component
{
    public ScrollText? scrollText;
    public Label? text;

    protected override void OnEnable()
    {
        if (text != null)
            text.Text = LanguagePack.GetTranslatedString("TID_CREDITS_TEXT") + "\n\n\n" + LanguagePack.GetTranslatedString("TID_CREDITS_LICENCES")
                + "\n\n\nCourt Duel " + GameVersion.Text;
        scrollText?.Rebuild();
    }
}
