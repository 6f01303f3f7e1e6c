/*
 * Builds a sample screen of buttons, fields, tabs and two modal menus. OpenIn registers the sample
 * strings and opens the scene, where ButtonSheet and FieldSheet share the screen and SettingsBody
 * fills the settings menu. The public properties are the state behind the widgets: buttons open
 * Settings and Question, fields are bound to Flag and Volume, and MainClicks counts presses. A
 * caller can therefore work a widget and read the outcome from this object.
 */
using Tessivan.Content;
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Shots.Catalogue;

/// <summary>A screen that holds one of each widget.</summary>
public sealed class WidgetSheet
{
    /// <summary>
    /// Holds one key and its text per line. The widgets below ask for these keys, so a key renamed
    /// here has to be renamed there as well. The raw literal drops the indentation of its closing
    /// quotes, so the keys begin at the start of their lines.
    /// </summary>
    private const string Texts = """
        sample.title = Surveyor's Kit
        sample.heading = Buttons
        sample.body = Deal <b>6</b> damage. Pedal harder, and the lantern burns brighter.
        sample.caption = Floor 1 · Elite
        sample.primary = End Turn
        sample.plain = Library
        sample.focused = Focused
        sample.disabled = Disabled
        sample.danger = Give Up
        sample.tip = Poison deals its damage at the start of each turn, then fades by 1.
        sample.on = Bike mode
        sample.off = End turn automatically
        sample.slider = Music
        sample.size = Window size
        sample.name = Name
        sample.hint = Your name
        sample.tools = Tools
        sample.tricks = Tricks
        sample.hazards = Hazards
        sample.settings = Settings
        sample.ask = Give up?
        sample.question = The expedition ends here, and its deck and gold are lost.
        """;

    public BoolSO Settings { get; } = new("Settings Menu");

    /// <summary>
    /// Opened from two places, the danger button on the sheet and the one inside the settings menu,
    /// so the question can also come up while that menu is open.
    /// </summary>
    public BoolSO Question { get; } = new("Question Menu");

    /// <summary>
    /// Bound to a switch on the sheet and to another in the settings menu, so both work on one
    /// value.
    /// </summary>
    public BoolSO Flag { get; } = new("flag");

    /// <summary>
    /// Starts at 0.6 and is shared by the sliders on the sheet and in the settings menu.
    /// </summary>
    public FloatSO Volume { get; } = new("volume", 0.6f);

    /// <summary>
    /// Raised by the action of the enabled primary button alone; the disabled one has no action to
    /// run.
    /// </summary>
    public int MainClicks { get; private set; }

    public GameDriver OpenIn(GameDriver game)
    {
        // Added before the scene opens, so the texts are there when the widgets need them.
        game.Game.Host.Strings.Add(Texts);
        // The two sheets normally split the width at 0.5 and stop at 0.88 of the height, clear of
        // the title. In portrait they are stacked instead and split the height at 0.55, with the
        // buttons reaching up to 0.93.
        return game.Open(() =>
        [
            .. Stage.Standard(),
            Canvases.Backdrop(Pictures.Get("Backgrounds/CrystalHall")),
            Canvases.Screen(
                "Sheet",
                Labels.Title("sample.title").Outlined().Docked(Anchor.Top, 130, gap: 16),
                ButtonSheet().Spanning(0, 0, 0.5f, 0.88f, 32).InPortrait(it => it.Spanning(0, 0.55f, 1, 0.93f, 32)),
                FieldSheet().Spanning(0.5f, 0, 1, 0.88f, 32).InPortrait(it => it.Spanning(0, 0, 1, 0.55f, 32))),
            Modals.Menu(Settings, "sample.settings", 1200, 900, SettingsBody()),
            Modals.Confirm(Question, "sample.ask", "sample.question", Buttons.Danger("sample.danger").Named("Yes")),
        ]);
    }

    /// <summary>
    /// Only the height is fixed; the width of 0 is left for the filling column around the row to
    /// stretch.
    /// </summary>
    private static SceneObject Row(params SceneObject[] pieces) =>
        new SceneObject("Row").Sized(0, Buttons.Height).Row(36).WithChildren(pieces);

