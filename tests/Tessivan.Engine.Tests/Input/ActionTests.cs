/*
 * Checks how actions turn device input into phases and values. Scripted input drives a headless
 * game, an asset parsed from text binds the controls, and a handler on its map records each phase
 * as "name phase". The constructor enables the asset, so a test that needs a control held
 * beforehand has to disable it first.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Input.Devices;

namespace Tessivan.Engine.Tests.Input;

public sealed class ActionTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly List<string> _phases = [];
    /// <summary>
    /// A bind line gives one or more paths parted by spaces, then an optional group such as Keys or
    /// Pad, which a binding mask can select. A composite builds one vector from the keys listed for
    /// its directions. The word "initial" makes an action look at controls already held when it is
    /// enabled.
    /// </summary>
    private readonly ActionAsset _asset = ActionAsset.Parse("Test", """
        map | Player
        action | Use | Button | Button
            bind | <Keyboard>/space | Keys
            bind | <Gamepad>/{Submit} | Pad
        action | Move | Value | Vector2 | initial
            bind | <Gamepad>/leftStick
            composite | 2DVector | Keys
                up    | <Keyboard>/w
                left  | <Keyboard>/a
                right | <Keyboard>/d <Keyboard>/rightArrow
        action | Zoom | Value | Vector2
            bind | <Mouse>/scroll
        action | Point | PassThrough | Vector2
            bind | <Touchscreen>/touch*/position <Pointer>/position
        """);

    public ActionTests()
    {
        _asset.Map("Player").ActionTriggered += context => _phases.Add($"{context.Action.Name} {context.Phase}");
        _asset.Enable();
    }

    private ScriptedInput Input => _game.Input;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AButtonIsPerformedOnceUntilAllItsControlsAreReleased()
    {
        Input.KeyDown(Key.Space);
        // Neither a repeated press of a held key nor Enter, which is not bound, adds a phase.
        Input.KeyDown(Key.Space);
        Input.Press(Key.Enter);
        Assert.Equal(["Use Started", "Use Performed"], _phases);

        Input.KeyUp(Key.Space);
        Assert.Equal("Use Cancelled", _phases[^1]);
    }

    [Fact]
    public void OnlyActionsThatCheckTheInitialStateAnswerAControlHeldBeforeTheyWereEnabled()
    {
        _asset.Disable();
        Input.KeyDown(Key.Space);
        Input.KeyDown(Key.W);
        _asset.Enable();
        // The held W is taken up by this step. Use ignores the held space, so releasing it cancels
        // nothing, while disabling cancels Move.
        _game.Step();
        Input.KeyUp(Key.Space);
        _asset.Disable();

        Assert.Equal(["Move Started", "Move Performed", "Move Cancelled"], _phases);
    }

    [Fact]
    public void ACompositeNormalisesDiagonalsAndCancelsOpposites()
    {
        Input.KeyDown(Key.W);
        Input.KeyDown(Key.D);
        // A second key for the same direction adds nothing: the vector stays (1, 1) before it is
        // normalised to about (0.71, 0.71).
        Input.KeyDown(Key.RightArrow);
        Assert.Equal(Vector2.Normalize(Vector2.One), _asset["Move"].Value);

        // Left cancels right although two keys hold right, which leaves (0, 1).
        Input.KeyDown(Key.A);
        Assert.Equal(Vector2.UnitY, _asset["Move"].Value);
    }

    [Fact]
    public void ARestingStickIsIgnoredAndUnpluggingATiltedOneCancels()
    {
        var pad = Input.ConnectGamepad();
        // A tilt of length 0.14 counts as rest.
        Input.TiltStick(new Vector2(0.1f, 0.1f));
        Assert.Empty(_phases);

        Input.TiltStick(Vector2.UnitX);
        Input.Disconnect(pad);
        Assert.Equal(["Move Started", "Move Performed", "Move Cancelled"], _phases);
    }

    [Fact]
    public void TheWheelStartsItsActionInEveryFrameItTurns()
    {
        Input.Wheel(1);
        Input.Wheel(1);
        // The wheel falls back to zero between frames, so each turn is a new start and not a
        // continued one.
        Assert.Equal(2, _phases.Count(phase => phase == "Zoom Started"));
    }

    [Fact]
    public void APassThroughFollowsTheControlThatMovedLast()
    {
        Input.MoveTo(new Vector2(900, 900));
        Input.Touch(new Vector2(5, 5));
        Assert.Equal(new Vector2(5, 5), _asset["Point"].Value);

        Input.MoveTo(new Vector2(1, 1));
        Assert.Equal(new Vector2(1, 1), _asset["Point"].Value);
        // Three movements give three Performed phases, with no Started or Cancelled around them.
        Assert.Equal(Enumerable.Repeat("Point Performed", 3), _phases);
    }

    [Fact]
    public void MasksDeviceListsAndTextEditingEachSilenceTheKeyboard()
    {
        var pad = Input.ConnectGamepad();
        // The mask, the device list and text editing are tried in turn. Each one is lifted as the
        // next is set, so each has to silence the space key by itself.
        _asset.BindingMask = new ActionBinding { Groups = ["Pad"] };
        Input.Press(Key.Space);
        (_asset.BindingMask, _asset.Devices) = (null, [pad]);
        Input.Press(Key.Space);
        (_asset.Devices, Host.Input.Keyboard.IsEditingText) = (null, true);
        Input.Press(Key.Space);
        Assert.Empty(_phases);

        // Text editing is still on here, and holds back the keyboard but not the gamepad.
        Input.Press(GamepadButton.ButtonSouth);
        Assert.Contains("Use Performed", _phases);
    }

    [Fact]
    public void RebindingTakesTheNextButtonInPlaceOfTheOldOnes()
    {
        List<string> chosen = [];
        _asset["Use"].StartRebinding(done => chosen.Add(done.SelectedControl!.Path));
        // This press is used up as the choice and does not trigger the action. The space key that
        // follows is no longer bound, so the list of phases stays empty.
        Input.Press(Key.K);
        Input.Press(Key.Space);
        Assert.Equal(["<Keyboard>/k"], chosen);
        Assert.Empty(_phases);

        Input.Press(Key.K);
        Assert.Contains("Use Performed", _phases);
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedAndTheNextStillRuns()
    {
        var ran = false;
        _asset["Use"].Performed += _ => throw new InvalidOperationException("broken");
        _asset["Use"].Performed += _ => ran = true;
        // The error is expected here, so the game must collect it instead of failing the test.
        _game.FailsOnError = false;

        Input.Press(Key.Space);

        Assert.True(ran);
        Assert.Contains("broken", Assert.Single(_game.TakeErrors()));
    }
}
