using Tessivan.Content;
using Tessivan.Game.Run.Progress;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Play.Strategies.Careful;

/// <summary>Heads for the last boss, with a side fight while fresh and a call on the trader when it pays.</summary>
internal static class Wayfinder
{
    private const float FreshShare = 0.9f;
    private const float HurtShare = 0.55f;
    private const int FullPurse = 130;
    private const int WorthSpending = 60;

    public static Route Choose(IReadOnlyList<Chamber> open)
    {
        var chambers = Assets.Run.Record.chambers;
        var way = MapStaging.WayTo(chambers.Find(chamber => chamber.isLastBoss) ?? chambers[^1]);
        var onward = way.Find(open.Contains) ?? open[0];
        var aside = open.FirstOrDefault(chamber => chamber != onward && IsOrdinary(chamber));

        // A shop takes the place of a fight, which suits the hurt; the others keep the fight and its reward.
        var (health, gold) = (Assets.Run.Health.GetPercent(), Assets.Run.Gold.Value);
        var isHurt = health < HurtShare;
        var shop = isHurt && IsOrdinary(onward) ? onward : aside ?? onward;
        var wantsShop = gold >= (isHurt ? Assets.Prices.Heal.defaultValue : onward.isBoss ? WorthSpending : FullPurse);
        return wantsShop && Route.CanShopIn(shop)
            ? new Route(shop, ToShop: true)
            : new Route(health >= FreshShare ? aside ?? onward : onward);
    }

    private static bool IsOrdinary(Chamber chamber) => chamber is { isBoss: false, isForcedElite: false };
}
