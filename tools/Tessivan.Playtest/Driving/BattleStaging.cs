using Tessivan.Content;
using Tessivan.Content.Cards;
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Playtest.Driving;

/// <summary>Opens a chosen battle directly, for pictures and tests.</summary>
public static class BattleStaging
{
    /// <summary>Returns once the first hand has been dealt. An empty deck becomes that of a first run.</summary>
    public static GameDriver OpenBattle(this GameDriver game, params string[] monsters)
    {
        Arrange(monsters);
        game.Open(SceneNames.Battle).RunFor(3);
        return game;
    }

    /// <summary>Makes the next battle one against these monsters.</summary>
    public static void Arrange(params string[] monsters)
    {
        if (!Assets.Piles.Deck.HasCards)
        {
            Assets.Piles.Deck.AddCards(StartingDecks.FirstRun.ToCards());
        }

        var cast = Assets.Monsters;
        cast.TestBattle.isTestMode = true;
        cast.TestBattle.enemies = [.. monsters.Select(id => cast.Database.GetID(cast[id]))];
        Assets.Run.EnemyLevel.Value = monsters.Max(id => cast[id].level);
    }

    /// <summary>The monster at a place, from the left.</summary>
    public static SceneObject Monster(this GameDriver game, int place = 0) => game.Find($"Enemy{place + 1}");

    public static SceneObject Surveyor(this GameDriver game) => game.Find("Player");
}
