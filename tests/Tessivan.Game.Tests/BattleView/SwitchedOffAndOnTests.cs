/*
 * Checks that HUD pieces keep following their values after their scene objects are switched off
 * and on again. Each test opens a battle, toggles the pieces, changes health, armour, energy or a
 * pile through the game's own objects, and reads what the pieces then show. A piece that failed to
 * listen again once reactivated would keep its old display.
 */
using Tessivan.Content;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.BattleView.BattleUI;
using Tessivan.Game.BattleView.EntityUI;
using Tessivan.Game.CardManagement;
using Tessivan.Game.Run.Shop.StartingCards;
using Tessivan.Game.Tests.Battle;
using Tessivan.Playtest.Driving;
using static Tessivan.Playtest.Driving.HandPlay;

namespace Tessivan.Game.Tests.BattleView;

public sealed class SwitchedOffAndOnTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void DisplaysSwitchedOffAndOnAgainGoOnFollowingTheirValues()
    {
        _game.OpenBattle([.. Enumerable.Repeat("PickSwing", 5)], "Sporeling");
        var (monster, player) = (Monsters[0], Host.Scenes.FindTagged(Teams.Player)!);
        // Starts inactive, so that finding it active at the end can only be the work of the
        // enabler, which needs one card in the exhaust pile.
        var exitButton = new SceneObject("Set Out").Inactive();
        var pile = Assets.Piles.Exhaust;
        Host.Scenes.Add(exitButton);
        Host.Scenes.Add(new SceneObject("Exit").With(
            new ExitButtonEnabler { exitButton = exitButton, baseCardPile = pile, minCardCount = 1 }));
        _game.Step();

        var health = Host.Scenes.FindAll<HealthShower>().Single(shower => shower.entity == monster);
        var armor = Host.Scenes.FindAll<ArmorShower>().Single(shower => shower.entity == player);
        var energy = Host.Scenes.Find<EnergyShower>()!;
        var exit = Host.Scenes.Find<ExitButtonEnabler>()!;
        foreach (var piece in new Component[] { health, armor, energy, exit })
        {
            piece.SceneObject.SetActive(false);
            piece.SceneObject.SetActive(true);
        }

        // Lets whatever the reactivation itself sets off settle, so that the assertions see the
        // effect of the changes below.
        _game.RunFor(1);
        monster.Get<IDamageable>().TakeDamage(3, ignoreArmor: true, null);
        player.Get<IArmorable>().TakeArmor(4);
        Assets.Battle.Energy.Value--;
        pile.AddCard(new Card(Assets.Cards["PickSwing"]));
        _game.Step();
        _game.Step();

        // The number is followed by markup, and the "<" keeps a longer number with the same first
        // digits from passing.
        Assert.StartsWith($"{(int)monster.Hp()}<", health.healthText.Text);
        Assert.Equal("4", armor.armorText.Text);
        Assert.Equal(EnergyShower.ChangeClip, energy.Get<ClipPlayer>().CurrentClip?.Name);
        Assert.True(exitButton.IsActive);
    }

    [Fact]
    public void TheArmourBadgeSwitchedOffAsTheArmourChangesShowsTheArmourOnceBack()
    {
        _game.OpenBattle("Sporeling");
        var player = Host.Scenes.FindTagged(Teams.Player)!;
        var badge = Host.Scenes.FindAll<ArmorShower>().Single(shower => shower.entity == player).SceneObject;

        player.Get<IArmorable>().TakeArmor(4);
        // No step runs between the armour change and the switching, so the badge goes off before a
        // frame has passed. It must show its shield from the current armour once back.
        badge.SetActive(false);
        badge.SetActive(true);
        _game.RunFor(1);

        Assert.True(badge.Child("Shield").IsActive);
    }
}
