/*
 * Plays 5000 random moves per seed and compares the game after each one with a simple model.
 * _inBattle lists the cards that should exist: Deal fills it anew every 100 moves, and the
 * drawer's events add cards created during play. MakeAMove picks one move, often without waiting
 * for earlier animations, and Check then compares piles, views and the open request. The piles
 * must therefore be right at once and not only when the animations have ended.
 */
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions.Moves;
using Tessivan.Game.CardManagement.CardActions.Picks;
using Tessivan.Game.CardManagement.Piles;

namespace Tessivan.Game.Tests.CardManagement;

/// <summary>Thousands of random moves with the game's cards, many made while the last is still animating.</summary>
public sealed class RandomPlayTests : CardTest
{
    private readonly List<ICard> _inBattle = [];

    private static CardPileSO[] BattlePiles => [Piles.Hand, Piles.Draw, Piles.Discard, Piles.Exhaust, Piles.Pocket];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoCardIsLostOrDoubledAndEveryRequestCanBeAnswered(int seed)
    {
        // The moves and the deck come from the host's random source, so a failing seed can be run
        // again with the same result.
        Host.Random.Reseed(seed);
        Array.ForEach([Player, Monster, Bystander], entity => HealthOf(entity).maxLevel = 900);
        Drawer.QueueAddCardToHandAnim += (card, _, _, _) => _inBattle.Add(card);
        Drawer.QueueAddCardToPileAnim += (card, pile, _, _, _) =>
        {
            // The base deck is not one of the piles in BattlePiles, so a card added to it must not
            // be expected there.
            if (pile != CardPileType.Base)
            {
                _inBattle.Add(card);
            }
        };
        Piles.DeckDisplay.OnEventRaised += Retrieve;

        for (var move = 0; move < 5000; move++)
        {
            if (move % 100 == 0)
            {
                Deal();
            }

            MakeAMove();
            Check();
        }

        // Guards against a run that passes because hardly any requests were opened.
        Assert.True(Piles.TotalCardsPicked.Value > 200, $"Only {Piles.TotalCardsPicked.Value} picks were made.");
    }

    // Half of the deck acts on other cards. Only Compost, which takes curses out of the battle, is left out.
    private void Deal()
    {
        // Callbacks left from the last deal, and those of the discarded hand, must run before the
        // piles are cleared, or they would act on the new deal.
        Land();
        Drawer.DiscardHand();
        Land();
        Array.ForEach(BattlePiles, pile => pile.RemoveAll());
        var all = Array.FindAll(Assets.Cards.Database.allItems, card => card.Name != "Compost");
        var movers = Array.FindAll(all, card => card.AllEntries.Any(entry =>
            entry.action is PickAction or InstantAction or RetrieveAction or WearOutAction or BaseCardActionAddCard));
        _inBattle.Clear();
        // Even places are drawn from the cards that act on other cards and odd ones from the whole
        // list.
        _inBattle.AddRange(Enumerable.Range(0, Host.Random.Range(3, 16))
            .Select(i => new Card(Host.Random.Pick(i % 2 == 0 ? movers : all))));
        Piles.Draw.AddCards(_inBattle);
    }

    private void MakeAMove()
    {
        // Healing before each move keeps long runs of damage from ending the battle. The maximum
        // was raised to 900 for this.
        Array.ForEach([Player, Monster, Bystander], entity => HealthOf(entity).Value = 900);
        // While the pocket is shown its cards are the ones that can be clicked; otherwise it is
        // the hand.
        var offered = Piles.PocketVisible.Value ? Piles.Pocket : Piles.Hand;
        // A roll of 3 or 4 whose condition does not hold falls through to the arm below 10 and
        // lands up to 4 callbacks. From 10 up a random offered card is released, or a new turn
        // starts if none is offered.
        Action move = Host.Random.Range(0, 20) switch
        {
            0 => NewTurn,
            1 => () => Drawer.Draw(2),
            2 => Piles.UsePocket.Raise,
            3 when Piles.CanAddToPocket.Value => Piles.AddToPocket.Raise,
            4 when Piles.PickHasDoneButton.Value => Picks.DismissCurrent,
            5 => () => Assets.Battle.TimesToPlay.Value = 2,
            < 10 => () => Land(atMost: 4),
            _ when offered.HasCards => () => Release(Host.Random.Pick(offered.cards)),
            _ => NewTurn,
        };
        move();
    }

    /// <summary>
    /// Does not land anything, so the new cards arrive while the old hand is still leaving.
    /// </summary>
    private void NewTurn()
    {
        Drawer.DiscardHand();
        Drawer.Draw(5);
        Energy.Value = 3;
    }

    /// <summary>
    /// Answers for the player when an effect opens the deck display: it picks one of the offered
    /// cards at random and moves it as the request's type asks.
    /// </summary>
    private void Retrieve()
    {
        var request = Piles.DeckDisplay.GetParam<DeckDisplayParams>();
        var card = Host.Random.Pick(request.Cards);
        if (request.ActionType == CardButtonType.RetrieveToHand)
        {
            Drawer.PlaceCardInHand(card);
        }
        else
        {
            Drawer.ReturnSpecificCardToDeck(card, CardPileSO.Position.Top);
        }
    }

    private void Check()
    {
        // Compared as sorted lists of name and guid, so a lost card, a doubled one and a stranger
        // each show up, whichever pile they are in.
        Assert.Equal(Ids(_inBattle), Ids(BattlePiles.SelectMany(pile => pile.cards)));
        // The order counts here, since the drawer names cards by their index in the hand.
        Assert.Equal(Piles.Hand.cards, HandView.Cards);
        Assert.Equal(Ids(Piles.PocketVisible.Value ? Piles.Pocket.cards : []), Ids(PocketView.Cards));
        Assert.Equal(Picks.Current?.totalCards ?? 0, Piles.CardsToPick.Value);
        Assert.Equal(Picks.Current?.hasDoneButton ?? false, Piles.PickHasDoneButton.Value);
        // An open request has to offer a way out: a done button or at least one card to pick.
        // Otherwise the player would be stuck.
        Assert.True(Picks.Current is null || Piles.PickHasDoneButton.Value || Piles.Hand.HasCards);
        Assert.True(!Piles.PocketVisible.Value || Piles.PickHasDoneButton.Value);

        static string[] Ids(IEnumerable<ICard> cards) =>
            [.. cards.Select(card => card.cardSo.Name + card.guid).Order(StringComparer.Ordinal)];
    }
}
