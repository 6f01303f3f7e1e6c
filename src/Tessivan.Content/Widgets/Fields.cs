/*
 * Builds the controls with which a player edits a value. The switch, slider, dropdown and text
 * field are each assembled from styled pieces, given an engine control and then passed to Skinned,
 * which must come after the control and the pieces it belongs over. The switch and slider also get
 * a component that ties them to a variable, while the dropdown and text field are handed none. A
 * row reads its control's width as it is built, so a control needs its size before it goes in.
 */
using Tessivan.Content.Art;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Controls;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Widgets;

/// <summary>The controls that edit a value. Those with a key are whole rows, made for a filling column.</summary>
public static class Fields
{
    private const float RowWidth = 900;
    private const float RowHeight = 104;
    /// <summary>
    /// Counted twice beside a control, so the name ends short of it: next to a 440 wide slider it
    /// stops 488 from the right.
    /// </summary>
    private const float RowInset = 24;
    private const float ControlWidth = 440;
    /// <summary>
    /// Shared by the options and the sum for the open list's height, which must agree.
    /// </summary>
    private const float OptionHeight = 76;
    private const float Round = 1000;

    /// <summary>A name at the left, and any control at the right.</summary>
    public static SceneObject Row(string key, SceneObject control) => new SceneObject(key)
        .Sized(RowWidth, RowHeight)
        .WithChildren(
            Labels.Body(key).Named("Label").Aligned(TextAlign.Left)
                .Stretch(RowInset, 0, control.Rect.Width + (2 * RowInset), 0),
            control.Pinned(Anchor.Right, -RowInset));

    public static SceneObject Switch(string key, BoolSO flag)
    {
        // Stands at the right end: 32 off centre plus half of 64 reaches 64 of the track's 66, the
        // same gap of 2 as above and below.
        var handle = Panels.Cut("Handle", Palette.Night, radius: Round).Sized(64).At(Anchor.Center, 32)
            .WithChildren(Knob().Stretch(5));
        // The tick has the track's own dark colour, so it shows only against the amber of the on
        // state.
        var track = Panels.Cut("Track", Palette.Night, radius: Round).Sized(132, 68).WithChildren(
            Icons.Picture("Icons/Check", 40).Colored(Palette.Night).At(Anchor.Center, -28),
            handle);
        // Sits on the row and not on the track, so the highlight and focus ring surround the name
        // as well.
        var toggle = new Toggle();
        toggle.Activated += Assets.Sounds.Toggle.Play;
        return Row(key, track).With(toggle).Skinned().With(new CustomSwitch
        {
            boolSO = flag,
            onColor = Palette.Amber,
            offColor = Palette.Night,
            handle = handle.Rect,
            background = track.Rect,
        });
    }

    /// <summary>A slider row; with <paramref name="stops"/>, in the variable's own units, only those can be picked.</summary>
    public static SceneObject Slider(
        string key, FloatSO value, float min = 0, float max = 1, IEnumerable<float>? stops = null) =>
        Row(key, Slider(value, min, max, stops));

    public static SceneObject Slider(FloatSO value, float min = 0, float max = 1, IEnumerable<float>? stops = null)
    {
        var fill = Panels.Cut("Fill", Palette.Amber, radius: Round).Stretch();
        var handle = Knob().Sized(56).At(Anchor.Left);
        // Anchored to a line at mid-height, so the padding of -10 makes it 20 high. The 36 at each
        // end leaves room for half of the 56 wide handle.
        var track = Panels.Cut("Track", Palette.Night, radius: Round)
            .Spanning(0, 0.5f, 1, 0.5f, new Padding(36, -10))
            .WithChildren(fill, handle);
        // Stops become shares of the range: from 10 to 50, a stop at 20 becomes 0.25. With stops,
        // min and max must differ, or the division gives no usable share.
        return new SceneObject("Slider")
            .Sized(ControlWidth, 80)
            .WithChildren(track)
            .With(new Slider { Handle = handle, Fill = fill, Stops = stops?.Select(stop => (stop - min) / (max - min)).ToList() })
            .Skinned()
            .With(new CustomSlider { value = value, minValue = min, maxValue = max });
    }

