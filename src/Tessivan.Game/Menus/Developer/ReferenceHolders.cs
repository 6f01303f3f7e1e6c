using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Menus.Developer;

/// <summary>Keeps assets with a test scene. It has no behaviour.</summary>
public sealed class TestReferenceHolder : Component
{
    public List<DataAsset> allSOs = [];
    public DataAssetHolder? holder;
}

/// <summary>A plain list of assets.</summary>
public sealed class DataAssetHolder : DataAsset
{
    public List<DataAsset> items = [];
}
