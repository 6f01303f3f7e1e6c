using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.BattleView.BattleUI;
using Tessivan.Game.CardManagement.Picking;

namespace Tessivan.Content.Scenes.Battle.Hand;

/// <summary>What the player is asked to pick cards for, with the buttons that end the picking.</summary>
public static class PickPrompt
{
    public static SceneObject Build(PickCardHandler picks, out Button done)
    {
        var piles = Assets.Piles;
        var message = Labels.Heading().Named("Pick Message").FontSized(48).Stretch(32, 12, 32, 60)
            .With(new CardsToPickMessage { localString = piles.PickMessage, cardsToPick = piles.CardsToPick });
        var plate = Panels.Sheet("Pick Plate")
            .Sized(1200, 170)
            .WithChildren(message, Labels.Caption("hand.pickHint").Docked(Anchor.Bottom, 48, gap: 16));

        var energy = Icons.Picture("Icons/Energy", Buttons.Height)
            .WithChildren(Labels.Strong().Named("Pick Energy").Showing(Assets.Battle.Energy).Stretch());
        var add = Buttons.Plain("hand.addToPocket", Assets.Piles.AddToPocket.Raise, "Pocket").Named("Add To Pocket");
        var finish = Buttons.Primary("hand.done")
            .Named("Done")
            .With(new DismissCardPicker { pickCardHandler = picks })
            .Exposing(out done)
            .WithShortcut(Assets.Shortcuts.EndTurn)
            .OnBack();
        var controls = new SceneObject("Pick Controls")
            .Sized(1200, Buttons.Height)
            .Row(28, Anchor.Center)
            .WithChildren(energy.Inactive(), add.Inactive(), finish.Inactive())
            .Revealing(energy, piles.PickShowsEnergy)
            .Revealing(add, piles.CanAddToPocket)
            .Revealing(finish, piles.PickHasDoneButton);

        var prompt = new SceneObject("Pick Prompt")
            .Sized(1200, 310)
            .WithChildren(plate.Pinned(Anchor.Top), controls.Pinned(Anchor.Bottom))
            .Pinned(Anchor.Top, 0, -130)
            .InPortrait(it => it.Pinned(Anchor.Top, 0, -480))
            .Inactive();
        return new SceneObject("Picking").Stretch().WithChildren(prompt).With(new SelectXCardsMessage
        {
            objectToEnable = prompt,
            intSO = piles.CardsToPick,
            currentState = Assets.Battle.CurrentState,
        });
    }
}
