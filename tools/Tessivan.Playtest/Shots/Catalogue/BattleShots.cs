/*
 * Stages battles for pictures, pairing a name with an action that drives the game to the moment to
 * be shown. The actions open a battle, change health, armor, buffs or piles directly, and then let
 * the game run for a set time. Order matters: entities can be changed only once their battle is
 * open, while gold and extra deck cards are set before it. Crowded makes a picture of its own and
 * is also the ground for the inspection shot.
 */
using Tessivan.Content;
using Tessivan.Content.Cards;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Turns;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Shots.Catalogue;

/// <summary>The battle's display, and the sheets that open over it.</summary>
public sealed class BattleShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("battle-idle", Idle),
        new("battle-three-monsters", Crowded),
        new("battle-boss", Boss),
        new("battle-hit", game =>
        {
            game.OpenBattle("ShardCrab", "Dripfang", "SlagSlug");
            game.RunFor(1);
            game.Monster(1).Get<Health>().TakeDamage(7, ignoreArmor: true, null);
            game.Surveyor().Get<Health>().TakeDamage(4, ignoreArmor: true, Assets.Stats.Poison);
            game.RunFor(0.75f);
        }),
        new("battle-monsters-turn", game =>
        {
            game.OpenBattle("CaveMite", "Gloomwing").Click("endTurn");
            // Waits for the enemies' turn to be announced rather than for a fixed time, so the
            // half second after it is counted from the announcement.
            game.WaitUntil(() => game.Shows(StateTransitionEvent.EnemysTurn));
            game.RunFor(0.5f);
        }),
        new("battle-viewer", game =>
        {
            // Range takes a start and a count, so this adds the starting decks of adventures 2, 3
            // and 4.
            Assets.Piles.Deck.AddCards(Enumerable.Range(2, 3).SelectMany(StartingDecks.Adventure).ToCards());
            game.OpenBattle("Sporeling").Click("hud.draw");
            game.RunFor(0.6f);
        }),
        new("battle-viewer-choice", game =>
        {
            game.OpenBattle("Sporeling");
            // Raises the display event itself, with the draw pile and the retrieve button, so no
            // card that asks for a retrieval has to be played.
            Assets.Piles.DeckDisplay.Raise(new DeckDisplayParams(
                CardButtonType.RetrieveToHand, Assets.Piles.Draw.cards, Assets.Piles.Draw.pileName.Get(), null, true));
            game.RunFor(0.6f);
        }),
        new("battle-inspection", game =>
        {
            Crowded(game);
            game.Click("Enemy2/Inspect");
            game.RunFor(0.6f);
        }),
    ];

    private static void Idle(GameDriver game)
    {
        Assets.Run.Gold.Value = 135;
        game.OpenBattle("Sporeling", "CairnGolem");
        game.Surveyor().Get<Health>().TakeDamage(22, ignoreArmor: true, null);
        game.Surveyor().Get<Health>().TakeArmor(7);
        game.Monster().Get<IBuffable>().AddBuff(Assets.Buffs.Poison, 3, 1);
        game.RunFor(2);
    }

    private static void Crowded(GameDriver game)
    {
        game.OpenBattle("ShardCrab", "Dripfang", "SlagSlug");
        var buffs = Assets.Buffs;
        // The indices 0 to 2 match the three monsters opened above, so the two lists must change
        // together.
        foreach (var entity in new[] { game.Surveyor(), game.Monster(0), game.Monster(1), game.Monster(2) })
        {
            entity.Get<Health>().TakeArmor(12);
            entity.Get<IBuffable>().AddBuff(buffs.Strength, 12, 1);
        }

        foreach (var buff in new[] { buffs.Poison, buffs.Bleed, buffs.Thorns, buffs.Rot })
        {
            // The middle monster ends up with five buffs: strength from the loop above and these
            // four.
            game.Monster(1).Get<IBuffable>().AddBuff(buff, 2, 1);
        }

        // A lowered stat for some turns beside a raised one: the two must differ in more than colour.
        game.Surveyor().Get<IBuffable>().AddBuff(buffs.Dexterity, 2, 1);
        game.Surveyor().Get<IBuffable>().AddBuff(buffs.TimedDexterity, -2, 3);
        Assets.Piles.Exhaust.AddCard(new Card(Assets.BasicCards.Brace));
        game.RunFor(2);
    }

    private static void Boss(GameDriver game)
    {
        game.OpenBattle("MotherMycel");
        // Unlike the other hits staged here, this one does not ignore armor.
        game.Monster().Get<Health>().TakeDamage(24, ignoreArmor: false, null);
        game.Surveyor().Get<Health>().TakeArmor(5);
        game.RunFor(0.25f);
    }
}
