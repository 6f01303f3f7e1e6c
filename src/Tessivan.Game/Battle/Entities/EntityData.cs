using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Entities;

/// <summary>Who an entity is: the player, or a monster of some kind.</summary>
public sealed class EntityData : Component, IProfile
{
    /// <summary>The monster as authored.</summary>
    public EnemySO? templateEnemySO;

    /// <summary>The monster as scaled for this battle; none for the player.</summary>
    public EnemySO? enemySO;

    public IntResourceSo? energy;

    public string Team => enemySO is null ? Teams.Player : Teams.Enemy;

    public Sprite? GetProfile() => Find<EntityVariableProvider>()?.profile ?? enemySO?.profile;
}
