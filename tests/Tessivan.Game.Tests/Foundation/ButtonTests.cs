/*
 * Sends clicks and pointer events to buttons and entities and checks which responses run, and in
 * what order. Handler makes recorders that append their name to _clicks, so the order of the calls
 * can be read as a string. The remaining tests count raised events, look at the entity an event
 * carried, or read the file that was shared.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Events;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Diagnostics;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Tests.Foundation;

public sealed class ButtonTests : GameTest
{
    private string _clicks = "";

    [Fact]
    public void HandlersRunByPositionAfterTheAuthoredResponseAndOnlyWhileEnabled()
    {
        var middle = Handler("M", 0);
        var button = new Button { OnClick = () => _clicks += "|" };
        Add(Handler("L", 10), button, middle, new ButtonManager(), Handler("E", -5));

        // Invoking one handler runs the whole chain, starting with the button's own "|". The
        // positions -5, 0 and 10 then give E, M, L.
        middle.InvokeOnClick();
        middle.Enabled = false;
        button.Click();
        middle.Enabled = true;
        // Switching the object off and on must neither lose handlers nor register them twice, so
        // the last click gives "|EML" once more.
        button.SceneObject.SetActive(false);
        button.SceneObject.SetActive(true);
        button.Click();

        Assert.Equal("|EML|EL|EML", _clicks);
    }

    [Fact]
    public void HandlersOfEqualPositionGoBeforeTheOneTheSearchFinds()
    {
        Add(new Button(), new ButtonManager(), Handler("A"), Handler("B"), Handler("E"), Handler("F"))
            .Get<Button>().Click();

        // The order fits a binary search that inserts at the index it finds: A, then BA, then EBA.
        // With three entries the search hits the middle one, so F lands before B and gives EFBA.
        Assert.Equal("EFBA", _clicks);
    }

    /// <summary>
    /// The letters stand for down, exit and up. A release uses up the press, so "duu" is one click,
    /// and leaving the object cancels it.
    /// </summary>
    [Theory]
    [InlineData("du", 1)]
    [InlineData("duu", 1)]
    [InlineData("dxu", 0)]
    [InlineData("u", 0)]
    public void OnlyAPressThatStaysOnTheObjectIsAClick(string downExitUp, int expected)
    {
        var button = new InspectorButton { InspectEntityEvent = new CSharpEventSO(), entityToInspect = new("Mite") };
        var clicks = 0;
        button.InspectEntityEvent.OnEventRaised += () => clicks++;

        foreach (var move in downExitUp)
        {
            Action<PointerEvent> send =
                move switch { 'd' => button.OnPointerDown, 'x' => button.OnPointerExit, _ => button.OnPointerUp };
            send(new PointerEvent());
        }

        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData(Helpers.WorldObjectsLayer, true)]
    [InlineData("Default", false)]
    public void AnEntityIsClickedUnlessTheInterfaceLiesAtThePointer(string layerBeneath, bool expected)
    {
        var click = new EntityColliderClick { OnEntityClicked = new CSharpEventSO() };
        var entity = new SceneObject("Entity").Sized(200, 100).Pinned(Anchor.TopLeft).With(new Image(), click);
        Add(new Camera());
        // The stretched image covers the canvas and the pointer position too. On the world objects
        // layer it does not count as interface, on the default layer it does and blocks the click.
        var canvas = Add(new CanvasScaler(), new Canvas()).WithChildren(
            new SceneObject("Beneath").Stretch().With(new Image()).OnLayer(layerBeneath),
            entity.OnLayer(Helpers.WorldObjectsLayer));
        var centre = Helpers.GetPositionFromScreenRect(entity.Rect, canvas.Get<Canvas>());

        Game.Input.Click(centre.WorldToScreenPoint());

        // Confirms that the click was aimed at the entity's centre. Otherwise the blocked case
        // could pass merely because the pointer missed.
        Assert.Equal(0, Vector2.Distance(entity.Rect.WorldBounds.Center, centre), 2);
        Assert.Equal(expected, click.OnEntityClicked.param == entity);
    }

    [Fact]
    public void EveryFifthClickSharesTheLogAsAFile()
    {
        var share = new ShareLog { systemLog = new("log") { _logChanges = false } };
        Add(new EnableLogging(), new Button(), new ButtonManager(), share);
        CustomLog.Log("a clue");

        // Nine clicks include the fifth but stop short of the tenth, so exactly one file is
        // expected.
        for (var click = 0; click < 9; click++)
        {
            share.InvokeOnClick();
        }

        Assert.Contains("a clue", File.ReadAllText(Assert.Single(((HeadlessShell)Host.Shell).SharedFiles)));
    }

    private Recorder Handler(string name, int position = 0) =>
        new(() => _clicks += name) { callbackPosition = position };

    private sealed class Recorder(Action record) : CustomButton
    {
        public override void OnClick() => record();
    }
}
