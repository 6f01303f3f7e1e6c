using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.CardManagement;

/// <summary>A saved list of monster assets, such as the monsters met so far.</summary>
public sealed class EnemySOList : SOList<EnemySO>;
