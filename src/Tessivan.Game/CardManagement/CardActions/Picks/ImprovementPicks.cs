using Tessivan.Game.CardManagement.Play;

namespace Tessivan.Game.CardManagement.CardActions.Picks;

/// <summary>The base of picks that improve a card and leave it in the hand.</summary>
public abstract class ImprovementPick : PickAction
{
    protected sealed override void OnPicked(ICardDrawer drawer, ICard card, Action done)
    {
        Improve(card);
        drawer.RefreshHandPositions();
        done();
    }

    protected abstract void Improve(ICard card);
}

/// <summary>Upgrades picked cards for this battle.</summary>
public sealed class BaseCardActionUpgradeCard : ImprovementPick
{
    protected override int Allowance(ICard card) => card.UpgradesLeft;

    protected override void Improve(ICard card) => card.Upgrade();
}

/// <summary>Upgrades picked cards for the rest of the run.</summary>
public sealed class BaseCardActionPermUpgradeCard : ImprovementPick
{
    protected override int Allowance(ICard card) => card.UpgradesLeft;

    protected override void Improve(ICard card) => card.PermanentUpgrade();
}

/// <summary>Makes picked cards cost one less for this battle.</summary>
public sealed class BaseCardActionReduceEnergyCost : ImprovementPick
{
    protected override int Allowance(ICard card) => Math.Max(0, card.EnergyCost);

    protected override void Improve(ICard card)
    {
        if (card.EnergyCost > 0)
        {
            card.SetEnergyCostForBattle(card.EnergyCost - 1);
        }
    }
}
