using Tessivan.Game.Battle.Buffs;

namespace Tessivan.Game.Battle.Setup;

/// <summary>What is saved of an entity so that its battle can be resumed.</summary>
/// <param name="nextMove">
/// A monster's announced move, as the place of its option and of the move in that option's cycle; absent for the
/// player, for a forced move and in older saves.
/// </param>
public readonly record struct EntityStatus(
    float curhealth, float maxHealth, int armor, List<SimpleBuff> buffs, int[]? nextMove = null);
