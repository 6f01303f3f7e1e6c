using Tessivan.Content;
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Playtest.Play.Strategies;

/// <summary>A card, and the monster to drop it on.</summary>
public sealed record CardPlay(ICard Card, SceneObject Target);

/// <summary>The next chamber, and whether to trade there or to fight.</summary>
public sealed record Route(Chamber Chamber, bool ToShop = false)
{
    public static bool CanShopIn(Chamber chamber) =>
        chamber is { isBoss: false, isForcedElite: false } && Assets.Run.Record.shopVisitsRemaining > 0;
}

/// <summary>What the trader does for gold.</summary>
public enum DealKind
{
    Buy,
    Upgrade,
    Remove,
    Heal,
    Reroll,
}

/// <summary>One thing that can be bought now.</summary>
public sealed record Deal(DealKind Kind, int Price, ICard? Card = null);
