/*
 * Attaches explanations to objects and builds the one note that displays them. The WithTooltip
 * overloads only add a TooltipTrigger holding a text function; Panel makes the note and ties it to
 * the ShowTooltip and HideTooltip assets.
 */
using System.Numerics;
using Tessivan.Content.Art;
using Tessivan.Content.Widgets.Behaviours;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Tooltips;

namespace Tessivan.Content.Widgets;

/// <summary>Short explanations that appear over whatever is pointed at or focused.</summary>
public static class Tooltips
{
    /// <summary>
    /// The key is looked up inside the function, so the text is fetched when it is asked for and
    /// not fixed when the object is built.
    /// </summary>
    public static SceneObject WithTooltip(this SceneObject target, string key) =>
        target.WithTooltip(() => new LocalizedString(key).Get());

    public static SceneObject WithTooltip(this SceneObject target, Func<string> text) =>
        target.With(new TooltipTrigger { text = text });

    /// <summary>A note that rises above what it would cover of the rectangles given, in screen pixels.</summary>
    public static SceneObject WithTooltip(this SceneObject target, string key, Func<IEnumerable<Rect>> keepClearOf) =>
        target.With(new TooltipTrigger { text = () => new LocalizedString(key).Get(), keepClearOf = keepClearOf });

    internal static SceneObject Panel(Canvas canvas)
    {
        // The note lies over what is pointed at, so it must let raycasts through, or it would take
        // the pointer from its own target.
        var note = Panels.Paper("Tooltip")
            .Pivoted(Anchor.Bottom)
            .Column(padding: new Padding(28, 18))
            .Fit()
            .Inactive()
            .With(new CanvasGroup { BlocksRaycasts = false }, new KeepInsideParent(), new KeepClear())
            .WithChildren(Labels.Body().FontSized(34).Colored(Palette.Ink).Fit(640).Exposing(out Label text));

        // The component sits on the outer object, which stays active while the note is hidden. The
        // inset of 16 keeps a note that is held inside its parent off the edges.
        return new SceneObject("Tooltips").Stretch(16).WithChildren(note).With(new Tooltip
        {
            text = text,
            tooltipObject = note,
            canvas = canvas,
            enableTooltip = Assets.Interface.ShowTooltip,
            disableTooltip = Assets.Interface.HideTooltip,
            offset = new Vector2(0, 0.15f),
        });
    }
}
