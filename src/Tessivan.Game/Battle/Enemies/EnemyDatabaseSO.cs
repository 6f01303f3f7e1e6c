using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.Battle.Enemies;

/// <summary>Every kind of monster; a kind's index is its id in a save.</summary>
public sealed class EnemyDatabaseSO : DatabaseSO<EnemySO>;
