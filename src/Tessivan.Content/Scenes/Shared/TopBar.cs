/*
 * Builds the strip from readings tied to shared run assets: health and gold show the run's own
 * values, and the deck button opens the pile display. Build lays everything out by hand-set
 * offsets, and adds the speed button when the caller asks for it. The place text comes from a
 * caller's function, for which OnFloor is a ready helper.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.BattleUI.FloatingTexts;
using Tessivan.Game.BattleView.DeckViewer;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Layout;

namespace Tessivan.Content.Scenes.Shared;

/// <summary>The strip over every screen of a run: health, gold, the place, the deck and the menu.</summary>
public static class TopBar
{
    public const float Height = 104;

    /// <summary>
    /// Must stay ascending, because Speed takes the first step above the current value.
    /// </summary>
    private static readonly float[] Speeds = [1, 1.5f, 2, 2.5f];

    /// <param name="place">Asked once the scene has opened; see <see cref="OnFloor"/>.</param>
    public static SceneObject Build(Func<string> place, bool showsSpeed = false)
    {
        // The left side is a chain of sums: Health starts at 36 and is 230 + 80 wide, so Gold
        // starts at 346; Gold is 130 + 80 wide and ends at 556, just before the place text at 560.
        // Widening one means moving the next.
        var bar = new SceneObject("Top Bar").Docked(Anchor.Top, Height)
            .With(new Image { Color = Palette.Night.Darker(0.45f).WithAlpha(0.92f) })
            .WithChildren(
                Reading("Health", "Icons/Heart", Labels.Strong("hud.health").Showing(Assets.Run.Health), 230)
                    .Pinned(Anchor.Left, 36),
                Gold().Pinned(Anchor.Left, 346),
                Place(place),
                Deck().At(Anchor.Right, -206),
                Buttons.Flat("Menu", Assets.Hud.RunMenuOpen.Open).OnBack().At(Anchor.Right, -84));
        return showsSpeed ? bar.WithChildren(Speed().At(Anchor.Right, -336)) : bar;
    }

    /// <summary>The current floor, followed by the text of a key: "Floor 2 · Elite".</summary>
    public static string OnFloor(string key) =>
        new LocalizedString("place").Get(Assets.Run.Record.GetCurrentFloor() + 1, new LocalizedString(key).Get());

    /// <summary>
    /// The width is the room for the number alone; the extra 80 holds the 66-wide icon, and the
    /// label starts after it.
    /// </summary>
    private static SceneObject Reading(string name, string icon, SceneObject number, float width) =>
        new SceneObject(name).Sized(width + 80, Height).WithChildren(
            Icons.Picture(icon, 66).Pinned(Anchor.Left),
            number.Aligned(TextAlign.Left).Stretch(80, 0, 0, 0).Adjust<Label>(text => text.Wrap = false));

    private static SceneObject Gold() => Reading("Gold", "Icons/Gold", Labels.Strong().Showing(Assets.Run.Gold), 130)
        .WithChildren(new SceneObject("Gold Changes")
            .At(Anchor.Bottom, 30, -40)
            .WithChildren(SceneObject.From(() => Labels.Strong().Outlined().Inactive()))
            .With(new FloatingTextStatSOChange
            {
                _damageable = Assets.Run.Gold,
                positive = Palette.Amber,
                negative = Palette.Ember.Lighter(),
            }));

    /// <summary>
    /// The function runs when the label is enabled, not during Build, so OnFloor reads the run's
    /// record at that moment. In portrait the text also stops 410 short of the right end, clear of
    /// the buttons there.
    /// </summary>
    private static SceneObject Place(Func<string> place)
    {
        var label = Labels.Body().Named("Place").Colored(Palette.Contour).Stretch(560, 0);
        return label
            .With(new OnEnableEvent { onEnable = () => label.Saying(place()) })
            .InPortrait(it => it.Stretch(560, 0, 410, 0));
    }

    /// <summary>
    /// The button's screen position is saved in DeckAnchor, which CardConfirmPanel.Flight uses as
    /// the place that bought cards fly to.
    /// </summary>
    private static SceneObject Deck() => Buttons.Flat("Deck")
        .WithTooltip("hud.deckHint")
        .With(
            new ChangeDisplayedCards { cardPileSo = Assets.Piles.Deck, deckDisplay = Assets.Piles.DeckDisplay },
            new ScreenRectSaver { screenRectHolder = Assets.Hud.DeckAnchor });

    private static SceneObject Speed()
    {
        var speed = Assets.Settings.GameSpeed;
        var label = Labels.Body().Stretch();
        // Pressing changes the shared setting, and the label then follows it. From 1.5 the next
        // step is 2; from 2.5 nothing is greater, so the fallback returns to 1 instead of the 0
        // that a plain default would give.
        return new SceneObject("Speed").Sized(130, 88)
            .WithChildren(label)
            .AsButton(() => speed.Value = Speeds.FirstOrDefault(step => step > speed.Value, Speeds[0]))
            .WithTooltip("hud.speedHint")
            .Following(speed, () => label.Saying(new LocalizedString("hud.speed").Get(speed.Value)));
    }
}
