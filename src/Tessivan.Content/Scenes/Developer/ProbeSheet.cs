/*
 * Builds a menu sheet whose body carries probes for size, orientation, language and input, and
 * whose children are more things to try. Swiper makes three pages between two pictures, for
 * testing swipes. Below it, one button gathers the probes for clicks, navigation and dragging, and
 * another changes that button's place among its siblings.
 */
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Diagnostics;
using Tessivan.Game.Foundation.PlayerInput;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Menus.Developer.Probes;

namespace Tessivan.Content.Scenes.Developer;

/// <summary>A sheet of controls that write to the log what the interface tells them, and pages to swipe.</summary>
public static class ProbeSheet
{
    private const float PageWidth = 700;

    /// <summary>A top-level object. Nothing on it runs before it is first opened.</summary>
    public static SceneObject Menu(BoolSO flag)
    {
        // The Centred object is left outside the layout, so the column does not place it and its
        // own script can be tested.
        var body = new SceneObject("Probes")
            .With(new SuperCustomVerticalLayout { Spacing = 20, Fill = true })
            .With(new DebugLogging(), new DimensionWatcher(), new OrientationChangeTest())
            .With(new testingLocalization { description = new LocalizedString("dev.sample") })
            .With(new PlayerActionInput { actions = PlayerControls.CreateAsset() }, new InputActionsTesting())
            .WithChildren(Swiper().Flexible())
            .WithChildren(new SceneObject("Centred").OutsideLayout().With(new TestPositionScript()));
        // The click calls Test on the type itself, not on the instance attached below it. The
        // other components share the button so that one control exercises them all.
        var log = Buttons.Plain("dev.log", TestButtonDebugScript.Test)
            .With(new TestButtonDebugScript { testInt = 1 }, new TestButtonListener())
            .With(new TestButtonNavigation(), new ObjectDragger());
        // Holds the log button but is attached to the reorder button. Both become children of the
        // body, so the index that changes is the log button's place in that column.
        var order = new SiblingIndexTester { testObject = log };
        body.WithChildren(log, Buttons.Plain("dev.reorder", order.SetIndex).With(order));

        // The pages are spaced by the screen's width, so only a sheet that wide shows their neighbours.
        return Modals.Menu(flag, "dev.probes", 2600, 1100, body);
    }

    private static SceneObject Swiper()
    {
        var pages = new SceneObject("Pages").Stretch().Row(0, Anchor.Center).With(new ExtraScaler()).WithChildren(
            Enumerable.Range(1, 3).Select(page => Panels.Tile($"Page {page}").Sized(PageWidth, 300)
                .WithChildren(Labels.Title().Saying($"{page}").Stretch())));
        // Being the first child, it is drawn behind the pages, and the lantern, as the last, in
        // front of them. The shares given below, 0.1 and 0.3, make the near picture's three times
        // the far one's, which gives an impression of depth.
        var far = Icons.Picture("Icons/Star", 96).At(Anchor.Top, 0, -60);
        var near = Icons.Picture("Icons/Lantern", 96).At(Anchor.Bottom, 0, 60);
        // The mask cuts off whatever leaves the well, so pages swiped aside do not cover the rest
        // of the sheet.
        return Panels.Well("Swiper").WithChildren(far, pages, near).With(new RectMask(), new PageSwiper
        {
            scrollContainer = pages,
            background = far,
            foreground = near,
            percentBgMove = 0.1f,
            percentFgMove = 0.3f,
        });
    }
}
