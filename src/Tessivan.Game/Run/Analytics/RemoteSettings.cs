using System.Text.Json;
using Tessivan.Game.Run.Shop;

namespace Tessivan.Game.Run.Analytics;

/// <summary>The card prices of the remote settings; null where there is no usable one.</summary>
public sealed record CardPrices(int? tier0, int? tier1, int? tier2, int? tier3);

/// <summary>The shop prices of the remote settings; null where there is no usable one.</summary>
public sealed record ShopPrices(int? healthPrice, int? upgradePrice, int? removeCardPrice, int? rerollCardsPrice);

/// <summary>What can be used of a settings document. It comes from outside, so nothing is taken on trust.</summary>
public sealed record RemoteSettings(CardPrices CardPrices, ShopPrices ShopPrices, float? DifficultyScale)
{
    private const float ScaleWhenMissing = 1.5f;

    // Monsters' health and blows grow with the scale and the floor, and beyond this they stop being a game.
    private const float GreatestScale = 10;

    public static RemoteSettings Parse(string json)
    {
        var document = ParseOrNothing(json);
        var cards = Table(Member(document, "cardPrices"));
        var shop = Table(Member(document, "shopPrices"));
        return new(
            new(Price(cards, "tier0"), Price(cards, "tier1"), Price(cards, "tier2"), Price(cards, "tier3")),
            new(
                Price(shop, "healthPrice"),
                Price(shop, "upgradePrice"),
                Price(shop, "removeCardPrice"),
                Price(shop, "rerollCardsPrice")),
            Scale(Member(document, "difficultyScale")));
    }

    private static JsonElement ParseOrNothing(string json)
    {
        try
        {
            return JsonElement.Parse(json);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    private static JsonElement Member(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member) ? member : default;

    // A table of prices is an object, or a string that holds one.
    private static JsonElement Table(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? ParseOrNothing(value.GetString()!) : value;

    private static int? Price(JsonElement table, string name) =>
        Member(table, name) is { ValueKind: JsonValueKind.Number } value
        && value.TryGetInt32(out var price)
        && price is >= 0 and <= Prices.Most
            ? price
            : null;

    private static float? Scale(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Undefined => ScaleWhenMissing,
        JsonValueKind.Number when value.TryGetSingle(out var scale) && scale is >= 0 and <= GreatestScale => scale,
        _ => null,
    };
}
