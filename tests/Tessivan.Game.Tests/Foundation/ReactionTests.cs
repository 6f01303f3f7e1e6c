/*
 * Checks small components that react to a shared variable, an event or being switched on. A test
 * builds the variable, adds components that hold it and then changes it, reading the outcome from
 * an object's active state, a picture or a text. What matters in most cases is the moment: some
 * components apply the current value as soon as they are added, others wait for the first change.
 */
using Tessivan.Content.Art;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Displays;
using Tessivan.Game.Foundation.Effects;
using Tessivan.Game.Foundation.Enablers;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Tests.Foundation;

/// <summary>The small components that answer a variable, an event or their own waking.</summary>
public sealed class ReactionTests : GameTest
{
    private readonly SceneObject _shown = new("Shown");

    [Fact]
    public void AnObjectKeepsItsAuthoredStateUntilItsFlagChanges()
    {
        var flag = new BoolSO();
        Add(new ObjectEnabler { isActiveStatus = flag, objectsToEnable = [_shown] });
        // The flag is false at this point, yet the object is still active, so the enabler does not
        // apply the starting value.
        Assert.True(_shown.IsActive);

        var trigger = Add(new BoolSOTriggerOnEnable { boolSO = flag });
        // Switching the trigger off sets the flag to false and switching it on sets it to true,
        // and the enabler passes both on to _shown.
        trigger.SetActive(false);
        Assert.False(_shown.IsActive);

        trigger.SetActive(true);
        Assert.True(_shown.IsActive);
    }

    [Theory]
    [InlineData("pick", 1, true, true)]
    [InlineData("pick", 0, false, false)]
    [InlineData("wait", 1, false, true)]
    public void AMessageNeedsItsStateAndACountWhichStartsAtZero(string state, int count, bool message, bool counter)
    {
        var (text, number, badge) = (new StringSO(), new IntSO(start: 3), new SceneObject("Badge"));
        Add(
            new UIValEnabler { intSO = number, objectToEnable = badge },
            new MessageEnabler { stringSO = text, intSO = number, stringToCompare = "pick", objectToEnable = _shown });
        // The count was created as 3 but reads 0 once the components are added, so waking them
        // resets it. The badge follows the count and is hidden at zero.
        Assert.Equal((0, false), (number.Value, badge.IsActive));

        (text.Value, number.Value) = (state, count);

        Assert.Equal((message, counter), (_shown.IsActive, badge.IsActive));
    }

    [Fact]
    public void AFlagListenerAnswersAtOnceAndAVariableListenerOnlyToChanges()
    {
        var (flag, heard) = (new BoolSO(), "");
        // The listeners answer in the order they are added here, which gives "T" before "C". The
        // lone "F" before any change comes from the flag listener, which reports the current value
        // at once.
        Add(
            new BoolSOListener { boolSO = flag, OnBoolTrue = () => heard += "T", OnBoolFalse = () => heard += "F" },
            new ObjectListener { objectSO = flag, OnObjectChanged = () => heard += "C" });
        Assert.Equal("F", heard);

        flag.Value = true;

        Assert.Equal("FTC", heard);
    }

    [Theory]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    [InlineData(3, false, true)]
    [InlineData(4, false, false)]
    public void ACountShowsItsObjectsAtOnceByWhetherItIsAboveTheThreshold(int count, bool ifAbove, bool shown)
    {
        // The comparison is strict: a count of 3 is not above the threshold of 3, while 4 is.
        var number = new IntSO(start: count);
        Add(new IntSOObjectEnabler
        {
            intSo = number,
            threshold = 3,
            enableIfAbove = ifAbove,
            objectToEnable = [_shown],
        });
        Assert.Equal(shown, _shown.IsActive);

        // Turns 3 into 4 and 4 into 3, so every row crosses the threshold and must end in the
        // opposite state.
        number.Value = 7 - count;

        Assert.Equal(!shown, _shown.IsActive);
    }

    [Fact]
    public void APictureAndItsGlowArePickedTogetherThenSwappedAndTinted()
    {
        var (face, glow, swap) = (new Image(), new Image(), new CSharpEventSO());
        Sprite[] options = [Pictures.Get("Icons/Star"), Pictures.Get("Icons/Heart")];
        var skull = Pictures.Get("Icons/Skull");
        var tinter = new BulkColorSetter { images = [face, glow], color = Color.Black };
        Add(
            tinter,
            new ButtonImagePicker { sprites = options, image = face, glowImage = glow },
            new ImageChanger { triggerEvent = swap, imageToChange = face, spriteToPut = skull });
        Game.Step();
        // Either option may be picked, so the test asks only that the face has one of them and
        // that the glow has the same one.
        Assert.Contains(face.Sprite, options);
        Assert.Same(face.Sprite, glow.Sprite);

        // The event replaces the picture of the face alone, whereas the tint, applied by a direct
        // call, reaches both images.
        swap.Raise();
        tinter.SetColorToImages();

        Assert.Equal((skull, Color.Black, Color.Black), (face.Sprite, face.Color, glow.Color));
    }

    [Fact]
    public void ASpinnerStepsOnceInEachDelayHoweverOftenItIsSwitchedOn()
    {
        var spinner = new ObjectRotator();
        Add(spinner);
        // Goes off and on again before any time passes. If that left two stepping loops running,
        // the spinner would turn past -90 in the half second.
        spinner.Enabled = false;
        spinner.Enabled = true;

        Game.RunFor(0.5f);

        Assert.Equal(-90, spinner.Rect.LocalRotation);
    }

    [Fact]
    public void AChildHearsItsParentsClicksWhileEnabledAndIsRewrittenAsItWakes()
    {
        var (button, label, counter) = (new Button(), new Label(), new ClickCounter());
        // The counter sits on a child and hears the button on its parent. CountText takes the same
        // counter, so the label shows what was really heard.
        Add(button).WithChildren(_shown.With(label, counter, new CountText(counter)));

        button.Click();
        _shown.SetActive(false);
        button.Click();
        // The text is fetched again on waking. It reads "1" because the second click came while
        // the child was switched off.
        _shown.SetActive(true);

        Assert.Equal("1", label.Text);
    }

    private sealed class ClickCounter : CustomParentButton
    {
        public int Clicks { get; private set; }

        public override void OnClick() => Clicks++;
    }

    private sealed class CountText(ClickCounter counter) : TextSetter
    {
        protected override string GetTextToSet() => $"{counter.Clicks}";
    }
}
