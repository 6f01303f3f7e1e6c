using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.Run.Progress;

/// <summary>A state that a chamber of the map can be in, with the icon drawn for it.</summary>
public sealed class ChamberStateSO : DataAsset
{
    public Sprite? sprite;
    public string description = "";
    public ChamberStateDatabaseSO? database;
    public int enemyLevel;
}

/// <summary>Every chamber state; a state's index is its id in a save.</summary>
public sealed class ChamberStateDatabaseSO : DatabaseSO<ChamberStateSO>;

/// <summary>A set of chamber states, such as those that count as completed.</summary>
public sealed class ChamberStatesListSO : DataAsset
{
    public List<ChamberStateSO> chamberStates = [];
}
