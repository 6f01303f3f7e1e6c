using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Run.Progress;

/// <summary>A list of chambers.</summary>
public sealed class ChamberListSO : DataAsset
{
    public List<Chamber> chambers = [];
}
