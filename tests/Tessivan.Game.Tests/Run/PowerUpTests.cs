/*
 * Checks how power-ups are drawn, applied, saved, cleared and shown. Some tests work on the
 * database and the save files alone, while others drive a battle or the reward screen and read the
 * result off the scene. Most run over the whole database, so a newly added power-up is covered by
 * them without further work, and may also change the totals expected in battle.
 */
using Tessivan.Content;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Run.PowerUps;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Run;

public sealed class PowerUpTests : IDisposable
{
    private readonly GameDriver _game = new(1280, 720);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALevelOffersEachOfItsPowerUpsBeforeItRepeatsOne()
    {
        var database = Assets.PowerUps.Database;
        var open = database.allItems.Where(powerUp => powerUp.minLevel <= 1).ToHashSet();
        // There are as many draws as open power-ups, so a single repeat would leave one out of the
        // set. The discarded draw at level 2 in between checks that one level's draws do not use
        // up another's. SelectMany is lazy: the drawing happens in the assertion below.
        var drawn = open.SelectMany(_ =>
        {
            database.GetRandomPowerUpsByLevel(1, level: 2);
            return database.GetRandomPowerUpsByLevel(1, level: 1);
        });

        Assert.Equal(open, drawn.ToHashSet());
    }

    [Fact]
    public void EveryPowerUpIsSavedWithTheRunAndClearedWithIt()
    {
        _game.Open(SceneBasics.Build);
        var saveGame = Host.Scenes.Find<SaveGame>()!;
        foreach (var powerUp in Assets.PowerUps.Database.allItems)
        {
            saveGame.InstantRemoveSave();
            // Both halves of the loop begin with the same removal, health and save, so the two
            // baselines can be compared as text.
            Assets.Run.Health.Value = 1;
            saveGame.InstantSave();
            var before = Stored();
            powerUp.Apply(2);
            saveGame.InstantSave();
            Assert.True(before != Stored(), $"{powerUp.GetName(2)} is not saved.");

            saveGame.InstantRemoveSave();
            Assets.Run.Health.Value = 1;
            saveGame.InstantSave();
            // Anything the power-up left behind after the save was removed would show up here as a
            // difference from the first baseline.
            Assert.Equal(before, Stored());
        }

        // Keys are sorted so that the order in which they were written does not matter.
        static string Stored() =>
            string.Join('\n', Host.Saves.Keys().Order().Select(key => $"{key} {Host.Saves.Load<object>(key)}"));
    }

    [Fact]
    public void TakenPowerUpsShowOnTheFirstTurnOfTheNextBattle()
    {
        Array.ForEach(Assets.PowerUps.Database.allItems, powerUp => powerUp.Apply(1));
        _game.OpenBattle("SlagSlug");
        var stats = _game.Surveyor().Get<EntityStats>();

        // These are the totals with the whole database applied at once, so a new power-up that
        // touches draw, energy, dexterity or monster health changes them.
        Assert.Equal((6, 4), (Assets.Piles.Hand.cards.Count, Assets.Battle.Energy.Value));
        Assert.Equal(5, stats.GetStat(Assets.Stats.Dexterity));
        Assert.InRange(_game.Monster().Get<EntityVariableProvider>().Health.GetPercent(), 0.85f, 0.95f);
    }

    [Fact]
    public void AnOfferExplainsItsKeywordsAsTheCardsDoAndEveryPowerUpFitsItsRow()
    {
        PowerUpSO Named(string name) => Assets.PowerUps.Database.allItems.Single(powerUp => powerUp.Name == name);
        _game.OpenChamber(enemyLevel: 1).WinBattle().Click("claimGold");
        // The offer is fixed before the card reward is skipped, since skipping is what brings up
        // the power-up rows.
        Assets.Rewards.Pending.KeepPowerUps([Named("HardHat"), Named("HeartStone"), Named("BurrBracelet")]);
        _game.Click("skipCard");
        _game.RunFor(1.5f);

        var rows = ScreenReader.Named("Power-ups/Power-up").ToList();
        // A hidden note counts as null, which is what the middle row, without a keyword to
        // explain, must give.
        string? Note(SceneObject row) => row.Child("Note").IsActiveInScene ? row.Child("Note").Get<Label>().Text : null;
        Assert.Equal(
            [Assets.Stats.ArmorPerTurn.explainer!.Get(), null, Assets.Stats.Thorns.explainer!.Get()],
            rows.Select(Note));

        // The words keep clear of the row's rounded edge by a good part of its corner.
        const float margin = 12;
        var (first, height) = (rows[0], rows[0].Rect.Size.Y);
        foreach (var powerUp in Assets.PowerUps.Database.allItems)
        {
            // One row is filled again for each power-up, and the step after it lets the layout
            // settle before anything is measured.
            first.Get<PowerUpManager>().SetUp(powerUp);
            _game.Step();
            var row = ScreenReader.BoundsOf(first);
            // Turns the margin from the row's own units into those on screen: a row 100 high that
            // is drawn 50 high needs 6 clear instead of 12.
            var clear = margin * row.Height / height;
            var words = first.Child("Words").Children.Where(line => line.IsActiveInScene).Select(ScreenReader.BoundsOf);
            Assert.True(
                words.All(line => line.Min.Y >= row.Min.Y + clear && line.Max.Y <= row.Max.Y - clear),
                $"{powerUp.Name} crowds the edge of its row.");
        }
    }

    [Fact]
    public void AnAdditionStopsAtItsLimit()
    {
        var compass = Assets.PowerUps.Database.allItems.Single(powerUp => powerUp.Name == "Compass");
        // Twenty rounds are enough to reach the hand's limit, where the value stops and the
        // power-up is banned from further offers.
        for (var i = 0; i < 20; i++)
        {
            compass.Apply(1);
        }

        Assert.Equal((Assets.Piles.Hand.maxCards, true), (Assets.Battle.DrawPerTurn.Value, compass.IsBanned()));
    }
}
