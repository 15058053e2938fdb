using Quenzil.Engine.Core;
using Quenzil.Engine.Rendering;
using Quenzil.Engine.UI.Widgets;
using QuenzilGames;

/// <summary>Shows the kind of the current challenge (three-pointers, dunks, blocks or steals) beside its progress.</summary>
public sealed class HudChallengeIcon : Component
{
    public Image? image;
    public Sprite? sprite3Points, spriteBlock, spriteDunk, spriteSteal;

    protected override void OnStart()
    {
        if (UserCareer.currentChallenge is not { } challenge || image == null)
            return;
        var sprite = challenge.type switch
        {
            1 => sprite3Points,
            2 or 6 => spriteDunk,
            3 => spriteBlock,
            4 => spriteSteal,
            _ => null,
        };
        if (sprite != null)
            image.Sprite = sprite;
    }
}
