/*
 * Hands cards one by one to the setter, which dresses and photographs each. The useDB flag picks
 * the database's cards over the list set here.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;

namespace Tessivan.Game.Menus.Developer.Screenshotter;

/// <summary>Photographs a list of cards, or all of them.</summary>
public sealed class CardBackgroundMaker : Component
{
    public List<CardSO> cards = [];
    public required CardDatabaseSO cardDB;
    public required CardImageSetter card;
    public bool useDB;

    public void SetCardBackgrounds() => (useDB ? [.. cardDB.allItems] : cards).ForEach(card.SetCardAndTakeScreenshot);
}