    /// <summary>A value between the two icon buttons that step it.</summary>
    public static SceneObject Stepper(SceneObject down, SceneObject value, SceneObject up) =>
        new SceneObject("Stepper").Sized(ControlWidth, 88).WithChildren(
            Panels.Well().Stretch(40, 4),
            value.Stretch(96, 0),
            down.Sized(88, 92).Pinned(Anchor.Left),
            up.Sized(88, 92).Pinned(Anchor.Right));

    public static SceneObject Dropdown(params IReadOnlyList<string> options)
    {
        var items = Lists.Items(spacing: 4);
        // Has no height until it opens; the pivot at its top then makes it grow downwards from the
        // dropdown.
        var list = Panels.Cut("Options", Palette.Slate.Lighter(0.06f), new Shadow(Color.Black.WithAlpha(0.7f), 28))
            .Docked(Anchor.Bottom, 0, gap: -12)
            .Pivoted(Anchor.Top)
            .Inactive()
            .WithChildren(Lists.Scroll(items).Stretch(4));
        // Measured on opening, as there are no items yet while this method runs. Three options
        // give 3 * 80 + 38 = 278, and ten are cut off at 6.3 * 80 + 38 = 542. The 4 repeats the
        // spacing of the items above.
        list.With(new OnEnableEvent
        {
            // Half an option shows at the foot of a long list, as a sign that it goes on.
            onEnable = () => list.Rect.Height = (Math.Min(items.Children.Count, 6.3f) * (OptionHeight + 4)) + 38,
        });
        var dropdown = Panels.Cut("Dropdown", Palette.Dusk, Shadow.Paper).Sized(ControlWidth, 88).WithChildren(
            Labels.Body().Aligned(TextAlign.Left).Stretch(28, 0, 84, 0).Exposing(out Label caption),
            Icons.Picture("Icons/ChevronDown", 48).At(Anchor.Right, -48));
        var control = new Dropdown
        {
            Caption = caption,
            List = list,
            ItemParent = items,
            ItemTemplate = DropdownOption,
            Options = options,
        };
        control.Activated += Assets.Sounds.Click.Play;
        // The list joins after the skin, so it comes later among the children than the focus ring.
        return dropdown.With(control).Skinned().WithChildren(list);
    }

    /// <param name="hintKey">The text shown while the field is empty.</param>
    public static SceneObject Input(string hintKey, int maxLength = 24)
    {
        var caret = Panels.Cut("Caret", Palette.Ink, radius: 2).Sized(4, 48);
        var text = Labels.Body().Colored(Palette.Ink).Aligned(TextAlign.Left).Stretch(28, 0).WithChildren(caret)
            .Adjust<Label>(label => label.Wrap = false);
        // Has the same inset and alignment as the text, so typing starts where the hint stood.
        var hint = Labels.Body(hintKey).Colored(Palette.Dusk).Aligned(TextAlign.Left).Stretch(28, 0);
        var field = new InputField
        {
            Label = text.Get<Label>(),
            Caret = caret,
            Placeholder = hint,
            MaxLength = maxLength,
        };
        field.Activated += Assets.Sounds.Click.Play;
        return Panels.Paper("Input").Sized(ControlWidth, 88).WithChildren(text, hint).With(field).Skinned();
    }

    private static SceneObject Knob() => Panels.Cut("Knob", Palette.Paper, Shadow.Paper, Round);

    private static SceneObject DropdownOption()
    {
        // Hidden until the toggle's value changes to true. It spans 18 to 62 from the right edge,
        // which the label's inset of 68 keeps free.
        var check = Icons.Picture("Icons/Check", 44).Colored(Palette.Amber).At(Anchor.Right, -40).Inactive();
        var toggle = new Toggle();
        toggle.ValueChanged += check.SetActive;
        toggle.Activated += Assets.Sounds.Toggle.Play;
        return new SceneObject("Option")
            .Sized(ControlWidth, OptionHeight)
            .WithChildren(Labels.Body().Aligned(TextAlign.Left).Stretch(16, 0, 68, 0), check)
            .With(toggle)
            .Skinned(radius: 12);
    }
}
