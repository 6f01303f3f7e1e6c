using Tessivan.Engine.Maths;

namespace Tessivan.Content.Art;

/// <summary>The papers that everything in the game is cut from.</summary>
public static class Palette
{
    public static readonly Color Paper = Color.FromRgb(0xF1E8DC);
    public static readonly Color Contour = Color.FromRgb(0xBDB6AD);
    public static readonly Color Ink = Color.FromRgb(0x1E2230);
    public static readonly Color Night = Color.FromRgb(0x141826);
    public static readonly Color Slate = Color.FromRgb(0x2B3550);
    public static readonly Color Dusk = Color.FromRgb(0x46557A);
    public static readonly Color Stone = Color.FromRgb(0x8791A8);
    public static readonly Color Wood = Color.FromRgb(0x8A5A3A);

    /// <summary>Energy, gold and a screen's main button.</summary>
    public static readonly Color Amber = Color.FromRgb(0xF2A93B);

    /// <summary>Attacks.</summary>
    public static readonly Color Ember = Color.FromRgb(0xE2572F);

    /// <summary>Health and bleeding.</summary>
    public static readonly Color Blood = Color.FromRgb(0xB8323F);

    /// <summary>Armour.</summary>
    public static readonly Color Sky = Color.FromRgb(0x5FA8D8);

    /// <summary>Poison.</summary>
    public static readonly Color Moss = Color.FromRgb(0x7BA05B);

    /// <summary>Rot and curses.</summary>
    public static readonly Color Violet = Color.FromRgb(0x7A55B0);

    /// <summary>Crystal, and whatever can be played.</summary>
    public static readonly Color Teal = Color.FromRgb(0x2F8F83);

    /// <summary>Lantern light.</summary>
    public static readonly Color Glow = Color.FromRgb(0xFFE2A0);

    /// <summary>The colour on the side away from the light; an amount of 1 is black.</summary>
    public static Color Darker(this Color color, float amount = 0.25f) =>
        Color.Lerp(color, Color.Black.WithAlpha(color.A), amount);

    /// <summary>The colour in the light; an amount of 1 is white.</summary>
    public static Color Lighter(this Color color, float amount = 0.25f) =>
        Color.Lerp(color, Color.White.WithAlpha(color.A), amount);
}
