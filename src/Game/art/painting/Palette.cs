using SkiaSharp;

namespace QuenzilGames.Art;

/// <summary>
/// The game's colours, in one place: warm and saturated for players, balls and accents; the court colours a
/// step darker and greyer so the players read in front of them; skin and hair tones.
/// </summary>
public static class Palette
{
    // Lines and light
    public static readonly SKColor Outline = SKColor.Parse("#2A1E2C");
    public static readonly SKColor Shade = SKColor.Parse("#B7A6CC");
    public static readonly SKColor Highlight = SKColor.Parse("#FFF4DC");

    // Player and accent colours
    public static readonly SKColor Red = SKColor.Parse("#E23D32");
    public static readonly SKColor Orange = SKColor.Parse("#F3862B");
    public static readonly SKColor Gold = SKColor.Parse("#F6BE2C");
    public static readonly SKColor Lime = SKColor.Parse("#9BD13C");
    public static readonly SKColor Green = SKColor.Parse("#2FA45C");
    public static readonly SKColor Teal = SKColor.Parse("#17A3A6");
    public static readonly SKColor Sky = SKColor.Parse("#5DB8F0");
    public static readonly SKColor Blue = SKColor.Parse("#2E62D9");
    public static readonly SKColor Navy = SKColor.Parse("#23307A");
    public static readonly SKColor Purple = SKColor.Parse("#7A45C8");
    public static readonly SKColor Pink = SKColor.Parse("#EC5B9B");
    public static readonly SKColor Maroon = SKColor.Parse("#8C2340");
    public static readonly SKColor White = SKColor.Parse("#F6F2EA");
    public static readonly SKColor Cream = SKColor.Parse("#F1E0BE");
    public static readonly SKColor Grey = SKColor.Parse("#9AA0AB");
    public static readonly SKColor Charcoal = SKColor.Parse("#33343F");

    // Ball leathers
    public static readonly SKColor BallOrange = SKColor.Parse("#E5732B");
    public static readonly SKColor BallBrown = SKColor.Parse("#9A4A25");

    // Courts: darker, less saturated
    public static readonly SKColor Asphalt = SKColor.Parse("#4B4F5E");
    public static readonly SKColor Concrete = SKColor.Parse("#8F8A86");
    public static readonly SKColor Brick = SKColor.Parse("#9A5544");
    public static readonly SKColor Wood = SKColor.Parse("#C58A55");
    public static readonly SKColor Foliage = SKColor.Parse("#4F8A49");
    public static readonly SKColor Dusk = SKColor.Parse("#E9845E");
    public static readonly SKColor Night = SKColor.Parse("#1D2147");
    public static readonly SKColor Daylight = SKColor.Parse("#9FD3EF");
    public static readonly SKColor CourtLine = SKColor.Parse("#EDE6D6");

    /// <summary>The two skin tones of the body atlases (light-medium, deep), with their shade.</summary>
    public static readonly SKColor[] Skin = [SKColor.Parse("#EDB98F"), SKColor.Parse("#8A5234")];

    public static readonly SKColor Blush = SKColor.Parse("#E9876F");
    public static readonly SKColor Lips = SKColor.Parse("#B8574E");
    public static readonly SKColor EyeWhite = SKColor.Parse("#FBF8F2");

    // Natural hair tones
    public static readonly SKColor HairBlack = SKColor.Parse("#25201F");
    public static readonly SKColor HairDarkBrown = SKColor.Parse("#4A2E22");
    public static readonly SKColor HairBrown = SKColor.Parse("#7A4A2A");
    public static readonly SKColor HairAuburn = SKColor.Parse("#A4432A");
    public static readonly SKColor HairBlonde = SKColor.Parse("#E3B766");
    public static readonly SKColor HairGrey = SKColor.Parse("#B9B3AE");

    /// <summary>A darker version of a colour for trims and soft patterns.</summary>
    public static SKColor Darker(SKColor c, float amount = 0.25f) => Mix(c, SKColors.Black, amount);

    public static SKColor Lighter(SKColor c, float amount = 0.25f) => Mix(c, SKColors.White, amount);

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t),
        (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
