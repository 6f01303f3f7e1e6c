using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.BattleView.DragControls;
using Tessivan.Game.CardManagement.Pocket;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Scenes.Battle.Hand;

/// <summary>Where a dragged card is played, and how the cave answers while one is aimed.</summary>
public static class LaunchArea
{
    private const int BehindCreatures = -50;

    /// <summary>Fills a canvas with the area, which is there only while a card is held.</summary>
    public static SceneObject Build(SceneObject canvas)
    {
        var haze = new Gradient(Palette.Teal.WithAlpha(0.22f));
        var threshold = new SceneObject("Threshold").Docked(Anchor.Bottom, 150).With(
            new Shape { Color = Palette.Teal.WithAlpha(0), Gradient = haze, RaycastTarget = false });
        var line = new SceneObject("Line").Docked(Anchor.Bottom, 3).With(
            new Image { Color = Palette.Teal.WithAlpha(0.7f), RaycastTarget = false },
            new ColorIfPocket { pocketVisible = Assets.Piles.PocketVisible, pocketColor = Palette.Amber });

        // Cards are drawn over the line, but the area itself must lie over everything to catch the pointer.
        var marks = new SceneObject("Marks")
            .Stretch()
            .With(new Canvas { OverrideSorting = true, SortingOrder = BehindCreatures })
            .WithChildren(threshold, line);
        var area = new SceneObject("Launch Area")
            .With(new Image { Color = Color.Clear }, new CardLaunchArea())
            .WithChildren(marks)
            .Stretch(0, 0, 0, 420)
            .InPortrait(it => it.Stretch(0, 0, 0, 730))
            .Inactive();
        return canvas.WithChildren(area).With(
            new GameEventListener { Event = Assets.Hand.ActivateLaunchArea, Response = () => area.SetActive(true) },
            new GameEventListener { Event = Assets.Hand.DeactivateLaunchArea, Response = () => area.SetActive(false) });
    }

    /// <summary>Dims the cave behind the creatures while a card is looking for its target.</summary>
    public static SceneObject Curtain()
    {
        var shade = new Image { Color = Palette.Night.WithAlpha(0), RaycastTarget = false };
        var state = Assets.Battle.CurrentState;
        Tween? fade = null;
        return Canvases.Bare("Target Curtain", BehindCreatures - 1).With(
            shade,
            new GameEventListener { Event = Assets.Hand.TargetCurtainBegin, Response = () => Draw(true) },
            new GameEventListener { Event = Assets.Hand.TargetCurtainEnd, Response = FollowState },
            new ObjectListener { objectSO = state, OnObjectChanged = FollowState });

        void FollowState() => Draw(state.Value == StateNames.Targeting);

        void Draw(bool isDrawn)
        {
            fade?.Kill();
            fade = shade.FadeTo(isDrawn ? 0.45f : 0, 0.2f);
        }
    }
}
