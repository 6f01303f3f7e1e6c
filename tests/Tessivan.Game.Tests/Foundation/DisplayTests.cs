/*
 * Checks the components that tie variables and events to what is on screen: enablers that fade
 * panels, pooled rows, text templates, sliders, toggles, typed messages and wobbling letters. Most
 * tests wire a component to a variable or event, change one side, advance the game by a set time
 * and compare the other side. Several interrupt a fade or hide an object midway, since those are
 * the cases where the two sides can drift apart.
 */
using System.Numerics;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Controls;
using Tessivan.Game.Foundation.Displays;
using Tessivan.Game.Foundation.Effects;
using Tessivan.Game.Foundation.Enablers;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Tests.Foundation;

public sealed class DisplayTests : GameTest
{
    [Fact]
    public void AnEnablerFadesAGroupOutBeforeHidingItAndAQuickReturnKeepsItShown()
    {
        var flag = new BoolSO("shown", true);
        var (panel, oneWay) = (Add(new CanvasGroup()), Add());
        Add(new BoolSOObjectEnabler
        {
            boolSo = flag,
            objectToEnable = [panel],
            objectToEnableADV = [new(oneWay, ObjectActivationSetting.ActivationType.Disable)],
        });

        flag.Value = false;
        // A quarter of a second falls within the fade, so the panel is still active when the flag
        // returns. The rest must then undo the fade and not hide the panel later.
        Game.RunFor(0.25f);
        Assert.True(panel.IsActive);
        flag.Value = true;
        Game.RunFor(1);
        // The Disable entry reacts to false alone: oneWay went off with the first change and does
        // not come back with the flag.
        Assert.Equal((true, 1, false), (panel.IsActive, panel.Get<CanvasGroup>().Alpha, oneWay.IsActive));

        flag.Value = false;
        Game.RunFor(1);
        Assert.False(panel.IsActive);
    }

    [Fact]
    public void APanelAskedForWhileItFadesOutStays()
    {
        var (show, hide, child, group) = (new CSharpEventSO(), new CSharpEventSO(), Add(), new CanvasGroup());
        Add(group, new PanelEnabler
        {
            enableChildrenEvent = show,
            disableChildrenEvent = hide,
            panelCanvasGroup = group,
            children = [child],
        });

        hide.Raise();
        Game.Step(3);
        // Raised three steps into the fade-out. The pending hide has to be dropped, or the child
        // would go inactive within the following second.
        show.Raise();
        Game.RunFor(1);

        Assert.Equal((true, 1), (child.IsActive, group.Alpha));
    }

    [Fact]
    public void AListReusesItsChildrenClonesMoreAndDropsStrangers()
    {
        var template = SceneObject.From(() => new SceneObject("Row").Tagged("Row"));
        var list = Add().WithChildren(template, new SceneObject("Stranger"));

        // The existing row becomes "a", clones of the template become "b" and "c", and the child
        // that is not a row is removed.
        UIList.Display(["a", "b", "c"], list.Rect, (item, row) => row.Name = item, template);
        // One item for three rows: the first is reused and the others are switched off, keeping
        // their old names for a later call.
        UIList.Display(["x"], list.Rect, (item, row) => row.Name = item);

        Assert.Equal([("x", true), ("b", false), ("c", false)], list.Children.Select(row => (row.Name, row.IsActive)));
    }

    [Fact]
    public void ADisplayFillsItsPlacesAndFollowsChanges()
    {
        var (label, gold) = (new Label(), new IntSO("gold", 7));
        var display = Add(label, new VariableSODisplay
        {
            variables = [new FloatResourceSo("health", 80) { Value = 29.6f }, gold],
            template = "HP {val}/{val} Gold {val} {val}",
        });
        Game.Step();
        Assert.Equal("HP 30/80 Gold 7 {val}", label.Text);

        gold.Value = 8;
        Assert.Equal("HP 30/80 Gold 8 {val}", label.Text);

        display.SetActive(false);
        // The change happens while the display is inactive, so it has to be read when the display
        // is enabled again.
        gold.Value = 9;
        display.SetActive(true);
        Assert.Equal("HP 30/80 Gold 9 {val}", label.Text);
    }

