/*
 * Scripts the tutorial as a list of phrases for Conversation. Each phrase enables its own pieces,
 * disables the other props, and runs an action that sets the Guide's line. The talk steps go on
 * when a continue button raises _next, and the practice steps when an Exercise does; after the
 * last phrase the finished event leads to exit.Finish. The skip button and the back key go
 * straight to exit.Skip. Build must get the same energy and end turn objects that the scene shows,
 * since it clones the one and toggles the other.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.Battle.Entities;
using Tessivan.Content.Widgets;
using Tessivan.Content.Widgets.Behaviours;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Gamepad;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Menus.Tutorial;

namespace Tessivan.Content.Scenes.Tutorial;

/// <summary>What the Guide says and has the player try, step by step, and the pieces that each step shows.</summary>
internal sealed class Lesson(PracticeBout bout)
{
    private readonly CSharpEventSO _next = new("continueTutorial");
    private readonly StringSO _line = new("guideLine");

    /// <param name="endTurn">Hidden but for its own step.</param>
    public SceneObject[] Build(SceneObject energy, SceneObject endTurn, TutorialExit exit)
    {
        var (battle, cards) = (Assets.Battle, Assets.BasicCards);

        // While the Guide talks, the battle is out of reach, and so the back key is free to skip.
        var talk = new SceneObject("Talk").Stretch().Inactive()
            .With(new Image { Color = Color.Clear }, new Interruption())
            .WithChildren(new SceneObject("Skip Key").With(
                new Button { OnClick = exit.Skip, Navigation = Navigation.None },
                new GamePadBinder { gamepadButtonAction = Assets.Shortcuts.Back }));
        var onward = ContinueButton.Build("tutorial.continue", _next.Raise).Inactive();
        var lastWord = exit.IsNewcomer ? "tutorial.setOff" : "tutorial.leave";
        var setOff = ContinueButton.Build(lastWord, _next.Raise).Inactive();
        var speech = GuideSpeech.Build(_line, out var typer, onward, setOff);

        // Continue is held back while a line is typed, and comes a moment after it is out, so no lesson is skipped.
        ButtonEnabler[] delays = [onward.Get<ButtonEnabler>(), setOff.Get<ButtonEnabler>()];
        typer.OnMessageTyped += () => Array.ForEach(delays, delay => delay.Enabled = true);

        var spotlight = Spotlight(energy);
        var intent = IntentArrow();
        var swing = Trying(() => IsHurt(bout.Monster), Pointers.Drag(cards.PickSwing, bout.Monster));
        // Running out of energy also counts, because End Turn is hidden in this step and a player
        // with nothing left to spend could be stuck.
        var brace = Trying(
            () => battle.PlayerArmor.Value > 0 || battle.Energy.Value == 0, Pointers.Drag(cards.Brace, bout.Player));
        // Aiming a card puts the battle in Targeting, which is still the player's turn. Exercise
        // then waits for PlayerTurn to return, so the next phrase comes after the monster's turn.
        var pass = Trying(
            () => battle.CurrentState.Value is not (StateNames.PlayerTurn or StateNames.Targeting),
            Pointers.Arrow().At(Anchor.BottomRight, -230, 420).InPortrait(it => it.At(Anchor.BottomRight, -550, 236)));
        // The bike stands in the open between the hero and the monster, above the hand, whose cards it would hide.
        var bike = Panels.Plate("Bike").Sized(300).At(Anchor.Bottom, 0, 760).Inactive()
            .WithChildren(Icons.Picture("Icons/Bike").Colored(Palette.Amber).Stretch(36))
            .InPortrait(it => it.At(Anchor.Bottom, 330, 1250));

        // Must hold each piece that a phrase shows: Say hides what is in here and not in its own
        // list, so a piece left out would stay on screen after its step.
        SceneObject[] props = [talk, onward, setOff, spotlight, intent, swing, brace, pass, endTurn, bike];
        List<Phrase> phrases =
        [
            Say("tutorial.welcome", [talk, onward]),
            Say("tutorial.energy", [talk, onward, spotlight], bout.DealFirstHand),
            Say("tutorial.attack", [swing]),
            Say("tutorial.intent", [talk, onward, intent]),
            Say("tutorial.armor", [brace]),
            Say("tutorial.endTurn", [pass, endTurn]),
            Say("tutorial.bike", [talk, onward, bike]),
            Say("tutorial.farewell", [talk, setOff]),
        ];
        var finished = new GameEventSO("tutorialComplete");
        var skip = Buttons.Plain("tutorial.skip", exit.Skip).Sized(220, 96)
            .Pinned(Anchor.TopRight, -32, -44)
            .InPortrait(it => it.Pinned(Anchor.TopLeft, 52, -330));
        // Order on the canvas matters: talk fills the screen and catches clicks, so speech and
        // skip come after it and stay on top. The veil has a canvas of its own, sorted 150 lower.
        return
        [
            Canvases.Bare("Spotlight", DrawOrder.Screen + 50).WithChildren(spotlight),
            Canvases.Screen("Lesson", swing, brace, pass, bike, talk, speech, skip)
                .Adjust<Canvas>(canvas => canvas.SortingOrder = DrawOrder.Screen + 200),
            new SceneObject("Conversation").With(
                new GameEventListener { Event = finished, Response = exit.Finish },
                new Conversation { continueEvent = _next, OnCompleteGameEventSo = finished, phrases = phrases }),
        ];

        // For tutorial.attack, say, swing is shown and the other nine of the ten props are hidden.
        // A cue runs before the line is set, so the hand is dealt first; with no cue, adding to
        // null leaves just the second action.
        Phrase Say(string key, List<SceneObject> shown, Action? cue = null) => new()
        {
            objectsToEnable = shown,
            objectsToDisable = [.. props.Except(shown)],
            gameEvent = cue + (() =>
            {
                // The buttons are held back before the line changes, as the change starts the
                // typer, whose end enables them again.
                Array.ForEach(delays, delay => delay.Enabled = false);
                _line.Value = new LocalizedString(key).Get();
            }),
        };
    }

    private static bool IsHurt(SceneObject entity)
    {
        var health = entity.Get<EntityVariableProvider>().Health;
        return health.Value < health.maxLevel;
    }

    // The veil lies under the hand, so the cards stay lit together with a copy of the energy badge.
    private static SceneObject Spotlight(SceneObject energy)
    {
        var arrow = Orientation.Either(
            Pointers.Arrow().At(Anchor.BottomLeft, 325, 350),
            Pointers.Arrow().At(Anchor.BottomLeft, 580, 170).Rotated(-90));
        return new SceneObject("Veil").Stretch().Inactive()
            .With(new Image { Color = Palette.Night.WithAlpha(0.6f), RaycastTarget = false })
            .WithChildren(Canvases.SafeArea(arrow).With(new ObjectCloner { objectToClone = energy }));
    }

    private SceneObject IntentArrow()
    {
        var arrow = Pointers.Arrow().Rotated(90).Positioned(-90, 0).Inactive();
        // The arrow hangs on the monster's intent and not on the lesson's canvas, so it keeps its
        // place beside it; it is returned so that the phrases can toggle it.
        bout.Monster.Child("Intent").WithChildren(EntityBody.Overlay("Pointer", 6).WithChildren(arrow));
        return arrow;
    }

    /// <summary>
    /// Enabling the object starts both the pointer and the watch for isDone, so a step needs no
    /// other wiring.
    /// </summary>
    private SceneObject Trying(Func<bool> isDone, SceneObject pointer) =>
        new SceneObject("Exercise").Stretch().Inactive()
            .WithChildren(pointer)
            .With(new Exercise { isDone = isDone, continueEvent = _next });
}
