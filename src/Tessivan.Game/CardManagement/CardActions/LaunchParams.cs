using Tessivan.Game.CardManagement.Piles;

namespace Tessivan.Game.CardManagement.CardActions;

/// <summary>The numbers of one launch: an entry's, with the upgrades of its card.</summary>
public sealed class LaunchParams
{
    public int baseValue;
    public int timesToLaunch;
    public int duration;
    public int tickThreshold;
    public CardPileSO? relevantCardPile;
    public AddCardType addCardType;
    public CardSO? cardSo;
    public CardPileSO.Position position;
    public float upgradeMult;
    public int upgrades;
    public bool removeAll;

    public int value => (int)(upgradeMult * upgrades + baseValue);

    /// <summary>The entry's pile, for the effects that cannot do without one.</summary>
    public CardPileSO Pile => relevantCardPile ?? throw new InvalidOperationException("This effect needs a pile.");

    public void Upgrade(int upgrades) => this.upgrades = upgrades;
}
