using Quenzil.Engine.Rendering;

namespace Quenzil.Engine.UI.Controls;

/// <summary>The tints a button gives its widget in each state.</summary>
public readonly record struct ButtonColors(Color4 Normal, Color4 Hover, Color4 Pressed, Color4 Disabled)
{
    public static ButtonColors Default { get; } = new(
        Color4.White,
        new Color4(0.94f, 0.94f, 0.94f),
        new Color4(0.78f, 0.78f, 0.78f),
        new Color4(0.78f, 0.78f, 0.78f, 0.5f));
}
