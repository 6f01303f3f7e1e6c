using Tessivan.Content.Scenes.Battle.Hud;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.BattleView.BattleUI;
using Tessivan.Game.CardManagement.Picking;
using Tessivan.Game.Foundation.Enablers;

namespace Tessivan.Content.Scenes.Battle.Hand;

/// <summary>What the player is asked to pick cards for, with the buttons that end the picking.</summary>
public static class PickPrompt
{
    private const float Width = 1160;
    private const float PlateHeight = 120;
    private const float ControlsGap = 16;
    private const float CaptionHeight = 40;

    /// <summary>Asks for the target of a card that was played by keys or pad.</summary>
    public static SceneObject ForTarget()
    {
        var plate = Plate(
                Labels.Heading("hand.target").Exposing(out Label heading),
                Labels.Caption("hand.targetHint").Exposing(out Label hint),
                820)
            .Inactive()
            .With(new TargetPromptWords { heading = heading, hint = hint });
        return new SceneObject("Targeting").Stretch().WithChildren(plate).With(new UIStringEnabler
        {
            objectToEnable = plate,
            stringSO = Assets.Battle.CurrentState,
            stringToCompare = StateNames.Targeting,
        });
    }

    public static SceneObject Build(PickCardHandler picks, out Button done)
    {
        var piles = Assets.Piles;
        var message = Labels.Heading()
            .Named("Pick Message")
            .With(new CardsToPickMessage { localString = piles.PickMessage, cardsToPick = piles.CardsToPick });

        // Named, so that it does not read as a second counter beside the one in the corner: it is the same energy.
        // The name stands under it, as the piles' do, since beside it it would run into the right monster's health.
        var energy = new SceneObject("Pick Energy Row").Sized(EndTurn.Width, Buttons.Height + CaptionHeight).WithChildren(
            Icons.Picture("Icons/Energy", Buttons.Height).Pinned(Anchor.TopRight)
                .WithChildren(Labels.Strong().Named("Pick Energy").Showing(Assets.Battle.Energy).Stretch()),
            Labels.Caption("hand.pickEnergy").Named("Pick Energy Name").Aligned(TextAlign.Right)
                .Docked(Anchor.Bottom, CaptionHeight));
        var add = Buttons.Plain("hand.addToPocket", Assets.Piles.AddToPocket.Raise, "Pocket")
            .Named("Add To Pocket")
            .Sized(EndTurn.Width, Buttons.Height);
        var finish = Buttons.Primary("hand.done")
            .Named("Done")
            .Sized(EndTurn.Width, Buttons.Height)
            .With(new DismissCardPicker { pickCardHandler = picks })
            .Exposing(out done)
            .WithShortcut(Assets.Shortcuts.EndTurn)
            .OnBack();

        // Done takes the place of End Turn, which waits for the picking to end. Tall monsters' intents fill the top
        // of a wide screen, and a tall one keeps the right-hand side free above the hand.
        var controls = new SceneObject("Pick Controls")
            .Sized(EndTurn.Width, (3 * Buttons.Height) + CaptionHeight + (2 * ControlsGap))
            .Column(ControlsGap, Anchor.BottomRight)
            .WithChildren(energy.Inactive(), add.Inactive(), finish.Inactive())
            .Revealing(energy, piles.PickShowsEnergy)
            .Revealing(add, piles.CanAddToPocket)
            .Revealing(finish, piles.PickHasDoneButton)
            .Pinned(Anchor.BottomRight, EndTurn.Right, EndTurn.Bottom)
            .InPortrait(it => it.Pinned(Anchor.BottomRight, -24, 1120));

        var prompt = new SceneObject("Pick Prompt")
            .Stretch()
            .WithChildren(Plate(message, "hand.pickHint", Width), controls)
            .Inactive();
        return new SceneObject("Picking").Stretch().WithChildren(prompt).With(new SelectXCardsMessage
        {
            objectToEnable = prompt,
            intSO = piles.CardsToPick,
            currentState = Assets.Battle.CurrentState,
        });
    }

    // It keeps clear of the tallest monster's intent: over the top bar's empty middle, where there is one. A tall
    // screen has no such middle, and the bike's dial sits under its top bar, so there it waits just above the hand.
    private static SceneObject Plate(SceneObject message, string hintKey, float width) =>
        Plate(message, Labels.Caption(hintKey), width);

    private static SceneObject Plate(SceneObject message, SceneObject hint, float width) => Panels.Sheet("Prompt Plate")
        .Sized(width, PlateHeight)
        .WithChildren(
            message.FontSized(48).Stretch(28, 4, 28, 48).Adjust<Label>(text => text.Wrap = false),
            hint.Docked(Anchor.Bottom, 42, gap: 6))
        .Pinned(Anchor.Top, 0, -2)
        .InPortrait(it => it.Pinned(Anchor.Bottom, 0, 820));
}
