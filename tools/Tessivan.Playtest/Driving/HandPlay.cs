using System.Numerics;
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.BattleView.CardMovement;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Playtest.Driving;

/// <summary>Plays the cards of a battle as a person would.</summary>
public static class HandPlay
{
    public static HandDisplay Hand => Host.Scenes.Find<HandFocus>()!.hand;

    public static HandDisplay Pocket => Host.Scenes.Find<HandFocus>()!.pocket;

    /// <summary>The living monsters from left to right.</summary>
    public static List<SceneObject> Monsters =>
    [
        .. TargetFinder.FindLiveTargets()
            .Select(target => target.SceneObject)
            .Where(entity => entity.Tag == Teams.Enemy)
            .OrderBy(entity => entity.Transform.Position.X),
    ];

    /// <summary>Opens a battle with a deck of these cards against these monsters, and waits for the deal.</summary>
    public static GameDriver OpenBattle(this GameDriver game, string[] deck, params string[] monsters)
    {
        ArrangeBattle(deck, monsters);
        return game.Open(SceneNames.Battle).WaitForHand();
    }

    public static void ArrangeBattle(string[] deck, params string[] monsters)
    {
        Assets.Piles.Deck.AddCards([.. deck.Select(id => new Card(Assets.Cards[id]))]);
        BattleStaging.Arrange(monsters);
    }

    /// <summary>Waits for the player's turn and for the cards on screen to come to rest.</summary>
    public static GameDriver WaitForHand(this GameDriver game)
    {
        game.WaitUntil(
            () => Assets.Battle.CurrentState.Value == StateNames.PlayerTurn && Hand.Cards.All(view => view.IsVisible),
            what: "the hand to be dealt");
        game.RunFor(0.5f);
        return game;
    }

    /// <summary>The first card of that id in the hand.</summary>
    public static ICard InHand(string id) => Assets.Piles.Hand.cards.First(card => card.cardSo == Assets.Cards[id]);

    /// <summary>A screen point above a monster's feet, inside the area where cards are played.</summary>
    public static Vector2 PointAt(SceneObject monster) =>
        Helpers.Camera.WorldToScreen(monster.Transform.Position + Vector2.UnitY);

    /// <summary>Presses a card and carries it to a screen point without letting go.</summary>
    public static void Carry(this GameDriver game, ICard card, Vector2 to)
    {
        game.Hover(card.cardObject!.SceneObject);
        game.Input.MouseDown();
        game.Input.GlideTo(to);
    }

    /// <summary>Plays a card, or picks it while picks are owed, by dragging it onto a monster.</summary>
    public static void DragCard(this GameDriver game, ICard card, SceneObject? monster = null) =>
        game.Drag(card.cardObject!.SceneObject, PointAt(monster ?? Monsters[0]));

    /// <summary>Drags a card onto a monster if the card is within reach right now.</summary>
    public static bool TryDragCard(this GameDriver game, ICard card, SceneObject monster)
    {
        if (card.cardObject is not { IsVisible: true } view || !game.TryHover(view.SceneObject))
        {
            return false;
        }

        game.Input.MouseDown();
        game.Input.GlideTo(PointAt(monster));
        game.Input.MouseUp();
        return true;
    }
}
