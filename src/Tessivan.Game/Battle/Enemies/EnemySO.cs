using Tessivan.Engine.Animation;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Battle.Enemies;

/// <summary>One kind of monster.</summary>
public sealed class EnemySO : DataAsset
{
    public List<EnemyOption> actions = [];
    public List<EnemyAction> possibleActions = [];

    /// <summary>0 for a normal monster, 1 for an elite, 2 for a boss.</summary>
    public int level;

    public int maxHealth;
    public AnimationController? animatorController;
    public bool facingLeft;

    /// <summary>
    /// The size of the periodic self-buff, which comes after every <c>turnsPerIncrease + 1</c> turns.
    /// </summary>
    public int statIncrease;

    public int turnsPerIncrease;
    public Counter statIncreaseCounter = new();
    public Sprite? profile;
    public Sprite? entireSprite;
    public required LocalizedString enemyName;
    public required LocalizedString enemyDescription;

    /// <summary>A copy that shares no action with this asset, so that a battle can scale and cycle it.</summary>
    public EnemySO Clone() => new()
    {
        Name = Name,
        actions = Helpers.Clone(actions),
        level = level,
        maxHealth = maxHealth,
        animatorController = animatorController,
        facingLeft = facingLeft,
        statIncrease = statIncrease,
        turnsPerIncrease = turnsPerIncrease,
        profile = profile,
        entireSprite = entireSprite,
        enemyName = enemyName,
        enemyDescription = enemyDescription,
    };
}
