using Tessivan.Game.Battle.Buffs;

namespace Tessivan.Game.Battle.Setup;

/// <summary>What is saved of an entity so that its battle can be resumed.</summary>
public readonly record struct EntityStatus(float curhealth, float maxHealth, int armor, List<SimpleBuff> buffs);
