/*
 * Plays battles through mouse, keys and gamepad and checks the hand of cards: where it lies and
 * what it covers on several screen sizes, how cards are chosen, aimed, played, picked and put
 * back, and that the model and the card views stay in step. A test opens a battle with a chosen
 * deck, sends input through the driver, lets game time run and compares the static Assets with
 * what the scene shows. Press and Fight pace the input, and AssertHandIsTidy is the common closing
 * check. Settings that shape the opening hand must be made before the battle opens.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.BattleView.DragControls;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Game.Tests.Battle;
using Tessivan.Playtest.Driving;
using static Tessivan.Playtest.Driving.HandPlay;

namespace Tessivan.Game.Tests.BattleView;

public sealed class HandTests : IDisposable
{
    /// <summary>
    /// Eight equal cards against a hand of five, so it does not matter which of them are drawn and
    /// some are left to draw later.
    /// </summary>
    private static readonly string[] Swings = [.. Enumerable.Repeat("PickSwing", 8)];
    /// <summary>
    /// Exactly as many cards as the opening hand holds, so tests can ask for any of them by name
    /// without depending on the shuffle.
    /// </summary>
    private static readonly string[] Mixed = ["PickSwing", "Kindling", "BadAir", "Duck", "Bonfire"];

    private readonly GameDriver _game = new();

    private static string State => Assets.Battle.CurrentState.Value;

    /// <summary>
    /// Loops stop on a loss as well as a win, or they would wait for a player's turn that never
    /// comes; Fight then insists on the win.
    /// </summary>
    private static bool IsOver => State is StateNames.Win or StateNames.Lose;

    /// <summary>
    /// Any energy at all is enough here only because Fight is used with decks of PickSwing, which
    /// is playable at 1. A deck with dearer cards would make Fight try plays that are refused.
    /// </summary>
    private static bool CanPlay => Assets.Piles.Hand.HasCards && Assets.Battle.Energy.Value > 0;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Takes in everything with Health, the player included, in screen pixels. The tests that keep
    /// these bounds in a variable do so after the resize, since a later one would move the bars.
    /// </summary>
    private static List<Rect> HealthBars() =>
        [.. Host.Scenes.FindAll<Health>().Select(entity => ScreenReader.BoundsOf(entity.SceneObject.Child("Health Bar")))];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void AHoveredCardSwellsShortOfTheMonstersHealthBars(int width, int height)
    {
        _game.Resize(width, height);
        _game.OpenBattle(Mixed, "Sporeling", "CaveMite", "ShardCrab");
        var bars = HealthBars();
        // The list is copied because hovering and dragging may change or reorder the hand while
        // the loop runs.
        foreach (var card in Assets.Piles.Hand.cards.ToList())
        {
            var view = card.cardObject!.SceneObject;
            _game.Hover(view);
            _game.RunFor(0.3f);
            var body = ScreenReader.BoundsOf(view.Child("Body"));
            Assert.False(bars.Any(bar => bar.Overlaps(body)), $"{card.Name} swells to {body}.");
        }
    }

    [Fact]
    public void TheNotesOfACardHeldSmallKeepTheirWordsLargeEnoughToRead()
    {
        _game.Resize(1920, 1080);
        _game.OpenBattle(["PickSwing", "Kindling", "BadAir", "Halloo", "Bonfire"], "Sporeling", "CaveMite", "ShardCrab");
        _game.Hover(InHand("BadAir").cardObject!.SceneObject);
        _game.Input.MouseDown();
        // Notes come up only after a card has been held for a while: 0.2 seconds is too short and
        // 1 second is enough.
        _game.RunFor(1.5f);

        var notes = Host.Scenes.FindAll<Label>()
            .Where(label => label.Text.Contains("Poison hurts") && ScreenReader.IsVisible(label.SceneObject)).ToList();
        Assert.NotEmpty(notes);
        foreach (var note in notes)
        {
            // Turns the fitted font size from the label's own units into screen pixels by the
            // ratio of the two heights. Size 24 in a label 100 units high that covers 90 pixels
            // gives 24 * 90 / 100 = 21.6, which passes.
            var pixels = note.FittedFontSize * ScreenReader.BoundsOf(note.SceneObject).Height / note.Rect.Height;
            Assert.True(pixels >= 20, $"The note is set {pixels} pixels high.");
        }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void EveryRestingCardOfAHandOfSixShowsItsWordsWhole(int width, int height)
    {
        _game.Resize(width, height);
        // Must come before the battle opens, as the opening hand is drawn then. The deck has seven
        // cards, one more than is drawn.
        Assets.Battle.DrawPerTurn.Value = 6;
        _game.OpenBattle([.. Mixed, "PackSlam", "ShoreUp"], "Sporeling", "CaveMite", "ShardCrab");
        // Takes the pointer off the hand, so that no card is raised over its neighbours and all of
        // them are measured at rest.
        _game.Input.MoveTo(new Vector2(width / 2f, height / 2f));
        _game.RunFor(0.5f);

        foreach (var view in Hand.Cards.Select(view => view.SceneObject))
        {
            var rules = view.SelfAndDescendants().Single(part => part.Name == "Rules");
            // Both ends of the first line of words and of the middle one; the card's foot may lie below the screen.
            var (box, inset) = (rules.Rect.Bounds, new Vector2(4, 0));
            // The first height lies 16 units below the upper edge, inside the first line rather
            // than on the border, where a hit test could miss.
            var (top, middle) = (box.Max.Y - 16, box.Center.Y);
            // The inset moves each point 4 units inwards: in a box from 0 to 200 the points lie at
            // 4 and 196. Each is then carried from the label's space through the world to the
            // screen, where the hit test works.
            var corners = new Vector2[] { new(box.Min.X, top), new(box.Max.X, top), new(box.Min.X, middle), new(box.Max.X, middle) }
                .Select(corner => corner + (corner.X < box.Center.X ? inset : -inset))
                .Select(corner => rules.FindInParents<Canvas>()!.WorldToScreen(rules.Rect.LocalToWorldPoint(corner)));
            Assert.All(corners, corner => Assert.True(
                ScreenReader.Hits(corner, view), $"The words of {view.Get<ICardData>().Card?.Name} are covered at {corner}."));
        }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(828, 1792)]
    public void TheNotesInTheCornerCoverNoCardNorControlNorAnyHealth(int width, int height)
    {
        _game.Resize(width, height);
        _game.OpenBattle(Mixed, "Sporeling", "CaveMite", "ShardCrab");
        string[] controls = ["hud.pocket", "Energy", "hud.draw"];
        // Only the pocket and the energy are hovered; the draw pile is just one of the things that
        // their notes must not cover.
        foreach (var control in controls[..2])
        {
            _game.Hover(control);
            _game.RunFor(0.6f);

            var note = ScreenReader.BoundsOf(ScreenReader.Named("Tooltip").Single());
            // Measured anew for each note, with the cards where they lie at that moment.
            var kept = HealthBars()
                .Concat(controls.Select(name => ScreenReader.BoundsOf(ScreenReader.Named(name).Single())))
                .Concat(Hand.Cards.Select(view => ScreenReader.BoundsOf(view.SceneObject)));
            Assert.DoesNotContain(kept, thing => thing.Overlaps(note));
            Assert.True(note.Min.Y >= 0 && note.Max.Y <= height && note.Min.X >= 0 && note.Max.X <= width, $"{note}");
        }
    }

    // A label's rectangle may be wider than its words, which stand to the side it is aligned to.
    private static Rect Words(Label label)
    {
        var bounds = ScreenReader.BoundsOf(label.SceneObject);
        // Scales the words' share of the label to pixels: 50 of 150 units in bounds of 300 pixels
        // gives 100. With bounds from 600 to 900 the words then span 600 to 700 aligned left, 800
        // to 900 aligned right and 700 to 800 centred. Words that prefer more room than the label
        // has are cut to its width.
        var width = Math.Min(bounds.Width, bounds.Width * label.PreferredWidth / label.Rect.Width);
        var left = label.Align switch
        {
            TextAlign.Left => bounds.Min.X,
            TextAlign.Right => bounds.Max.X - width,
            _ => bounds.Center.X - (width / 2),
        };
        return new Rect(left, bounds.Min.Y, width, bounds.Height);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(828, 1792)]
    public void APocketChoiceOffersOneWayOutNamesItsEnergyAndCoversNeitherTheTopBarNorTheCards(int width, int height)
    {
        _game.Resize(width, height);
        _game.OpenBattle(Mixed, "Sporeling", "CaveMite", "ShardCrab");
        _game.Click("hud.pocket");
        _game.RunFor(0.6f);

        // More than one plate may bear this name, but only one may be visible during the choice.
        var plate = ScreenReader.BoundsOf(ScreenReader.Named("Prompt Plate").Single(ScreenReader.IsVisible));
        // Empty labels are left out and the others shrunk to their words, so a wide but mostly
        // blank label does not count as covered.
        var covered = ScreenReader.Named("Top Bar").Single().FindAllInChildren<Label>()
            .Where(label => label.Text.Length > 0 && ScreenReader.IsVisible(label.SceneObject))
            .Where(label => Words(label).Overlaps(plate))
            .Select(label => label.Text);
        Assert.Empty(covered);
        // While a choice is open, Done takes the place of End Turn, so there is only one button
        // that could end anything.
        Assert.Equal(
            [true, false],
            new[] { "Done", "endTurn" }.Select(name => ScreenReader.Named(name).Any(ScreenReader.IsVisible)));
        var controls = ScreenReader.Named("Pick Controls").Single();
        Assert.Contains("Energy left", ScreenReader.Texts(controls));
        var bars = HealthBars();
        Assert.DoesNotContain(
            controls.FindAllInChildren<Label>().Where(label => ScreenReader.IsVisible(label.SceneObject)),
            label => bars.Any(bar => bar.Overlaps(Words(label))));

        // The pocket's own note is checked again because the hand may lie differently during a
        // choice.
        _game.Hover("hud.pocket");
        _game.RunFor(0.6f);
        var note = ScreenReader.BoundsOf(ScreenReader.Named("Tooltip").Single());
        Assert.DoesNotContain(Hand.Cards, view => ScreenReader.BoundsOf(view.SceneObject).Overlaps(note));

        // The key ends the choice only; End Turn comes back within reach of keys and pointer, and the key ends the turn.
        var turn = Assets.Battle.TurnCount.Value;
        _game.Input.Press(Key.Enter);
        _game.RunFor(0.6f);
        // The same turn number with nothing left to pick shows that Enter was spent on the choice
        // alone.
        Assert.Equal((turn, StateNames.PlayerTurn, 0), (Assets.Battle.TurnCount.Value, State, Assets.Piles.CardsToPick.Value));
        Assert.True(_game.CanClick("endTurn"), "End Turn stays out of reach after the choice.");
        _game.Input.Press(Key.Enter);
        _game.WaitUntil(() => Assets.Battle.TurnCount.Value > turn);
    }

    [Theory]
    [InlineData(1920, 1080, 5)]
    [InlineData(1920, 1080, 10)]
    [InlineData(1280, 720, 5)]
    [InlineData(1280, 720, 10)]
    [InlineData(1024, 768, 5)]
    [InlineData(1024, 768, 10)]
    [InlineData(828, 1792, 5)]
    [InlineData(828, 1792, 10)]
    public void TheNotesOfAHeldCardLeaveTheWordsOfTheOthersAndEveryHealthInSight(int width, int height, int cards)
    {
        _game.Resize(width, height);
        Assets.Battle.DrawPerTurn.Value = cards;
        // The Mixed deck twice over gives ten cards, enough for the larger hand. In the cases with
        // five, the hand is a random half of them.
        _game.OpenBattle([.. Mixed, .. Mixed], "Sporeling", "CaveMite", "ShardCrab");
        var bars = HealthBars();
        // Only cards with extra details have notes to show, so the others would fail the check
        // that some note is visible.
        foreach (var card in Assets.Piles.Hand.cards.Where(card => card.GetExtraDetails().Count > 0).ToList())
        {
            _game.Hover(card.cardObject!.SceneObject);
            _game.Input.MouseDown();
            _game.RunFor(1.5f);
            var notes = ScreenReader.Named("Keyword").Where(ScreenReader.IsVisible).Select(ScreenReader.BoundsOf).ToList();
            Assert.NotEmpty(notes);
            Assert.All(notes, note => Assert.True(
                !bars.Any(note.Overlaps) && note.Min.X >= 0 && note.Max.X <= width && note.Min.Y >= 0 && note.Max.Y <= height,
                $"The notes of {card.Name} stand at {note}, on a health bar or off the screen."));
            foreach (var other in Assets.Piles.Hand.cards.Where(other => other != card))
            {
                // A note may lie over another card's picture, but not over its name or rules.
                var words = other.cardObject!.SceneObject.SelfAndDescendants().Where(part => part.Name is "Rules" or "Name");
                Assert.False(
                    words.Any(part => notes.Any(note => note.Overlaps(ScreenReader.BoundsOf(part)))),
                    $"The notes of {card.Name} cover the words of {other.Name}.");
            }

            // The card is let go where it was pressed, which returns it to the hand, and gets half
            // a second to settle before the next one is taken.
            _game.Input.MouseUp();
            _game.RunFor(0.5f);
        }

        AssertHandIsTidy();
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(828, 1792)]
    public void AHeldCardStaysClearOfEveryHealthBarAndInsideTheScreen(int width, int height)
    {
        _game.Resize(width, height);
        _game.OpenBattle(Mixed, "Sporeling", "CaveMite", "ShardCrab");
        var bars = HealthBars();
        foreach (var card in Assets.Piles.Hand.cards.ToList())
        {
            var view = card.cardObject!.SceneObject;
            _game.Hover(view);
            _game.Input.MouseDown();
            _game.RunFor(0.3f);
            // Measures the whole view rather than its body alone, as a held card must keep all its
            // parts on the screen.
            var held = ScreenReader.BoundsOf(view);
            Assert.False(bars.Any(bar => bar.Overlaps(held)), $"{card.Name} is held at {held}.");
            Assert.True(held.Min.Y >= 0 && held.Max.Y <= height, $"{card.Name} is held at {held}, off the screen.");
            _game.Input.MouseUp();
            _game.RunFor(0.5f);
        }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(828, 1792)]
    public void ABattleIsWonByDragsAlone(int width, int height)
    {
        _game.Resize(width, height);
        _game.OpenBattle(Swings, "Sporeling", "CaveMite");

        Fight(() => _game.DragCard(Assets.Piles.Hand.cards[0]), () => _game.Click("endTurn"));
    }

    [Fact]
    public void ABattleIsWonByKeysAlone()
    {
        _game.OpenBattle(Swings, "Sporeling", "CaveMite");
        // The first arrow brings the selection into the hand; without it Space would have no card
        // to act on.
        _game.Input.Press(Key.RightArrow);

        // The first Space takes the chosen card up to aim and the second plays it at the target
        // already proposed. Enter ends the turn.
        Fight(() => Press(Key.Space, Key.Space), () => Press(Key.Enter));
    }

    [Fact]
    public void EachStepOfACardChosenAimedAndPlayedByKeysWaitsUnderItsNameOnItsQueue()
    {
        const string Use = "Knapping: use card anim, use card anim callback (unused), appending delay";
        _game.OpenBattle(["Knapping", .. Swings[..4]], "Sporeling", "CaveMite");
        var knapping = InHand("Knapping");
        var queue = knapping.cardObject!.handAnimator!;
        // The hand's queue moves the fan; the card's own queue carries it to where it is played. Knapping's two
        // new chips are each shown before they join the hand.
        (Key[] Keys, string HandStep, bool IsUsed)[] moves =
        [
            ([.. Enumerable.Repeat(Key.RightArrow, Assets.Piles.Hand.cards.IndexOf(knapping) + 1)],
                "baseAnimator: select card", false),
            ([Key.Space], "baseAnimator: request target", false),
            ([Key.Space], "baseAnimator: add card to hand", true),
        ];

        foreach (var (i, (keys, handStep, isUsed)) in moves.Index())
        {
            var (hand, card) = (new HashSet<string>(), new HashSet<string>());
            foreach (var key in keys)
            {
                _game.Input.Press(key);
                // The queues are read after every frame for 120 frames, because a short step would
                // be gone by the time a single look at the end was taken.
                for (var frame = 0; frame < 120; frame++)
                {
                    _game.Step();
                    hand.UnionWith(Hand.QueuedSteps.Split(", "));
                    card.Add(queue.ToString()!);
                }
            }

            // Each step shows up at its own move, and none of those still to come does.
            Assert.Equal([handStep], moves[i..].Select(move => move.HandStep).Where(hand.Contains));
            // Checked in both directions: the use steps must appear in the last move and must not
            // appear in the two before it.
            Assert.True(
                isUsed == card.Any(listing => listing.StartsWith(Use, StringComparison.Ordinal)),
                $"The card's queue held: {string.Join(" / ", card)}");
        }
    }

    [Fact]
    public void ACardThatDrawsItselfWhenDiscardedComesBackInOneView()
    {
        _game.OpenBattle(["Jettison", "TinWhistle", "Brace", "Brace"], "Sporeling").DragCard(InHand("Jettison"));
        var whistle = InHand("TinWhistle");
        _game.WaitForHand().DragCard(whistle);

        // The tidy check pairs the views on screen with the hand one to one, so a second view left
        // over from the discarded card would fail it.
        AssertHandIsTidy();
        Assert.Contains(whistle, Assets.Piles.Hand.cards);
        Assert.True(whistle.cardObject?.IsVisible);
    }

    [Fact]
    public void AnExhaustedCardLeavesNothingOfItselfButTheSheetUnderThePile()
    {
        _game.OpenBattle(Mixed, "Sporeling");
        _game.DragCard(InHand("BadAir"));
        _game.RunFor(3);

        var (pile, other) = (ScreenReader.Named("hud.exhaust").Single(), ScreenReader.Named("hud.discard").Single());
        var latest = pile.SelfAndDescendants().Single(part => part.Name == "Latest");
        // Each sheet is measured from the corner of its own pile, so that the two can be compared
        // although the piles stand at different places on the screen.
        var (sheet, under) = (Relative(latest, pile), Relative(other.SelfAndDescendants().Single(Under), other));
        Assert.True(Vector2.Distance(sheet.Center, under.Center) < 2, $"The latest card lies at {sheet}, not {under}.");
        // The exhaust pile has no lower sheet of its own, and the card that lies there has shed
        // its cost badge.
        Assert.Equal(
            [false, false],
            [pile.SelfAndDescendants().Any(Under), latest.SelfAndDescendants().Any(part => part.Name == "Cost Badge")]);
        // A card view may be visible only if its card is still in the hand, which catches a view
        // that the exhausted card left behind.
        Assert.DoesNotContain(Host.Scenes.FindAll<CardDragger>(), view => ScreenReader.IsVisible(view.SceneObject)
            && !Assets.Piles.Hand.cards.Contains(view.Get<ICardData>().Card!));

        static bool Under(SceneObject part) => part.Name == "Under";
        static Rect Relative(SceneObject part, SceneObject to) =>
            ScreenReader.BoundsOf(part) with { Min = ScreenReader.BoundsOf(part).Min - ScreenReader.BoundsOf(to).Min };
    }

    [Fact]
    public void ACardLeftInHandDoesNotHoldOnToTheBattle()
    {
        _game.OpenBattle(Swings, "Sporeling");
        var card = Assets.Piles.Hand.cards[0];
        // Without this the last check would also pass for a card that never had a view.
        Assert.NotNull(card.cardObject);

        Assets.Flow.LoadLevel.Raise(SceneNames.MainMenu, SaveFileAction.Save);
        _game.ArriveIn(SceneNames.MainMenu);

        // Card data can outlive the battle's scene, so the link to the view must be cut when the
        // scene is left.
        Assert.Null(card.cardObject);
    }

    [Fact]
    public void APadChoosesTheCardAndItsTarget()
    {
        _game.OpenBattle(Swings, "Sporeling", "CaveMite");
        var (card, before) = (Assets.Piles.Hand.cards[1], Monsters.ConvertAll(monster => monster.Hp()));
        Action right = () => _game.Input.PressDpad(Vector2.UnitX);
        Action confirm = () => _game.Input.Press(GamepadButton.ButtonSouth);
        _game.Input.ConnectGamepad();

        // Two steps right reach the card at index 1, the first confirm starts aiming, the third
        // step moves from the first monster to the second, and the last confirm plays. Each press
        // gets a second to take effect.
        foreach (var press in new[] { right, right, confirm, right, confirm })
        {
            press();
            _game.RunFor(1);
        }

        Assert.Equal([card], Assets.Piles.Discard.cards);
        Assert.Equal([false, true], Monsters.Select((monster, i) => monster.Hp() < before[i]));
    }

    [Fact]
    public void ALightTiltThatMenusIgnoreMovesTheHandsSelection()
    {
        _game.OpenBattle(Swings, "Sporeling");
        var pad = _game.Input.ConnectGamepad();
        var drawer = Host.Scenes.FindTagged(Teams.Player)!.Get<CardDrawer>();
        // The hand must already hold the selection, so that the tilt moves it by one card rather
        // than merely entering the hand.
        _game.Input.Press(Key.RightArrow);
        _game.RunFor(0.5f);
        var before = drawer.SelectedIndex;

        _game.Input.TiltStick(new Vector2(0.15f, 0));
        _game.RunFor(0.5f);
        // The stick reads zero at a tilt of 0.15, which is why menus do not react, yet the hand
        // moves one card on.
        Assert.Equal((Vector2.Zero, before + 1), (pad.LeftStick.Value, drawer.SelectedIndex));

        // 0.05 the other way is too slight even for the hand; if it counted, the selection would
        // be back where it began.
        _game.Input.TiltStick(new Vector2(-0.05f, 0));
        _game.RunFor(0.5f);
        Assert.Equal(before + 1, drawer.SelectedIndex);
    }

    [Fact]
    public void AStraightDragPlaysThePressedCardAtTheMonsterItEndsOn()
    {
        _game.OpenBattle(Swings, "Sporeling", "CaveMite", "Glowgrub");
        var (card, before) = (Assets.Piles.Hand.cards[0], Monsters.ConvertAll(monster => monster.Hp()));

        _game.Hover(card.cardObject!.SceneObject);
        _game.Input.MouseDown();
        // Sixty frames carry the pointer gradually across what lies between, so passing over other
        // cards or monsters must neither change the card nor leave a target lit.
        _game.Input.GlideTo(PointAt(Monsters[2]), frames: 60);
        Assert.Equal([false, false, true], Monsters.Select(monster => monster.Get<Targetable>().targetUI[0].IsActive));
        _game.Input.MouseUp();
        _game.RunFor(2);

        Assert.Equal([card], Assets.Piles.Discard.cards);
        Assert.Equal([false, false, true], Monsters.Select((monster, i) => monster.Hp() < before[i]));
    }

    [Fact]
    public void APressSlidesAlongTheHand()
    {
        _game.OpenBattle(Swings, "Sporeling");
        var last = Assets.Piles.Hand.cards[^1];
        // A point 60 pixels right of the last card's centre, still at the height of the hand, so
        // that the first glide stays within it.
        var end = ScreenReader.BoundsOf(last.cardObject!.SceneObject).Center + new Vector2(60, 0);

        _game.Hover(Hand.Cards[0].SceneObject);
        _game.Input.MouseDown();
        _game.Input.GlideTo(end, frames: 60);
        // Only now does the pointer leave the hand, upwards. The card under it at that moment is
        // the one played, not the one first pressed.
        _game.Input.GlideTo(end + new Vector2(0, 500));
        _game.Input.MouseUp();

        Assert.Equal([last], Assets.Piles.Discard.cards);
    }

    /// <summary>
    /// With 3 energy the card is let go at a height of 1080 * 0.05 = 54 pixels, back in the hand.
    /// With 0 energy it is let go at 648, high enough to play, but it cannot be paid for.
    /// </summary>
    [Theory]
    [InlineData(3, 0.05f)]
    [InlineData(0, 0.6f)]
    public void ACardThatIsTakenBackOrRefusedLiesInItsPlaceAgain(int energy, float releaseHeight)
    {
        _game.OpenBattle(Swings, "Sporeling");
        Assets.Battle.Energy.Value = energy;

        _game.Carry(Assets.Piles.Hand.cards[1], PointAt(Monsters[0]));
        _game.Input.GlideTo(new Vector2(900, 1080 * releaseHeight));
        _game.Input.MouseUp();

        Assert.Equal(5, Assets.Piles.Hand.cards.Count);
        AssertHandIsTidy();
    }

    [Fact]
    public void TheFanFollowsAResize()
    {
        _game.OpenBattle(Swings, "Sporeling");

        _game.Resize(828, 1792);

        // The tidy check works out each card's place anew, so cards left in the places of the old
        // screen would fail it.
        AssertHandIsTidy();
    }

    [Fact]
    public void OnlyAffordableCardsGlow()
    {
        _game.OpenBattle(Mixed, "Sporeling");

        Assets.Battle.Energy.Value = 1;
        _game.RunFor(0.5f);

        // The glow is switched by its alpha: 1 on cards that cost at most the 1 energy left, 0 on
        // the dearer ones.
        Assert.All(Hand.Cards, view => Assert.Equal(
            view.card!.EnergyCost <= 1 ? 1 : 0, view.SceneObject.Child("Glow").Get<Image>().Color.A));
    }

    [Fact]
    public void InBikeModeOnlyAPlayableCardTakesTheColourOfTheEffort()
    {
        Assets.Settings.BikeMode.Value = true;
        _game.OpenBattle(Mixed, "Sporeling");
        Assets.Battle.Energy.Value = 1;
        _game.RunFor(0.5f);

        // One above the maximum must give exactly the colour of the maximum, so the blend may not
        // run past its end.
        Assets.Bike.Multiplier.Value = Assets.Bike.MaxMultiplier.Value + 1;

        Assert.Equal(Assets.Bike.MaxColor.Value, GlowOf("PickSwing"));
        // Bonfire cannot be played with 1 energy, and the effort's colour must not bring its
        // hidden glow back.
        Assert.Equal(0, GlowOf("Bonfire").A);

        static Color GlowOf(string id) => InHand(id).cardObject!.SceneObject.Child("Glow").Get<Image>().Color;
    }

    [Fact]
    public void KeywordsAreExplainedOnlyWhileACardIsHeld()
    {
        const string Note = "Poison hurts past armour";
        _game.OpenBattle(Mixed, "Sporeling");
        _game.Hover(InHand("BadAir").cardObject!.SceneObject);

        // The short press ends before the notes appear and the long one brings them up. After
        // either release they must be gone, also when the press ended while they were still
        // pending.
        foreach (var (seconds, isExplained) in new[] { (0.2f, false), (1f, true) })
        {
            _game.Input.MouseDown();
            _game.RunFor(seconds);
            Assert.Equal(isExplained, _game.Shows(Note));
            _game.Input.MouseUp();
            _game.RunFor(1);
            Assert.False(_game.Shows(Note));
        }
    }

    [Fact]
    public void AMonsterThatAResizeHasMovedIsChosenWhereItStands()
    {
        _game.OpenBattle(Swings, "Sporeling", "CaveMite");
        var before = Monsters.ConvertAll(monster => monster.Hp());
        // Aiming begins before the resize, so the targets are already set up when the monsters
        // move.
        Press(Key.RightArrow, Key.Space);

        _game.Resize(828, 1792);
        _game.RunFor(0.5f);
        // The click is worked out after the resize from the monster's place in the world, 0.4
        // units above its origin, and must reach the second monster where it now stands.
        _game.Input.Click(Helpers.Camera.WorldToScreen(Monsters[1].Transform.Position + new Vector2(0, 0.4f)));
        _game.RunFor(2);

        Assert.Equal([false, true], Monsters.Select((monster, i) => monster.Hp() < before[i]));
    }

    [Fact]
    public void APickedCardIsExhaustedInsteadOfPlayed()
    {
        _game.OpenBattle(Mixed, "CairnGolem");
        var picked = InHand("Bonfire");

        // Playing Kindling opens the choice. From then on a drag picks a card instead of playing
        // it, so the prompt has to be up before the next drag.
        _game.DragCard(InHand("Kindling"));
        _game.WaitUntil(() => _game.Shows("Choose a card to exhaust"));
        _game.DragCard(picked);

        Assert.Equal([picked], Assets.Piles.Exhaust.cards);
        // The 2 energy left shows that the picked card was not charged for on top of Kindling.
        Assert.Equal(2, Assets.Battle.Energy.Value);
        AssertHandIsTidy();
    }

    [Fact]
    public void AnEchoOutlastsAQuitWhileTheCardItIsForAwaitsItsTarget()
    {
        _game.OpenBattle(["Halloo", .. Swings[..4]], "CairnGolem").DragCard(InHand("Halloo"));
        _game.RunFor(2);
        Press(Key.RightArrow, Key.Space);
        // The swing is now waiting for its target with the echo still unspent: it is to be played
        // 2 times.
        Assert.Equal((StateNames.Targeting, 2), (State, Assets.Battle.TimesToPlay.Value));

        // Names the battle as the scene to come back to, so that resuming from the main menu leads
        // there.
        CurrentScene.Write(SceneNames.Battle);
        _game.Restart().ArriveIn(SceneNames.MainMenu).Click("resumeRun");
        _game.ArriveIn(SceneNames.Battle).WaitForHand();
        // The restart has built the scene anew, so the monster and its health are read again
        // rather than kept from before.
        var golem = Monsters[0];
        var health = golem.Hp();
        Assert.Equal(2, Assets.Battle.TimesToPlay.Value);
        Assert.Contains(_game.Surveyor().Get<IBuffable>().ActiveBuffs.List, buff => buff.buffSo == Assets.Buffs.Echo);

        _game.DragCard(InHand("PickSwing"), golem);
        _game.RunFor(3);
        // One swing takes 6 health, and the echo plays it twice.
        Assert.Equal(2 * 6, health - golem.Hp());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APocketedCardComesBackFree(bool byKeys)
    {
        _game.OpenBattle(Swings, "CairnGolem");
        var card = Assets.Piles.Hand.cards[2];
        // The first visit puts the card into the pocket and Done closes the choice. The second
        // visit offers what the pocket holds.
        _game.Click("hud.pocket");
        _game.DragCard(card);
        _game.Click("Done");

        _game.Click("hud.pocket");
        _game.RunFor(1);
        if (byKeys)
        {
            // The pocketed card is the only one on offer, so one arrow reaches it, and Space takes
            // it without asking for a target.
            Press(Key.RightArrow, Key.Space);
        }
        else
        {
            _game.DragCard(card);
        }

        Assert.Contains(card, Assets.Piles.Hand.cards);
        // The state shows that taking the card back closed the choice without starting to aim.
        Assert.Equal((0, StateNames.PlayerTurn), (card.EnergyCost, State));
        AssertHandIsTidy();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackWhileAimingPutsTheCardBackAsItWas(bool byPad)
    {
        _game.OpenBattle(Swings, "Sporeling", "CaveMite");
        // A pending double play is the thing most easily lost here: it must survive the cancelled
        // aim and be spent by the play that follows.
        Assets.Battle.TimesToPlay.Value = 2;
        _game.RunFor(0.5f);
        var (played, energy) = (Assets.Counters.CardsPlayed.Value, Assets.Battle.Energy.Value);
        Press(Key.RightArrow, Key.Space);
        Assert.Equal(StateNames.Targeting, State);

        if (byPad)
        {
            _game.Input.ConnectGamepad();
            _game.Input.Press(GamepadButton.ButtonEast);
            _game.RunFor(0.25f);
        }
        else
        {
            Press(Key.Escape);
        }

        // Going back spends nothing, counts nothing as played and does not also open the run menu,
        // although Escape would do so when no card is aimed.
        Assert.Equal(
            (StateNames.PlayerTurn, false, 5, energy, played, 2),
            (State, Assets.Hud.RunMenuOpen.Value, Assets.Piles.Hand.cards.Count, Assets.Battle.Energy.Value,
                Assets.Counters.CardsPlayed.Value, Assets.Battle.TimesToPlay.Value));
        // The selection has to return to the hand, or the next arrow would start from somewhere
        // else.
        Assert.Same(Hand.SceneObject, Host.Events.Selected);
        AssertHandIsTidy();

        Press(Key.RightArrow, Key.Space, Key.Space);
        _game.RunFor(2);
        // The double play leaves the hand one card smaller and counts as one card played, and the
        // number of plays falls from 2 to 1.
        Assert.Equal(
            (4, played + 1, 1),
            (Assets.Piles.Hand.cards.Count, Assets.Counters.CardsPlayed.Value, Assets.Battle.TimesToPlay.Value));
    }

    [Fact]
    public void TheExplanationThatAPlayEarnsWaitsUntilTheTargetIsChosen()
    {
        var served = Assets.Tutorial.Served;
        // Marks the explanation of discarding as not yet given, so that the first played card
        // calls it up.
        served.tutorialsServed = served.tutorialsServed with { discard = false };
        _game.OpenBattle(Swings, "Sporeling", "CaveMite");
        var before = Monsters.ConvertAll(monster => monster.Hp());

        // The second arrow moves the aim to the second monster, and the last Space plays the card
        // there.
        Press(Key.RightArrow, Key.Space, Key.RightArrow, Key.Space);
        Assert.Equal((StateNames.PlayerTurn, true), (State, _game.IsVisible("Explanation")));

        _game.Click("explain.gotIt");
        _game.RunFor(2);
        // The hit comes after the explanation is dismissed and still goes to the monster chosen
        // before it.
        Assert.Equal([false, true], Monsters.Select((monster, i) => monster.Hp() < before[i]));
    }

    [Theory]
    [InlineData("Brace", 2, false)]
    [InlineData("WideArc", 2, false)]
    [InlineData("PickSwing", 1, false)]
    [InlineData("PickSwing", 2, true)]
    public void OnlyACardWithAChoiceOfTargetsAsksForOne(string card, int monsters, bool asks)
    {
        // The whole deck is one card, so the arrow lands on it whatever is drawn. Take leaves one
        // or both monsters.
        _game.OpenBattle([.. Enumerable.Repeat(card, 8)], [.. new[] { "Sporeling", "CaveMite" }.Take(monsters)]);

        Press(Key.RightArrow, Key.Space);

        var prompt = _game.TextOf("Targeting/Prompt Plate");
        // Even a card without a choice waits in this state until a second confirm; only the
        // wording of the prompt differs.
        Assert.Equal(StateNames.Targeting, State);
        Assert.Equal((asks, asks), (prompt.Contains("Choose a target"), prompt.Contains("Left and right")));
        Assert.Contains("Escape puts it back", prompt);
    }

    [Fact]
    public void BackPutsTheGuidesNoteAwayBeforeItOpensTheMenu()
    {
        var served = Assets.Tutorial.Served;
        served.tutorialsServed = served.tutorialsServed with { discard = false };
        _game.OpenBattle(Swings, "Sporeling");

        Press(Key.RightArrow, Key.Space, Key.Space);
        _game.RunFor(1);
        Assert.True(_game.IsVisible("Explanation"));

        Press(Key.Escape);
        _game.RunFor(1);
        // One Escape does one thing: it closes the note and must not reach the menu as well.
        Assert.Equal((false, false), (_game.IsVisible("Explanation"), Assets.Hud.RunMenuOpen.Value));
        Press(Key.Escape);
        Assert.True(Assets.Hud.RunMenuOpen.Value);
    }

    [Fact]
    public void PastItsEndsTheHandLeadsToThePilesBeside()
    {
        _game.OpenBattle(Swings, "Sporeling");
        var drawer = Host.Scenes.FindTagged(Teams.Player)!.Get<CardDrawer>();
        Press(Key.RightArrow, Key.RightArrow);
        var chosen = drawer.SelectedIndex;

        Press(Key.LeftArrow);
        Assert.Equal((Hand.SceneObject, chosen - 1), (Host.Events.Selected, drawer.SelectedIndex));
        // Five presses are enough to run off the left end from anywhere in a hand of five, and
        // both neighbours there are accepted.
        Press([.. Enumerable.Repeat(Key.LeftArrow, 5)]);
        Assert.Contains(Host.Events.Selected?.Name, new[] { "hud.draw", "hud.pocket" });

        // Back into the hand, the keys land on the card beside the pile they left.
        Press(Key.RightArrow);
        Assert.Equal((Hand.SceneObject, 0), (Host.Events.Selected, drawer.SelectedIndex));
        Press(Key.LeftArrow);

        // From the pile, one press enters at the first card, four more reach the fifth and the
        // sixth leaves the hand. The other two must not carry the selection back in.
        Press([.. Enumerable.Repeat(Key.RightArrow, 8)]);
        Assert.Contains(Host.Events.Selected?.Name, new[] { "hud.discard", "endTurn" });
        Press(Key.LeftArrow);
        Assert.Equal((Hand.SceneObject, Hand.Cards.Count - 1), (Host.Events.Selected, drawer.SelectedIndex));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackWhileAimingPutsTheCardBackInABattleComeToThroughOtherScenesOrResumedFromAnAim(bool crash)
    {
        // Reaches the battle by way of the map instead of opening it directly, so that it is set
        // up and saved as in a run.
        _game.OpenMap(moves: 2);
        Exits.ToScene(SceneNames.Battle).LoadScene();
        _game.Step();
        _game.ArriveIn(SceneNames.Battle).RunFor(3);
        // The game is closed while a card is being aimed, and the resumed battle must not keep
        // anything of that aim.
        Press(Key.RightArrow, Key.Space);
        Assert.Equal(StateNames.Targeting, State);
        _game.Restart(crash).ArriveIn(SceneNames.MainMenu).Click("resumeRun");
        _game.ArriveIn(SceneNames.Battle).RunFor(3);

        // First Escape without an aim opens the run menu, and a second press closes it again. Then
        // Escape during an aim puts the card back and leaves the menu shut, so neither use may
        // spoil the other.
        foreach (var isAiming in new[] { false, true })
        {
            Press(Key.RightArrow);
            Press(isAiming ? [Key.Space, Key.Escape] : [Key.Escape]);
            Assert.Equal(
                (StateNames.PlayerTurn, !isAiming, 5),
                (State, Assets.Hud.RunMenuOpen.Value, Assets.Piles.Hand.cards.Count));
            Press(isAiming ? [] : [Key.Escape]);
        }
    }

    [Fact]
    public void ConfirmingAnotherControlPlaysNoCard()
    {
        _game.OpenBattle(Swings, "Sporeling");

        // Up takes the selection out of the hand, so Space goes to another control and must not
        // take up the card chosen before.
        Press(Key.RightArrow, Key.UpArrow, Key.Space);

        Assert.NotSame(Hand.SceneObject, Host.Events.Selected);
        Assert.Equal(StateNames.PlayerTurn, State);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void CarelessInputNeverBreaksTheHand(int seed)
    {
        // The seed fixes the whole sequence of input, so a failing case can be run again just as
        // it was.
        var random = new Random(seed);
        // Enough health to outlast hundreds of careless moves. The maximum is raised before the
        // value, which could otherwise be held to the old limit.
        Assets.Run.Health.maxLevel = 9000;
        Assets.Run.Health.Value = 9000;
        ArrangeBattle(
            [.. Mixed, "Rummage", "Jettison", "FlashPaper", "TracingPaper", "Tinderbox", "FieldRepair"],
            "MountainHeart");
        _game.Open(SceneNames.Battle);
        // Entries named twice come up twice as often: Space in 2 of 6 key presses, the pocket in 2
        // of 4 button clicks.
        Key[] keys = [Key.Space, Key.Space, Key.LeftArrow, Key.RightArrow, Key.Enter, Key.Escape];
        string[] buttons = ["endTurn", "hud.pocket", "hud.pocket", "hud.draw"];

        for (var i = 0; i < 400 && !IsOver; i++)
        {
            // Of the numbers 0 to 7, four give a drag, three a key press and one a click on a
            // button.
            switch (random.Next(8))
            {
                case < 4:
                    _game.Input.MouseUp();
                    _game.Input.MoveTo(new Vector2(random.Next(400, 1500), random.Next(300)));
                    // The button stays down after the glide, so the keys and waits that follow can
                    // strike in the middle of a drag. It is let go before the next drag or click.
                    _game.Input.MouseDown();
                    _game.Input.GlideTo(new Vector2(random.Next(1920), random.Next(900)), random.Next(1, 6));
                    break;
                case < 7:
                    _game.Input.Press(keys[random.Next(keys.Length)]);
                    break;
                default:
                    _game.Input.MouseUp();
                    var button = ScreenReader.Named(buttons[random.Next(buttons.Length)]).First();
                    _game.Input.Click(ScreenReader.BoundsOf(button).Center);
                    break;
            }

            // Waits 0 to 11 frames, mostly too short for an animation to finish, so that input
            // also arrives while cards are still moving.
            _game.Step(random.Next(12));
        }

        // A drag may still be under way from the last move, and it would keep the hand from
        // settling.
        _game.Input.MouseUp();
        _game.WaitUntil(() => IsOver || TryWindDown());
        // Guards against a run in which the input never got past the first turn and so tested next
        // to nothing.
        Assert.True(Assets.Battle.TurnCount.Value > 1, "The battle did not get going.");
        if (!IsOver)
        {
            AssertHandIsTidy();
        }
    }

    /// <summary>
    /// Undoes one thing per call and answers false until nothing was left to undo, so it has to be
    /// called repeatedly. Menus and choices come before aiming, since Space would act on them
    /// instead of the card. It is true only if the player's turn is on after three quiet seconds.
    /// </summary>
    private bool TryWindDown()
    {
        if (Assets.Interface.OpenMenu.HasData || Assets.Piles.PickHasDoneButton.Value)
        {
            Press(Key.Escape);
            return false;
        }

        if (State == StateNames.Targeting)
        {
            Press(Key.Space);
            return false;
        }

        _game.RunFor(3);
        return State == StateNames.PlayerTurn;
    }

    /// <summary>
    /// The quarter second after each key lets the game act on it before the next one; several keys
    /// at once could be read in the same state.
    /// </summary>
    private void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            _game.Input.Press(key);
            _game.RunFor(0.25f);
        }
    }

    /// <summary>
    /// Makes at most 60 moves, so a battle that gets nowhere fails at the closing check instead of
    /// running on. Running out of moves and losing both count as failure.
    /// </summary>
    private void Fight(Action playCard, Action endTurn)
    {
        for (var move = 0; move < 60 && !IsOver; move++)
        {
            (CanPlay ? playCard : endTurn)();
            _game.RunFor(1.5f);
            // Between moves the enemy's turn has to pass and newly drawn cards have to appear, or
            // the next drag could reach for a card that cannot be seen yet.
            _game.WaitUntil(() => IsOver || (State == StateNames.PlayerTurn && Hand.Cards.All(view => view.IsVisible)));
        }

        Assert.Equal(StateNames.Win, State);
    }

    /// <summary>Exactly the hand's cards are on screen: in order, opaque, in reach and in a level fan.</summary>
    private void AssertHandIsTidy()
    {
        // A click takes the keys off the hand, which lowers the card that they had raised.
        _game.Input.Click(new Vector2(Host.Screen.Width / 2f, Host.Screen.Height * 0.75f));
        // Cards may still be flying or fanning out, and the places below are those of a hand at
        // rest.
        _game.RunFor(4);
        var shown = Host.Scenes.FindAll<CardDragger>().Select(view => view.SceneObject).ToList();
        var count = Assets.Piles.Hand.cards.Count;
        // Compares number, order and identity together, so a missing view, a surplus one or two in
        // the wrong order all fail here.
        Assert.Equal(Assets.Piles.Hand.cards, shown.Select(view => view.Get<ICardData>().Card));
        Assert.All(shown, (view, i) =>
        {
            Assert.Equal((1, true), (view.Get<CanvasGroup>().Alpha, view.Get<CanvasGroup>().BlocksRaycasts));
            // The place follows from the number of cards and the position in the hand alone. One
            // unit of distance is allowed for an easing that has not quite arrived.
            var place = Hand.handCardUsher.CalculateCardLocation(count, i);
            Assert.InRange(Vector2.Distance(place, view.Rect.LocalPosition), 0, 1);
        });
    }
}
