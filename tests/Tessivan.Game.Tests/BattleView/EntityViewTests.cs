/*
 * Checks what the battle screen shows for the player and the monsters: health bands, shield, buff
 * badges, damage numbers, gold, the developer's heal button and the inspection panel. Every test
 * starts in a battle against a Sporeling and a CaveMite, changes the model through components or
 * the static Assets, and reads the scene, at once where the view must follow immediately and after
 * some game time where it is animated. Monster is looked up afresh at each use.
 */
using Tessivan.Content;
using Tessivan.Content.Art;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.BattleView.BattleUI.FloatingTexts;
using Tessivan.Game.BattleView.EntityUI;
using Tessivan.Game.BattleView.FX;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.BattleView;

public sealed class EntityViewTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().OpenBattle("Sporeling", "CaveMite");

    private SceneObject Monster => _game.Monster();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AHitMovesTheBarAtOnceAndTheBandAfterIt()
    {
        var player = _game.Surveyor();
        player.Get<Health>().TakeDamage(20, ignoreArmor: false, null);
        // 20 of 80 health lost leaves 60 / 80 = 0.75 for the front band at once, while the lagging
        // band still stands at full length.
        Assert.Equal((0.75f, 1), (Length(player, "Poisoned"), Length(player, "Lag")));
        Assert.Equal("60<size=60%> / 80", player.Child("Number").Get<Label>().Text);

        _game.RunFor(1);
        Assert.Equal(0.75f, Length(player, "Lag"));
        Assert.Equal("60 / 80", _game.TextOf("Top Bar/Health"));
    }

    [Fact]
    public void ThePoisonPreviewFollowsTheBikeOnlyInBikeMode()
    {
        var health = Monster.Get<Health>().GetMaxHealth();
        Monster.Get<IBuffable>().AddBuff(Assets.Buffs.Poison, 2, 1);
        Assets.Bike.Values.Store("instPower", 400);
        // Outside bike mode the 400 stored as power has no effect: the 2 poison takes 2 health
        // from the safe band.
        Assert.Equal((health - 2) / health, Length(Monster, "Safe"), 3);

        Assets.Settings.BikeMode.Value = true;
        Assets.Bike.Values.ResetCumulative();
        Assets.Bike.Values.Store("instPower", 900);
        // In bike mode at 900 the same 2 poison is previewed as 6. The cumulative values are reset
        // first, so that the earlier 400 does not count.
        Assert.Equal((health - 6) / health, Length(Monster, "Safe"), 3);
    }

    [Fact]
    public void TheShieldShowsTheLastArmourOfAFrame()
    {
        var (armor, shield) = (Monster.Get<IArmorable>(), Monster.Child("Shield"));
        // Armour gained and cleared within one frame must leave no shield behind, so the last
        // value has to win over the first event.
        armor.TakeArmor(5);
        armor.ClearArmor();
        _game.Step(4);
        Assert.False(shield.IsActive);

        armor.TakeArmor(5);
        armor.TakeArmor(2);
        _game.RunFor(0.5f);
        // 5 and 2 armour in one frame are shown as their sum, not as the last gain.
        Assert.Equal("7", _game.TextOf("Enemy1/Shield"));

        armor.ClearArmor();
        _game.RunFor(0.5f);
        Assert.False(shield.IsActive);
    }

    [Fact]
    public void ThreeBuffsShowAndOneIconCountsTheRest()
    {
        var buffs = Assets.Buffs;
        BuffSO[] kinds = [buffs.Strength, buffs.Thorns, buffs.Rot, buffs.Bleed, buffs.Poison];
        Array.ForEach(kinds, kind => Monster.Get<IBuffable>().AddBuff(kind, 1, 1));
        var shown = Monster.FindAllInChildren<BuffDisplay>();
        // The three icons go by display priority, not by the order in which the buffs were added.
        Assert.Equal(kinds.OrderBy(kind => kind.displayPriority).Take(3), shown[..3].Select(icon => icon.Buff!.buffSo));
        // Five buffs less the three shown leave 2 for the last icon.
        Assert.Equal("2", shown[3].text.Text);

        Monster.Get<IBuffable>().ActiveBuffs.List[1..].ForEach(buff => buff.Clear());
        // Only the first buff, Strength 1, is left, so adding 3 makes one badge of 4 and the
        // counting icon goes away.
        Monster.Get<IBuffable>().AddBuff(buffs.Strength, 3, 1);
        Assert.Equal("4", Assert.Single(Monster.FindAllInChildren<BuffDisplay>()).text.Text);
    }

    [Fact]
    public void ABadgeSaysWithoutColourWhetherItLowersAndWhetherItCountsTurns()
    {
        var buffs = Assets.Buffs;
        Monster.Get<IBuffable>().AddBuff(buffs.Dexterity, 2, 1);
        Monster.Get<IBuffable>().AddBuff(buffs.TimedDexterity, -2, 3);
        var shown = Monster.FindAllInChildren<BuffDisplay>().Select(badge =>
            (badge.text.Text, badge.turnsMark!.IsActive, badge.lowerMark!.IsActive));
        // The timed buff comes first and shows its 3 turns rather than its -2, with both marks
        // lit. The lasting buff shows its amount of 2 and no mark.
        Assert.Equal([("3", true, true), ("2", false, false)], shown);
    }

    [Fact]
    public void DamageNumbersSayWhatTheHealthLosesSpreadOutAndAreReused()
    {
        var pool = _game.Surveyor().Child("Damage Numbers");
        float[] hits = [7, 2.5f, 3.04f, 6.96f];
        Array.ForEach(hits, hit => _game.Surveyor().Get<Health>().TakeDamage(hit, ignoreArmor: true, null));
        // The hits add up to 19.5, but the numbers to 20, which is the drop in the health as
        // displayed, from 80 to 60.
        Assert.Equal(["7", "3", "3", "7"], pool.FindAllInChildren<FloatingText>().Select(item => item.text.Text));
        Assert.Equal("60<size=60%> / 80", _game.Surveyor().Child("Number").Get<Label>().Text);
        Assert.Distinct(pool.Children.Select(item => item.Transform.Position));

        _game.RunFor(2);
        _game.Surveyor().Get<Health>().TakeDamage(1, ignoreArmor: true, Assets.Stats.Poison);
        Assert.Equal(Assets.Stats.Poison.sprite, Assert.Single(pool.FindAllInChildren<FloatingText>()).sprite.Sprite);
        // The fifth number took over one of the four finished ones, so the pool did not grow.
        Assert.Equal(hits.Length, pool.Children.Count);

        // A killing blow takes no more than the health that was left.
        var left = Monster.Get<Health>().GetCurHealth();
        Monster.Get<Health>().TakeDamage(left + 5, ignoreArmor: true, null);
        var number = Assert.Single(Monster.Child("Damage Numbers").FindAllInChildren<FloatingText>());
        Assert.Equal($"{left:F0}", number.text.Text);
    }

    [Fact]
    public void TheDeadShowTheirDeathAndNothingElse()
    {
        Monster.Get<Health>().TakeDamage(999, ignoreArmor: true, null);
        // Healing and armour after death must neither revive the bar nor pop up beside the skull.
        Monster.Get<Health>().TakeHeal(5);
        Monster.Get<Health>().TakeArmor(5);

        var icon = Assert.Single(Monster.FindAllInChildren<FloatingSprite>(), each => each.IsPlaying);
        Assert.Equal(Pictures.Get("Icons/Skull"), icon.spriteRenderer.Sprite);
        Assert.False(_game.IsVisible("Enemy1/Health Bar"));
        Assert.False(_game.CanClick("Enemy1/Inspect"));
    }

    [Fact]
    public void GoldPopsUpItsGainsAndLosses()
    {
        Assets.Run.Gold.Value += 62;
        Assets.Run.Gold.Value -= 50;
        // 62 gained and 50 lost leave 12, and both changes are listed below the total until they
        // fade.
        Assert.Equal("12\n+62\n(-50)", _game.TextOf("Top Bar/Gold"));

        _game.RunFor(1.3f);
        Assert.Equal("12", _game.TextOf("Top Bar/Gold"));
    }

    [Fact]
    public void DevelopersCanHealUpToTheMaximumUntilTheBattleIsOver()
    {
        Assert.False(_game.IsVisible("Bonuses/Heal"));
        Assets.Settings.DeveloperMode.Value = true;
        // At 75 of 80 the heal is stopped by the maximum.
        Assets.Run.Health.Value = 75;

        _game.Click("Bonuses/Heal");
        Assert.Equal("80 / 80", _game.TextOf("Top Bar/Health"));

        Assets.Battle.End.Raise(true);
        Assert.False(_game.IsVisible("Bonuses/Heal"));
        Assert.True(_game.IsVisible("Bonuses/Gold"));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(828, 1792)]
    public void InspectionShowsEachEntityAsItIsNow(int width, int height)
    {
        _game.Resize(width, height);
        _game.Surveyor().Get<Health>().TakeDamage(67.5f, ignoreArmor: true, null);
        _game.Surveyor().Get<Health>().TakeArmor(3);
        _game.Click("Player/Inspect");
        Assert.Equal("Player", _game.TextOf("inspection/Title"));
        // 80 - 67.5 leaves 12.5: inspection keeps the fraction that the bar's own number leaves
        // out.
        Assert.Equal("12.5 / 80\n3\nNothing is affecting you.", _game.TextOf("Inspection"));

        _game.Input.Press(Key.Escape);
        Monster.Get<IBuffable>().AddBuff(Assets.Buffs.Thorns, 2, 1);
        _game.Click("Enemy1/Health Bar");
        var text = _game.TextOf("Inspection");
        // (?s) lets the dots run across line breaks, so this checks the order of the sections
        // whatever lies between them.
        Assert.Matches("(?s)Next move.*Attack.*Effects.*2 Thorns", text);
        Assert.DoesNotContain("Nothing", text);
    }

    [Fact]
    public void AClickOnTheArmourBadgeInspectsItsOwner()
    {
        _game.Surveyor().Get<Health>().TakeArmor(3);
        _game.RunFor(1);

        _game.Click("Player/Shield");

        Assert.Equal("Player", _game.TextOf("inspection/Title"));
    }

    private static float Length(SceneObject entity, string band) => entity.Child(band).Transform.LocalScale.X;
}
