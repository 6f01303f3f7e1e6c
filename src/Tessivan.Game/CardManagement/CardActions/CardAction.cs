/*
 * Keeps one entry's numbers and hands them to its effect. Launch and GetDescription copy the
 * fields into fresh LaunchParams, add the card's upgrades and pass them on with a LaunchDetails.
 * The other calls ask the effect directly or move the numbers in and out as a block.
 */
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.Piles;

namespace Tessivan.Game.CardManagement.CardActions;

/// <summary>Binds an effect to the numbers of one use of it. The effect decides what each number means.</summary>
public sealed class CardAction : ICardAction, ICloneable
{
    public int baseValue;
    public int timesToLaunch = 1;
    public int duration = 1;
    public int tickThreshold;
    public CardPileSO? relevantCardPile;
    public AddCardType addCardType;
    public CardSO? cardSo;
    public CardPileSO.Position position;

    /// <summary>What each upgrade of the card adds to the value.</summary>
    public float upgradeMult;
    public bool removeAll;
    public required BaseCardAction action;
    public bool targetSelf;

    public TargetType targetType => targetSelf ? TargetType.Self : action.targetType;

    public void Launch(ICard? originCard, Itargetable? target, SceneObject player, int upgrades, Action? onComplete) =>
        action.Launch(new LaunchDetails(originCard, player, target, targetSelf, onComplete), Upgraded(upgrades));

    /// <summary>
    /// Built without a target or a completion, so an effect's description must not read Target.
    /// Having no card counts as zero upgrades.
    /// </summary>
    public string GetDescription(SceneObject? player, ICard? originCard, bool showUpgradeSample) =>
        action.GetDescription(
            new LaunchDetails(originCard, player, null, targetSelf, null),
            Upgraded(originCard?.Upgrades ?? 0),
            showUpgradeSample);

    /// <summary>
    /// Passes the base value alone, with no upgrades added.
    /// </summary>
    public int GetValue(SceneObject? self) => action.GetValue(self, baseValue);

    public Sprite? GetIcon() => action.icon;

    public string GetActionName() => action.Name;

    public BaseCardAction GetAction() => action;

    public List<string> GetExtraDetails() => action.GetExtraDetails();

    public LaunchParams GetRelevantParams() => new()
    {
        baseValue = baseValue,
        timesToLaunch = timesToLaunch,
        duration = duration,
        tickThreshold = tickThreshold,
        relevantCardPile = relevantCardPile,
        addCardType = addCardType,
        cardSo = cardSo,
        position = position,
        upgradeMult = upgradeMult,
        removeAll = removeAll,
    };

    /// <summary>
    /// Leaves the effect and targetSelf as they are and ignores launchParams.upgrades, so the gain
    /// from upgrades is not baked into the base value.
    /// </summary>
    public void SetRelevantParams(LaunchParams launchParams)
    {
        baseValue = launchParams.baseValue;
        timesToLaunch = launchParams.timesToLaunch;
        duration = launchParams.duration;
        tickThreshold = launchParams.tickThreshold;
        relevantCardPile = launchParams.relevantCardPile;
        addCardType = launchParams.addCardType;
        cardSo = launchParams.cardSo;
        position = launchParams.position;
        upgradeMult = launchParams.upgradeMult;
        removeAll = launchParams.removeAll;
    }

    /// <summary>
    /// A shallow copy: its numbers can change on their own, but the effect, pile and card asset are
    /// shared with the source.
    /// </summary>
    public object Clone() => MemberwiseClone();

    private LaunchParams Upgraded(int upgrades)
    {
        // A fresh copy for each use keeps upgrades from piling up on the entry. With baseValue 6,
        // upgradeMult 1.5 and one upgrade, value is 7.5, cut to 7.
        var launchParams = GetRelevantParams();
        launchParams.Upgrade(upgrades);
        return launchParams;
    }
}
