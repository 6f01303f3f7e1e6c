/*
 * Builds the modal sheet that describes one entity, with its likeness on one side and a scrolling
 * list of moves and buffs on the other. The InspectEntity event drives it: a listener on the menu
 * opens the sheet, and the inspector components on the title, portrait, numbers and lists take the
 * same event to fill themselves. Details, Listed and Rows assemble the lists, and the component
 * that fills a list is passed in as a function.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.BattleUI;
using Tessivan.Game.BattleView.InspectionScreen;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Scenes.Battle;

/// <summary>The sheet that tells all about one entity: its picture, numbers, next move and buffs.</summary>
public static class InspectionPanel
{
    private const float SideWidth = 480;
    private const float HeadingHeight = 64;

    /// <summary>
    /// A single source for the event, so that the opener and the fillers cannot end up listening to
    /// different ones.
    /// </summary>
    private static CSharpEventSO Request => Assets.Hud.InspectEntity;

    public static SceneObject Build()
    {
        // Both layouts of the details are built here, and they differ in the component that fills
        // the buffs. In landscape the details start at 480 + 40 = 520 from the left, 40 clear of
        // the likeness; in portrait they start at 650 from the top, 30 below a likeness 620 high.
        var body = new SceneObject("Inspection").WithChildren(
            Likeness().Docked(Anchor.Left, SideWidth).InPortrait(it => it.Docked(Anchor.Top, 620)),
            Orientation.Either(
                landscape: Details(Listed("inspect.buffs", BuffsIn)).Stretch(SideWidth + 40, 0, 0, 0),
                portrait: Details(BuffRows()).Stretch(0, 650, 0, 0)));
        // No title key is passed, because the name of the inspected entity goes into the "Title"
        // child below.
        var menu = Modals.Menu(Assets.Hud.InspectionOpen, null, 1600, 1000, body, portraitHeight: 1700);
        menu.Child("Title").With(new InspectorMonsterName { InspectEntityCSharpEvent = Request });
        // Added only now, because the Close button does not exist until the menu is built around
        // the body.
        body.With(new OptionSelector { defaultSelection = menu.Child("Close").Get<Button>() });
        return menu.With(new GameEventListener { Event = Request, Response = Assets.Hud.InspectionOpen.Open });
    }

    private static SceneObject Likeness() => Panels.Well("Likeness").WithChildren(
        new SceneObject("Portrait").Stretch(40, 40, 40, 150).With(
            new Image { PreserveAspect = true },
            new InspectorImage { InspectEntityCSharpEvent = Request }),
        new SceneObject("Numbers").Docked(Anchor.Bottom, 130).Row(14).WithChildren(
            Icons.Picture("Icons/Heart", 60),
            Labels.Strong().Named("Health").Fit(250)
                .With(new InspectorMonsterHealth { InspectEntityCSharpEvent = Request }),
            Icons.Picture("Icons/Shield", 60),
            Labels.Strong().Named("Armor").Fit()
                .With(new InspectorMonsterArmor { InspectEntityCSharpEvent = Request })));

    /// <summary>
    /// The "nothing" label shows only when no direct child of the items is active, so one visible
    /// heading is enough to hide it. The check runs when the label's object is enabled, and it
    /// switches the Label component while the object itself stays active.
    /// </summary>
    private static SceneObject Details(SceneObject[] buffs)
    {
        var items = Lists.Items(8).WithChildren(Listed("inspect.intent", ActionsIn)).WithChildren(buffs);
        var nothing = Labels.Body("inspect.nothing").Colored(Palette.Contour).Stretch();
        return Lists.Scroll(items.With(new ChildrenAlarm())).WithChildren(nothing.With(new OnEnableEvent
        {
            onEnable = () => nothing.Get<Label>().Enabled = !items.Children.Any(child => child.IsActive),
        }));
    }

    /// <summary>
    /// Makes a heading and its rows, then puts the filler on the rows. The filler gets both
    /// objects, since it also takes the heading as its labelObject. The heading comes first in the
    /// array and so stands above its rows.
    /// </summary>
    private static SceneObject[] Listed(string key, Func<SceneObject, SceneObject, Component> filler)
    {
        var (heading, rows) = (Heading(key), Rows());
        return [heading, rows.With(filler(heading, rows))];
    }

    private static Component ActionsIn(SceneObject heading, SceneObject rows) => new ActionsList
    {
        InspectEntityCSharpEvent = Request,
        labelObject = heading,
        scrollView = rows,
        content = rows,
    };

    private static Component BuffsIn(SceneObject heading, SceneObject rows) =>
        new BuffsList { InspectEntityCSharpEvent = Request, labelObject = heading, scrollView = rows, content = rows };

    private static SceneObject[] BuffRows() => Listed("inspect.buffs", (heading, rows) =>
        new InspectorBuffList { InspectEntityCSharpEvent = Request, labelObject = heading, gridLayoutObject = rows });

    private static SceneObject Heading(string key) =>
        Labels.Strong(key).Colored(Palette.Amber).Aligned(TextAlign.Left).Sized(600, HeadingHeight);

    /// <summary>
    /// Row is handed over as a factory, and gives the rows the child that the fillers work with.
    /// </summary>
    private static SceneObject Rows() => new SceneObject("Rows")
        .Column(12, padding: new Padding(0, 0, 0, 20), fill: true)
        .FitHeight()
        .WithChildren(SceneObject.From(Row));

    // A row only explains, so it is sunk into the sheet rather than raised like a button.
    private static SceneObject Row() => Panels.Well("Row")
        .Row(24, Anchor.Left, new Padding(24, 16))
        .FitHeight()
        .WithChildren(
            Icons.Picture("Stats/More", 72).Exposing(out Image icon),
            Labels.Body().FontSized(36).Aligned(TextAlign.Left).Flexible().FitHeight().Exposing(out Label text))
        .With(new LabelIconSetter { icon = icon, text = text });
}
