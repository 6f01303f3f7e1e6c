using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Variables;

/// <summary>Lets components find a rectangle that lives in another part of the scene.</summary>
public sealed class ScreenRectHolder : DataAsset
{
    public ScreenRect? reference;
}
