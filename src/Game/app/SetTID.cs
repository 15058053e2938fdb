using Quenzil.Engine.Core;
using Quenzil.Engine.UI.Widgets;

namespace QuenzilGames;

/// <summary>Puts the translation of <see cref="TID_ID"/> into the text widget of its object when it is created.</summary>
public sealed class SetTID : Component
{
    public string TID_ID = "";

    protected override void OnCreate()
    {
        if (GetComponent<Label>() is not { } label)
            return;
        label.Text = string.IsNullOrEmpty(TID_ID) ? "TID IS NULL OR EMPTY" : LanguagePack.GetTranslatedString(TID_ID);
    }
}
