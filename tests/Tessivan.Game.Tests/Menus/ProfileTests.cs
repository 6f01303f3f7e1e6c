/*
 * Plays the profile page through a whole game: naming, picture, achievements, collections and ride
 * figures. Tests set values in Assets, open the page with the driver, act by click, key or pad,
 * and compare what the screen shows with what the assets hold. Values that should last are read
 * again after a restart. Achievement and collection pages are reached from buttons on the profile,
 * so a test opens the profile before it clicks them.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Menus.Profile.Achievements;
using Tessivan.Game.Menus.Profile.Identity;
using Tessivan.Game.Run.Achievements;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Menus;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case has its own game,
    /// which Dispose ends.
    /// </summary>
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANameIsShownAsTypedAndKeptButNeverLeftEmpty()
    {
        Assets.Profile.PlayerName.Value = "A";
        _game.OpenProfile().Click("profile.rename");
        // The typed text joins the "A" already in the field, giving "A<b>da". With rich text off
        // on the label, the tag is shown as letters instead of turning the rest bold.
        _game.Input.Type("<b>da");
        _game.Input.Press(Key.Enter);
        Assert.False(_game.IsVisible("Input"));
        Assert.False(_game.Find("Details/Name").Get<Label>().RichText);

        // Back on the button: an edit that is given up leaves the name, and the profile, as they were.
        _game.Input.Press(Key.Enter);
        _game.Input.Type("x");
        _game.Input.Press(Key.Escape);
        _game.Click("profile.rename");
        // A name of blanks alone counts as empty: leaving the field by clicking elsewhere closes
        // it and keeps the old name.
        _game.Find("Input").Get<InputField>().Text = " ";
        _game.Click("profile.badges");
        Assert.False(_game.IsVisible("Input"));

        Assert.Equal("A<b>da", _game.Restart().ArriveIn(SceneNames.MainMenu).OpenProfile().TextOf("Details/Name"));
    }

    [Fact]
    public void ANameHoldsOnlyWhatTheFontCanDrawAndTheFieldSaysSo()
    {
        // Nothing in this stored name can be drawn, so the page falls back to "Surveyor".
        Assets.Profile.PlayerName.Value = "\U0001F600 مرحبا";
        _game.OpenProfile();
        Assert.Equal("Surveyor", _game.TextOf("Details/Name"));

        _game.Click("profile.rename");
        _game.Find("Input").Get<InputField>().Text = "";
        // The bicycle and the Arabic word are dropped, while the Latin and Hebrew letters stay.
        // The spaces on either side of the bicycle both remain, hence two in the middle, but the
        // one left at the end is trimmed.
        _game.Input.Type("Zoë \U0001F6B2 שלום مرحبا");
        _game.Input.Press(Key.Enter);

        Assert.True(_game.Shows("cannot show"));
        Assert.Equal("Zoë  שלום", Assets.Profile.PlayerName.Value);
    }

    [Fact]
    public void OnlyADefeatedMonstersPictureCanBeChosen()
    {
        var monsters = Assets.Monsters.Database.allItems;
        Assets.Monsters.Unlocked.items.Add(monsters[2]);
        _game.OpenProfile().Click("profile.picture");
        _game.RunFor(0.5f);
        // Options that cannot be clicked are filtered out. What remains is -1, open without any
        // defeat, and 2, the index in the database of the one monster unlocked above.
        var open = Host.Scenes.FindAll<ProfileImageOption>().FindAll(option => _game.CanClick(option.SceneObject));
        Assert.Equal([-1, 2], open.Select(option => option.GetID()).Order());

        _game.Click(open.Single(option => option.GetID() == 2).SceneObject);
        Assert.Same(monsters[2].profile, _game.Find("Identity/Picture").Get<Image>().Sprite);
        _game.Restart();
        Assert.Equal(2, Assets.Profile.Picture.Value);
    }

    [Fact]
    public void ARowShowsItsNextGoalItsProgressAndItsStars()
    {
        // 6,250 is a quarter of the next goal of 25,000, so the bar is filled to 0.25, measured
        // from zero and not from the tier before. Two of the four stars are lit and the others are
        // drawn at 0.3 opacity.
        Assets.Counters.DamageDealt.Value = 6250;
        _game.OpenProfile();
        Assert.StartsWith("2/", _game.TextOf("profile.Tiered"));
        _game.Click("profile.Tiered");

        var row = _game.Find("Achievement").Get<AchievementDisplay>();
        Assert.Equal("Rock Breaker\nDeal 25,000 damage.\n6,250 / 25,000", _game.TextOf("Achievement"));
        Assert.Equal(0.25f, row.progressFill.Transform.LocalScale.X);
        var silver = Assets.Achievements.Database.tieredAchievements[0].GetTier().mainColor;
        Assert.Equal(
            [silver, silver, silver.WithAlpha(0.3f), silver.WithAlpha(0.3f)],
            row.starsContainer.Children.Select(star => star.Get<Image>().Color));
    }

    [Fact]
    public void ALadderClimbedDownSaysItsBestSoFarAndItsAim()
    {
        // On this ladder a lower number is better, so the row words it as a best and an aim
        // instead of a fraction.
        Assets.Counters.LowestBossEndHealth.Value = 39;
        _game.OpenProfile();
        _game.Click("profile.Tiered");

        var row = _game.Find("Achievement").Get<AchievementDisplay>();
        // The ladder is put straight into the first row found, which saves scrolling to its own.
        row.UpdateText(Assets.Achievements.Database.tieredAchievements.OfType<AchievementTiered>()
            .Single(ladder => ladder.intSO == Assets.Counters.LowestBossEndHealth));
        Assert.Equal(("By a Thread", "Best 39, aim 20"), (row.titleText.Text, row.progressText.Text));
        Assert.True(row.progressText.PreferredWidth <= row.progressText.Rect.Width, "The words run past the row.");
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(828, 1792)]
    public void TheCollectionsShowWhatWasFoundAndHideTheRest(int width, int height)
    {
        _game.Resize(width, height);
        var fabled = Array.Find(Assets.Cards.Database.allItems, card => card.cardTierSo == Assets.Tiers.Fabled)!;
        // Counted before the two insertions below, so that the later figures can be given as
        // basics plus one.
        var basics = Assets.Cards.Unlocked.items.Count;
        // The fabled card and a curse go in at the front. The curse is not counted among the
        // cards, and the fabled card must still come last, so the page sorts by something other
        // than the order of unlocking.
        Assets.Cards.Unlocked.items.InsertRange(0, [fabled, Assets.Curses.All.First()]);
        Assets.Monsters.Unlocked.items.Add(Assets.Monsters["CaveMite"]);
        _game.OpenProfile();
        Assert.Contains($"{basics + 1}/", _game.TextOf("profile.UnlockedCards"));

        _game.Click("profile.UnlockedMonsters");
        _game.RunFor(0.5f);
        Assert.Equal((true, false), (_game.Shows("Cave Mite"), _game.Shows("Sporeling")));

        _game.Click("achievements.UnlockedCards");
        _game.RunFor(0.5f);
        var faces = _game.Find("Achievements/Cards").FindAllInChildren<CardDetailsBuilder>();
        Assert.Equal((basics + 1, fabled.cardName), (faces.Count, faces[^1].nameText.Text));
        Assert.False(_game.Shows("Cave Mite"));
    }

    [Fact]
    public void APadReachesTheAchievementsScrollsThemAndLeaves()
    {
        _game.OpenProfile().Input.ConnectGamepad();
        Steer(-Vector2.UnitY, () => Host.Events.Selected?.Find<AchievementDisplayButton>() is not null);
        Steer(-Vector2.UnitX, () => Host.Events.Selected?.Name == "profile.Tiered");
        _game.Input.Press(GamepadButton.ButtonSouth);
        var list = _game.Find("Achievements/Window").Get<ScrollView>();
        Steer(-Vector2.UnitY, () => list.Offset > 0);

        // The first press goes back from the achievements to the profile, and the second closes
        // the profile, leaving no open menu.
        _game.Input.Press(GamepadButton.ButtonEast);
        _game.Find("Identity");
        _game.Input.Press(GamepadButton.ButtonEast);
        Assert.False(Assets.Interface.OpenMenu.HasData);

        void Steer(Vector2 direction, Func<bool> until)
        {
            // The condition is tested before each press, so a goal already met costs none. Eight
            // presses without success fail the test, naming the control where the selection stuck.
            for (var presses = 0; presses < 8 && !until(); presses++)
            {
                _game.Input.PressDpad(direction);
                _game.RunFor(0.3f);
            }

            Assert.True(until(), $"Stuck on {Host.Events.Selected}");
        }
    }

    /// <summary>
    /// Time is cut down to whole seconds, so 3599.9 stays at 59:59, while energy is rounded, 1234.6
    /// to 1,235. Hours appear from 3600 on and do not wrap at a day: 90,125 is 25 hours, 2 minutes
    /// and 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(3599.9f, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90_125, "25:02:05")]
    public void RideFiguresFollowTheirValues(float seconds, string time)
    {
        // The page is opened before the values change, so the labels have to follow them while
        // they are on show.
        _game.OpenProfile();
        (Assets.Bike.RideSeconds.Value, Assets.Bike.RideCalories.Value) = (seconds, 1234.6f);

        Assert.Equal(time, _game.TextOf("profile.rideTime/Value"));
        Assert.Equal("1,235 kcal", _game.TextOf("profile.rideEnergy/Value"));
    }
}
