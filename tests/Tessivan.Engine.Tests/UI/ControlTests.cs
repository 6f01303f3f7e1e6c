/*
 * Drives toggles, buttons, sliders, dropdowns and text fields as a player would, by pointer, keys
 * and typed text, and checks their values, looks and events. The base class supplies the game and
 * the screen. Each test shows a control there, finds the point to click from the object itself and
 * sends simulated input. Events are collected in lists, so a change that is missing, doubled or
 * out of order fails the comparison.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Engine.Tests.UI;

public sealed class ControlTests : InterfaceTest
{
    [Fact]
    public void ToggleFlipsAloneButASetKeepsExactlyOneOn()
    {
        var set = new ToggleSet();
        Toggle[] toggles = [new(), new() { IsOn = true, Group = set }, new() { Group = set }];
        Show(new SceneObject("Row").Row().WithChildren(toggles.Select(toggle => Box("Toggle", toggle))));
        List<bool> changes = [];
        toggles[0].ValueChanged += changes.Add;

        // The first toggle has no group and goes on and off again. The third takes over from the
        // second, and clicking it once more must not leave the set with none on.
        foreach (int index in new[] { 0, 0, 2, 2 })
        {
            Game.Input.Click(PointOn(toggles[index].SceneObject));
        }

        Assert.Equal([true, false], changes);
        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void AButtonSwitchedOffLooksOutOfUseButOneMerelyHiddenKeepsItsLook()
    {
        var button = new Button();
        var box = Show(Box("Button", button));
        List<ControlState> looks = [];
        button.StateChanged += looks.Add;

        button.Enabled = false;
        button.Enabled = true;
        // Hiding must add no entry to the looks, unlike switching off.
        box.SetActive(false);
        box.SetActive(true);

        Assert.Equal([ControlState.Disabled, ControlState.Normal], looks);
    }

    [Fact]
    public void SliderFollowsThePointerAndStepsWithKeys()
    {
        var handle = Box("Handle").Sized(20);
        var slider = new Slider { Handle = handle };
        var centre = PointOn(Show(Box("Slider", slider).WithChildren(handle)));

        Game.Input.Click(centre - new Vector2(50, 0));
        // The track is 200 wide, so 50 left of the centre is a quarter of the way.
        Assert.Equal(0.25f, slider.Value, 0.001f);
        Assert.Equal(centre.X - 50, PointOn(handle).X, 0.01f);

        // The drag ends far beyond the track and above it. The value stops at 1, and the key then
        // takes off a step of 0.05.
        Game.Input.Drag(centre, centre + new Vector2(500, 300));
        slider.Select();
        Game.Input.Press(Key.LeftArrow);
        Assert.Equal(0.95f, slider.Value);
    }

    [Fact]
    public void ASliderWithStopsLandsOnlyOnThemByPointerAndKeys()
    {
        var handle = Box("Handle").Sized(20);
        var slider = new Slider { Handle = handle, Stops = [0, 0.3f, 0.35f, 1] };
        var centre = PointOn(Show(Box("Slider", slider).WithChildren(handle)));
        List<float> values = [];

        // The pointer is at 0.25, and the nearest stop is 0.3.
        Game.Input.Click(centre - new Vector2(50, 0));
        values.Add(slider.Value);
        slider.Select();
        foreach (var key in new[] { Key.RightArrow, Key.RightArrow, Key.RightArrow, Key.LeftArrow })
        {
            Game.Input.Press(key);
            values.Add(slider.Value);
        }

        // From between two stops the key goes to the next one up, 0.35, and does not skip to 1.
        // Before that, a third press to the right had to stay on the last stop.
        slider.Value = 0.32f;
        Game.Input.Press(Key.RightArrow);
        values.Add(slider.Value);
        Assert.Equal([0.3f, 0.35f, 1, 1, 0.35f, 0.35f], values);
    }

    [Fact]
    public void DropdownOpensOnScreenAndPicksByPointerOrKeys()
    {
        var dropdown = ShowDropdown();
        List<int> changes = [];
        dropdown.ValueChanged += changes.Add;

        Game.Input.Click(PointOn(dropdown.SceneObject));
        // The list hangs below a control that is already near the bottom edge, so it has to be
        // moved for its last item to be within reach.
        Assert.InRange(PointOn(dropdown.ItemParent.Children[2]).Y, 49, 51);
        Game.Input.Click(PointOn(dropdown.ItemParent.Children[2]));
        Assert.Equal(("High", false), (dropdown.Caption.Text, dropdown.IsOpen));

        Array.ForEach([Key.DownArrow, Key.Enter, Key.UpArrow, Key.Enter], Game.Input.Press);
        // The keys move the choice from index 2 to 1 and report it once. Afterwards the dropdown
        // itself is selected again, not an item of the closed list.
        Assert.Equal([2, 1], changes);
        Assert.Equal("Dropdown", Selected);
    }

    [Fact]
    public void DropdownClosesUnchangedOnCancelOnAClickOutsideAndWhenHidden()
    {
        var dropdown = ShowDropdown();
        Action[] ways =
        [
            () => Game.Input.Press(Key.Escape),
            () => Game.Input.Click(new Vector2(50, 900)),
            () => dropdown.SceneObject.SetActive(false),
        ];

        foreach (var close in ways)
        {
            dropdown.Open();
            Game.Input.Press(Key.DownArrow);
            close();
            // The arrow key moved only the highlight, so the value is still 0. One child on the
            // screen means that nothing opened with the list is left behind.
            Assert.Equal((false, 0, 1), (dropdown.IsOpen, dropdown.Value, Screen.Children.Count));
        }
    }

    [Fact]
    public void InputFieldEditsWholeCharactersWithinItsLimitAndEscapeUndoes()
    {
        var (label, caret) = (new Label(), new SceneObject("Caret"));
        var input = new InputField { Label = label, Caret = caret, MaxLength = 6 };
        var field = Show(Box("Field", input)
            .WithChildren(new SceneObject("Text").Stretch().With(label).WithChildren(caret)));
        List<string> ended = [];
        List<string> refused = [];
        input.EditEnded += ended.Add;
        input.Refused += refused.Add;

        // The font has no mushroom, so the field leaves it out; the accent makes one character of two.
        Game.Input.Click(PointOn(field));
        Game.Input.Type("An\n\U0001F344e\u0301a");
        // The line break is dropped too, but without being reported as refused.
        Assert.Equal(["\U0001F344"], refused);
        Game.Input.Press(Key.LeftArrow);
        // The caret stands before the last letter, so this removes the accented e as a whole and
        // leaves Ana.
        Game.Input.Press(Key.Backspace);
        // Three characters are there and six are allowed, so only "ton" fits, which makes Antona.
        Game.Input.Type("tonia");
        Game.Input.Press(Key.Enter);
        // Enter ended the editing, so this text goes nowhere until the next Enter begins it again.
        Game.Input.Type("ignored");
        Game.Input.Press(Key.Enter);
        Game.Input.Press(Key.Home);
        Game.Input.Press(Key.Delete);
        Assert.Equal("ntona", label.Text);
        Game.Input.Press(Key.Escape);
        // Escape brings back the text from before the deletion and still counts as an end of
        // editing, hence the second entry.
        Assert.Equal(["Antona", "Antona"], ended);

        input.Focus();
        // Hiding the field in the middle of editing has to give the keyboard back.
        field.SetActive(false);
        Assert.False(Host.Input.Keyboard.IsEditingText);
    }

    [Fact]
    public void ABurstOfTypingIsTakenWholeAndInOrder()
    {
        var label = new Label();
        var input = new InputField { Label = label, MaxLength = 4000 };
        var field = Show(Box("Field", input).WithChildren(new SceneObject("Text").Stretch().With(label)));
        List<string> ended = [];
        input.EditEnded += ended.Add;
        Game.Input.Click(PointOn(field));

        // Neighbouring letters always differ, so a lost or swapped one changes the result. The
        // limit of 4000 leaves room for all 3000.
        var typed = string.Concat(Enumerable.Range(0, 3000).Select(i => (char)('a' + (i % 7))));
        foreach (var letter in typed)
        {
            Post(Key.A + (letter - 'a'));
            Host.Input.Post(new TextTyped($"{letter}"));
        }

        Post(Key.LeftArrow);
        Post(Key.Backspace);
        Host.Input.Post(new TextTyped("Z"));
        Post(Key.Enter);
        // Everything was posted without a step in between, so these two have to work through more
        // than 9000 events.
        Game.Step(2);

        // The caret goes before the last letter, the one in front of it is deleted and Z takes its
        // place.
        Assert.Equal([typed[..^2] + "Z" + typed[^1]], ended);
        Assert.False(Host.Input.HasPendingEvents);

        static void Post(Key key)
        {
            Host.Input.Post(new KeyChanged(key, true));
            Host.Input.Post(new KeyChanged(key, false));
        }
    }

    private Dropdown ShowDropdown()
    {
        // Hangs from the dropdown's lower edge, grows with its items and starts hidden. It serves
        // both as the list and as the parent of the items.
        var list = Box("List").Pivoted(Anchor.Top).At(Anchor.Bottom).Column().FitHeight().Inactive();
        var dropdown = new Dropdown
        {
            Caption = new Label(),
            List = list,
            ItemParent = list,
            ItemTemplate = () => Box("Item", new Toggle()).WithChildren(new SceneObject("Text").With(new Label())),
            Options = ["Low", "Medium", "High"],
        };
        var caption = new SceneObject("Caption").With(dropdown.Caption);
        Show(Box("Dropdown", dropdown).At(Anchor.Bottom, 0, 100).WithChildren(caption, list));
        return dropdown;
    }
}
