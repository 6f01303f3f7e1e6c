namespace Tessivan.Content.Widgets;

/// <summary>The sorting orders of the standard canvases. The world's sprites belong between the first two.</summary>
public static class DrawOrder
{
    public const int Backdrop = -1000;
    public const int Screen = 100;
    public const int Blur = 1000;
    public const int Menu = 1100;
    public const int Explanation = 1500;
    public const int Overlay = 2000;
    public const int Loading = 2100;
}
