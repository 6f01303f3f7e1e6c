using Tessivan.Game.Battle.Buffs;

namespace Tessivan.Game.Battle.Setup;

/// <summary>What is saved of an entity so that its battle can be resumed.</summary>
/// <param name="nextMove">
/// A monster's announced move, as the place of its option and of the move in that option's cycle; absent for the
/// player, for a forced move and in older saves.
/// </param>
/// <param name="cycles">A monster's place in each of its options' cycles, so that a resume neither repeats nor skips.</param>
/// <param name="turns">How many turns a monster has taken, which its turn-bound moves count by.</param>
/// <param name="growth">How far a monster's count towards its next growth has gone.</param>
/// <param name="forcedMove">A move forced on a monster, as its place among those that can be forced.</param>
public readonly record struct EntityStatus(
    float curhealth,
    float maxHealth,
    int armor,
    List<SimpleBuff> buffs,
    int[]? nextMove = null,
    int[]? cycles = null,
    int? turns = null,
    int? growth = null,
    int? forcedMove = null);
