namespace Tessivan.Engine.UI.Graphics;

/// <summary>How heavy a label's letters are.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}

/// <summary>Where a label's lines sit between its sides.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Where a label's text sits between its top and its bottom.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
