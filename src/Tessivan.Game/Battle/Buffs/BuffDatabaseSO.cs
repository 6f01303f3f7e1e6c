using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.Battle.Buffs;

/// <summary>Every kind of buff; a kind's index is its id in a save.</summary>
public sealed class BuffDatabaseSO : DatabaseSO<BuffSO>;
