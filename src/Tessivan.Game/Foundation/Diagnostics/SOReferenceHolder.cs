using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Diagnostics;

/// <summary>Keeps a list of assets with a scene. It has no behaviour.</summary>
public sealed class SOReferenceHolder : Component
{
    public List<DataAsset> rememberSOs = [];
}