    /// <summary>
    /// Builds a new dropdown on each call, because the sheet and the settings menu both need one of
    /// their own.
    /// </summary>
    private static SceneObject Sizes() => Fields.Dropdown(
        "1024x768", "1280x720", "1280x1024", "1366x768", "1600x900", "1920x1080", "2560x1440", "3840x2160");

    /// <summary>
    /// The stat's name does double duty: it picks the picture under Stats and is the text beside
    /// it, so a new entry needs a picture of the same name.
    /// </summary>
    private static SceneObject StatList(params string[] stats) => Panels.Well().WithChildren(
        Lists.Scroll(Lists.Items().WithChildren(stats.Select(stat => Panels.Tile(stat).Sized(0, 104)
            .WithChildren(
                Icons.Picture($"Stats/{stat}", 72).At(Anchor.Left, 64),
                Labels.Strong().Saying(stat).Aligned(TextAlign.Left).Stretch(124, 0, 24, 0))
            .AsButton()))).Stretch(4));

    /// <summary>
    /// The flexible empty object takes up the spare height, which pushes the rows after it to the
    /// bottom and keeps space above the Info button for its tooltip. The disabled buttons are
    /// switched off after they are built, and both use the same string.
    /// </summary>
    private SceneObject ButtonSheet() => Panels.Sheet().Column(36, Anchor.Center, 40, fill: true).WithChildren(
        Labels.Heading("sample.heading"),
        Row(
            Buttons.Primary("sample.primary", () => MainClicks++).WithShortcut(Assets.Shortcuts.EndTurn),
            Buttons.Plain("sample.plain", icon: "Library")),
        Row(
            Buttons.Primary("sample.disabled").Adjust<Button>(button => button.Interactable = false),
            Buttons.Plain("sample.disabled").Adjust<Button>(button => button.Interactable = false)),
        Row(Buttons.Plain("sample.focused"), Buttons.Danger("sample.danger", Question.Open)),
        new SceneObject("Room for the tooltip").Flexible(),
        Row(
            Buttons.Icon("Back"),
            Buttons.Icon("Settings", Settings.Open),
            Buttons.Icon("Info").WithTooltip("sample.tip"),
            Buttons.Flat("Deck"),
            Buttons.Flat("Menu")),
        Panels.Divider(),
        Labels.Body("sample.body").FitHeight(),
        Labels.Caption("sample.caption"));

    /// <summary>
    /// The tabs hold seven, two and one stats, so the scrolling list is seen both long and short;
    /// seven tiles of 104 already take 728 in height.
    /// </summary>
    private SceneObject FieldSheet() => Panels.Sheet().Column(12, padding: 40, fill: true).WithChildren(
        Fields.Switch("sample.on", new BoolSO("on", true)),
        Fields.Switch("sample.off", Flag),
        Fields.Slider("sample.slider", Volume),
        Fields.Row("sample.size", Sizes()),
        Fields.Row("sample.name", Fields.Input("sample.hint")),
        Tabs.Pages(
            ("sample.tools", StatList("Strength", "Dexterity", "Thorns", "Regeneration", "Echo", "Cleanse", "Draw")),
            ("sample.tricks", StatList("Poison", "Bleed")),
            ("sample.hazards", StatList("Rot"))).Flexible());

    /// <summary>
    /// The dropdown and the danger button get names of their own, because the sheet behind the menu
    /// holds the same widgets and a search by name has to tell them apart. The flexible gap keeps
    /// the danger button at the bottom.
    /// </summary>
    private SceneObject SettingsBody() => new SceneObject("Body").Column(16, fill: true).WithChildren(
        Fields.Row("sample.size", Sizes().Named("Menu Dropdown")),
        Fields.Slider("sample.slider", Volume),
        Fields.Switch("sample.off", Flag),
        new SceneObject("Gap").Flexible(),
        Row(Buttons.Danger("sample.danger", Question.Open).Named("Menu Give Up")));
}
