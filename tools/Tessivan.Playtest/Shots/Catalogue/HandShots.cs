/*
 * Stages a hand of cards being held, dragged, aimed, pocketed and hovered over, and lays out card
 * faces on sheets. InBattle serves most hand shots: it opens a battle with the shared deck and
 * monsters, runs the given action and then lets the game settle. Shots that need another deck,
 * other monsters or a larger draw open their own battle. Sheet cuts the card database into pages
 * and scales the grid to its canvas.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Events;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Shots.Catalogue;

/// <summary>The hand in every way of playing it, and the faces of all cards.</summary>
public sealed class HandShots : IShotSet
{
    /// <summary>
    /// Four sheets of 9 by 4 hold 144 cards. Cards past that number appear on no sheet, so Sheets
    /// has to grow with the database.
    /// </summary>
    private const int SheetColumns = 9;
    private const int SheetRows = 4;
    private const int Sheets = 4;

    /// <summary>
    /// The shots look up PickSwing, Kindling, BadAir and Halloo in the hand by name, so these must
    /// stay in the deck.
    /// </summary>
    private static readonly string[] Deck = ["PickSwing", "Kindling", "BadAir", "Halloo", "Bonfire"];
    private static readonly string[] Monsters = ["Sporeling", "CaveMite", "ShardCrab"];

    public IEnumerable<Shot> Shots =>
    [
        InBattle("hand-holding", game =>
        {
            game.Hover(HandPlay.InHand("BadAir").cardObject!.SceneObject);
            // The button is not released, so the card is still held when the action ends.
            game.Input.MouseDown();
        }),
        InBattle("hand-dragging", game =>
            game.Carry(HandPlay.InHand("PickSwing"), HandPlay.PointAt(HandPlay.Monsters[1]))),
        InBattle("hand-keys", game =>
        {
            game.Input.ConnectGamepad();
            game.Input.PressDpad(Vector2.UnitX);
        }),
        InBattle("hand-targeting", game =>
        {
            // Nothing may be selected at first; null differs from the card, so the loop presses
            // on. It has no other way out and relies on the right arrow reaching PickSwing.
            while (HandPlay.Hand.handCardUsher.Selected?.card != HandPlay.InHand("PickSwing"))
            {
                game.Input.Press(Key.RightArrow);
                // Lets the game handle the key before the selection is read again.
                game.RunFor(0.25f);
            }

            game.Input.Press(Key.Space);
        }),
        InBattle("hand-picking", game => game.DragCard(HandPlay.InHand("Kindling"))),
        new("hand-picking-bosses", game =>
        {
            game.OpenBattle(Deck, "MotherMycel", "PrismWyrm");
            game.RunFor(1.2f);
            game.DragCard(HandPlay.InHand("Kindling"));
            game.RunFor(1.2f);
        }),
        InBattle("hand-pocketing", PocketOneCard),
        InBattle("hand-pocket-hint", game => game.Hover("hud.pocket")),
        InBattle("hand-energy-hint", game => game.Hover("Energy")),
        InBattle("hand-hover-three", game => game.Hover(HandPlay.InHand("Halloo").cardObject!.SceneObject)),
        InBattle("hand-pocket", game =>
        {
            PocketOneCard(game);
            game.Click("Done");
            game.Click("hud.pocket");
        }),
        new("hand-wordy", game =>
        {
            game.OpenBattle(["PackSlam", "ShoreUp", "SureFooting", "PryBar", "Belay"], "Sporeling");
            game.RunFor(1.2f);
        }),
        new("hand-wearing", game =>
        {
            game.OpenBattle(["HandAuger", "TrophyFang", "PackSlam", "LastMatches", "Wedge"], "Sporeling");
            game.RunFor(1.2f);
            game.Hover(HandPlay.InHand("HandAuger").cardObject!.SceneObject);
            game.Input.MouseDown();
            game.RunFor(1.2f);
        }),
        new("hand-six", game =>
        {
            // Raised before the battle opens, so the first hand can take all six cards: the five
            // of Deck and PackSlam.
            Assets.Battle.DrawPerTurn.Value = 6;
            game.OpenBattle([.. Deck, "PackSlam"], Monsters);
        }),
        new("hand-ten", game =>
        {
            Assets.Battle.DrawPerTurn.Value = 10;
            // The deck goes in twice because five cards could not fill a hand of ten.
            game.OpenBattle([.. Deck, .. Deck], Monsters);
        }),
        .. Enumerable.Range(0, Sheets)
            .Select(page => new Shot($"cards-{page + 1}", game => game.Open(() => Sheet(page)))),
    ];

    /// <summary>
    /// The wait comes after the action, not before it. An action that needs time between its own
    /// steps, as hand-targeting does, has to run the game itself.
    /// </summary>
    private static Shot InBattle(string name, Action<GameDriver> play) => new(name, game =>
    {
        play(game.OpenBattle(Deck, Monsters));
        game.RunFor(1.2f);
    });

    /// <summary>
    /// Leaves the pocketing unconfirmed, which is a shot in itself; hand-pocket clicks Done to
    /// finish it.
    /// </summary>
    private static void PocketOneCard(GameDriver game)
    {
        game.Click("hud.pocket");
        game.DragCard(HandPlay.InHand("PickSwing"));
    }

    private static SceneObject Face(CardSO card) =>
        CardFace.Bound().Adjust<CardData>(data => data.SetCard(new Card(card)));

    private static SceneObject[] Sheet(int page)
    {
        // A chunk holds 36 cards, so page 1 shows the cards at 36 to 71. A page past the end
        // yields null, which becomes an empty sheet instead of an exception.
        var cards = Assets.Cards.Database.allItems.Chunk(SheetColumns * SheetRows).ElementAtOrDefault(page) ?? [];
        // Counts one margin for each column and row, which is one more than the gaps between
        // cards, so some space is left at the edges.
        var size = new Vector2(SheetColumns * (CardFace.Width + 24), SheetRows * (CardFace.Height + 34));
        var grid = new SceneObject("Cards")
            .Sized(size.X, size.Y)
            .Grid(CardFace.Width, CardFace.Height, 24, SheetColumns, Anchor.Center)
            .WithChildren(cards.Select(Face));
        // Kept in a variable because the handler below reads its size once the sheet is enabled.
        // The smaller of the two ratios makes the whole grid fit: a canvas half as wide as the
        // grid and just as high gives a scale of 0.5.
        var canvas = Canvases.Screen("Sheet", grid);
        return
        [
            .. Stage.Standard(),
            canvas.With(new OnEnableEvent
            {
                onEnable = () => grid.Scaled(Math.Min(canvas.Rect.Width / size.X, canvas.Rect.Height / size.Y)),
            }),
        ];
    }
}
