/*
 * Builds the switches page: four lamps that start inactive, some picture samples and a button that
 * drives them. Toggle changes a number and a word and then raises one of two events; the
 * components attached in Build watch those values and events and light the lamps. The flag is the
 * exception, since Toggle never touches it: the first lamp sets it on being enabled, and that
 * lights the second. The variables and events are local to Build, so two pages would not affect
 * each other.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Effects;
using Tessivan.Game.Foundation.Enablers;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Gamepad;
using Tessivan.Game.Foundation.Tooltips;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.SceneMovement.Controls;

namespace Tessivan.Content.Scenes.Developer.Kit;

/// <summary>One button that lights a row of lamps, each by another of the kit's enablers.</summary>
internal static class SwitchSamples
{
    /// <summary>
    /// Toggle writes this word and MessageEnabler compares against it, so both must use the
    /// constant for the third lamp to light.
    /// </summary>
    private const string Lit = "lit";

    public static SceneObject Build()
    {
        var (flag, count, word) = (new BoolSO("sampleFlag"), new IntSO("sampleCount"), new StringSO("sampleWord"));
        // The panel enabler takes both events, but the image changer takes show alone, so
        // switching the lamps off does not bring the lock back.
        var (show, hide) = (new CSharpEventSO("sampleShow"), new CSharpEventSO("sampleHide"));
        // The order matters: the indices below pair each lamp with the enabler that its name
        // describes.
        SceneObject[] lamps = [Lamp("By Count"), Lamp("By Flag"), Lamp("By Message"), Lamp("By Event")];
        // The same instance is attached to the fourth lamp and given to PanelEnabler, so that the
        // enabler's fading acts on that lamp. It starts transparent, in step with the lamp being
        // inactive.
        var fader = new CanvasGroup { Alpha = 0 };
        var swapped = Icons.Picture("Icons/Lock", 120).Exposing(out Image picture);
        var star = Pictures.Get("Icons/Star");
        var painter = new BulkColorSetter { images = [picture], color = Palette.Teal };

        // The first lamp holds the flag that lights the second.
        lamps[0].With(new BoolSOTriggerOnEnable { boolSO = flag });
        lamps[3].With(fader);
        return new SceneObject("Switches").Column(40, Anchor.Center)
            .With(
                new UIValEnabler { intSO = count, objectToEnable = lamps[0] },
                new ObjectEnabler { isActiveStatus = flag, objectsToEnable = [lamps[1]] },
                new MessageEnabler { stringSO = word, stringToCompare = Lit, intSO = count, objectToEnable = lamps[2] },
                new PanelEnabler
                {
                    enableChildrenEvent = show,
                    disableChildrenEvent = hide,
                    panelCanvasGroup = fader,
                    children = [lamps[3]],
                },
                new ImageChanger { triggerEvent = show, imageToChange = picture, spriteToPut = star },
                painter)
            .WithChildren(
                new SceneObject("Lamps").Sized(800, 140).Row(24, Anchor.Center).WithChildren(lamps),
                swapped.With(new HoverDetector()),
                RandomPicture(),
                Buttons.Plain("kit.toggle", Toggle).WithShortcut(Assets.Shortcuts.Secondary)
                    .With(new SelectBroadcaster())
                    .WithChildren(new SceneObject("While Selected").With(new OnSelectConnectParentGamepad())),
                Buttons.Plain("kit.link").With(new GoToLink { link = "https://openfontlicense.org" }));

        // With the count at 0, a click makes it 1 - 0 = 1 and raises show; the next makes it 1 - 1
        // = 0 and raises hide. The word is assigned before the count, so whatever reacts to the
        // count finds the word in place. It stays the same from the first click on, which leaves
        // the count to tell on from off.
        void Toggle()
        {
            (word.Value, count.Value) = (Lit, 1 - count.Value);
            (count.Value > 0 ? show : hide).Raise();
            // Runs on every click, whichever event was raised, so the picture is teal from the
            // first click onwards.
            painter.SetColorToImages();
        }
    }

    /// <summary>
    /// Inactive from the start, so that an enabler has something to turn on and the first lamp's
    /// trigger waits until it is lit.
    /// </summary>
    private static SceneObject Lamp(string name) =>
        Icons.Picture("Icons/Lantern", 120).Named(name).Colored(Palette.Amber).Inactive();

    private static SceneObject RandomPicture()
    {
        // The halo is the parent and 40 units larger than the face on top of it, so it shows
        // around the edge. The picker gets both images.
        var glow = Icons.Picture("Icons/Heart", 150).Colored(Palette.Glow.WithAlpha(0.3f)).Exposing(out Image halo);
        return glow.WithChildren(Icons.Picture("Icons/Heart", 110).Exposing(out Image face)).With(new ButtonImagePicker
        {
            sprites = [Pictures.Get("Icons/Heart"), Pictures.Get("Icons/Gold"), Pictures.Get("Icons/Shield")],
            image = face,
            glowImage = halo,
        });
    }
}
