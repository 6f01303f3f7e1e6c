using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Variables;

/// <summary>The trader's prices. Remote settings replace the defaults, which every visit starts from.</summary>
public sealed class PriceVariables
{
    public readonly IntSO Heal = new("healthPrice", 30);
    public readonly IntSO Upgrade = new("upgradePrice", 45);
    public readonly IntSO Remove = new("removeCardPrice", 40);
    public readonly IntSO Reroll = new("rerollCardsPrice", 15);
}