    [Fact]
    public void ASliderMapsItsRangeBothWays()
    {
        var (slider, value) = (new Slider(), new FloatSO("value", 2.5f));
        Add(slider, new CustomSlider { value = value, minValue = 1, maxValue = 3 });
        // (2.5 - 1) / (3 - 1) = 0.75. The other way, 1 + 0.25 * 2 = 1.5.
        Assert.Equal(0.75f, slider.Value);

        slider.Value = 0.25f;
        Assert.Equal(1.5f, value.Value);
    }

    [Fact]
    public void AToggleAndItsFlagFollowEachOtherWithoutEchoEvenAfterBeingHidden()
    {
        var (toggle, flag, writes) = (new Toggle(), new BoolSO { onlyBroadcastChanges = false }, 0);
        var control = Add(toggle, new CustomToggle { boolSO = flag });
        flag.OnChange += () => writes++;

        toggle.OnSubmit();
        Assert.True(flag.Value);
        control.SetActive(false);
        flag.Value = false;
        control.SetActive(true);

        // Two announcements: the submit, and the direct write made while the control was hidden.
        // An echo from the toggle would add a third.
        Assert.Equal((false, 2), (toggle.IsOn, writes));
    }

    [Fact]
    public void ASwitchStartsInPlaceThenSlidesBetweenItsPlaceAndItsMirrorInTheColourOfItsState()
    {
        var (flag, toggle, on, off) = (new BoolSO(), new Toggle(), new Color(1, 0.5f, 0, 1), new Color(0, 0, 0.5f, 1));
        var (handle, track) = (new SceneObject("Handle").With(new Image()), new SceneObject("Track").With(new Image()));
        // The authored position is the place for "on". "Off" is its mirror through the origin,
        // (-30, -4).
        handle.Rect.AnchoredPosition = new Vector2(30, 4);
        Game.Add(new SceneObject("Switch").WithChildren(handle, track).With(toggle, new CustomSwitch
        {
            boolSO = flag,
            onColor = on,
            offColor = off,
            handle = handle.Rect,
            background = track.Rect,
        }));
        (Vector2, Color, Color) Look() =>
            (handle.Rect.AnchoredPosition, handle.Get<Image>().Color, track.Get<Image>().Color);
        // No frame has run yet, so the switch must take its starting place at once instead of
        // sliding there.
        Assert.Equal((new Vector2(-30, -4), off, off), Look());

        flag.Value = true;
        Game.RunFor(0.5f);
        Assert.Equal((new Vector2(30, 4), on, on), Look());

        toggle.OnSubmit();
        Game.RunFor(0.5f);
        Assert.Equal((new Vector2(-30, -4), off, off), Look());
        Assert.False(flag.Value);
    }

    [Fact]
    public void TheTyperTakesTagsAsOneStepShowsSymbolsAsTheyAreAndDropsAnOlderMessage()
    {
        var typer = new MessageTyper { text = new Label() };
        Add(typer.text, typer);
        // Left unfinished on purpose: if it were not dropped, its letters would mix with those of
        // the next message.
        typer.TypeMessage("An older message that is still being typed");

        typer.TypeMessage("<b>5%</b>@^$");
        Game.RunFor(0.25f);
        // The part not yet typed stays in the text under a fully transparent colour. The tag "<b>"
        // appears whole, and characters such as % and ^ are kept as they are.
        Assert.Equal("<b>5<color=#00000000>%</b>@^$</color>", typer.text.Text);
        Game.RunFor(1);
        // When typing is done the colour tags remain at the end with nothing between them.
        Assert.Equal("<b>5%</b>@^$<color=#00000000></color>", typer.text.Text);
    }

    [Fact]
    public void AWaveLiftsTheLettersInTurnAndLeavesThemAtRest()
    {
        var label = new Label { Text = "Victorious" };
        Add(label, new TextWobble { textComponent = label });

        Game.RunFor(0.85f);
        // The first letter is near the top of its lift, at about 10, while the wave has not yet
        // reached the tenth and last letter.
        Assert.Equal((10, 0), (MathF.Round(label.GetCharacterOffset(0).Y), label.GetCharacterOffset(9).Y));
        Game.RunFor(1.1f);
        // By now the wave has passed the last letter too, which must return to exactly 0.
        Assert.Equal(0, label.GetCharacterOffset(9).Y);
    }
}
