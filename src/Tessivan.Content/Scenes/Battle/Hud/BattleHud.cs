using Tessivan.Content.Scenes.Bike;
using Tessivan.Content.Scenes.Shared;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Foundation.Layout.Orientation;

namespace Tessivan.Content.Scenes.Battle.Hud;

/// <summary>The interface over a battle, apart from the hand.</summary>
public static class BattleHud
{
    public static SceneObject Build() => Canvases.Screen(
        "Hud",
        TurnBanner.Build(),
        BikeMeters.Build(),
        BonusButtons.Build().Pinned(Anchor.TopRight, -32, -TopBar.Height - 24),
        Energy(),
        DrawPile(),
        PileButtons.Pocket().At(Anchor.BottomLeft, 120, 390).InPortrait(it => it.At(Anchor.BottomLeft, 260, 170)),
        TurnEnd(),
        PileButtons.Exhaust().At(Anchor.BottomRight, -300, 160).InPortrait(it => it.At(Anchor.BottomRight, -260, 170)),
        DiscardPile(),
        Bar());

    public static SceneObject Energy() =>
        EnergyBadge.Build().At(Anchor.BottomLeft, 325, 235).InPortrait(it => it.At(Anchor.BottomLeft, 464, 170));

    public static SceneObject DrawPile() =>
        PileButtons.Draw().At(Anchor.BottomLeft, 120, 160).InPortrait(it => it.At(Anchor.BottomLeft, 100, 170));

    /// <remarks>
    /// While a choice offers Done it stands out of sight: Done takes its place on a wide screen, and on a tall one,
    /// where Done stands higher up, a dimmed End Turn beside it would read as a second way to finish the choice.
    /// </remarks>
    public static SceneObject TurnEnd()
    {
        var group = new CanvasGroup();
        var (done, picks, state) = (Assets.Piles.PickHasDoneButton, Assets.Piles.CardsToPick, Assets.Battle.CurrentState);
        return EndTurn.Build()
            .At(Anchor.BottomRight, EndTurn.X, EndTurn.Y)
            .InPortrait(it => it.At(Anchor.BottomRight, -550, 170))
            .With(group)
            .Following(done, Apply)
            .Following(picks, Apply)
            .Following(state, Apply);

        // Exactly while Done is on screen, which the pick prompt shows only in the player's turn with picks owed.
        void Apply()
        {
            var offersDone = done.Value && picks.Value > 0 && state.Value == StateNames.PlayerTurn;
            (group.Alpha, group.BlocksRaycasts, group.Interactable) = offersDone ? (0, false, false) : (1, true, true);
        }
    }

    public static SceneObject DiscardPile() =>
        PileButtons.Discard().At(Anchor.BottomRight, -120, 160).InPortrait(it => it.At(Anchor.BottomRight, -100, 170));

    /// <summary>
    /// The top bar, whose place gives way on a wide screen to the plate that asks for picks or a target: the plate
    /// stands in the bar's middle there, as the tallest monsters' intents leave no room below it.
    /// </summary>
    private static SceneObject Bar()
    {
        var bar = TopBar.Build(Place, showsSpeed: true);
        var place = bar.Child("Place");
        var (state, picks) = (Assets.Battle.CurrentState, Assets.Piles.CardsToPick);
        return bar.Following(state, Apply).Following(picks, Apply).Following(Assets.Interface.ScreenRatio, Apply);

        void Apply()
        {
            var asking = state.Value == StateNames.Targeting || (picks.Value > 0 && state.Value == StateNames.PlayerTurn);
            place.SetActive(!asking || OrientationSwitcher.GetScreenRatio() < 1);
        }
    }

    private static string Place() => TopBar.OnFloor(Assets.Run.EnemyLevel.Value switch
    {
        0 => "place.normal",
        1 => "place.elite",
        _ => "place.boss",
    });
}
