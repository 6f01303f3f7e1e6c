/*
 * Makes the buttons that lead from the map into a fight or the shop, and sorts them into groups
 * that start hidden. The chamber panel places Row and Shop and hands the groups to its inspector,
 * which shows the fitting one. Each entering button pairs a recorder, which knows the outcome to
 * note for the chamber, with a move that loads the next scene. Turn switches between the chamber's
 * page and the trader's by raising the shared map events.
 */
using Tessivan.Content.Widgets;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.MapMaker.View;
using Tessivan.Game.Run.Progress;
using Tessivan.Game.Run.SceneMovement.Controls;

namespace Tessivan.Content.Scenes.Map;

/// <summary>The buttons that enter a chamber, in the groups that the inspector shows and hides.</summary>
public sealed class ChamberMoves
{
    private const float Spacing = 24;
    /// <summary>
    /// Shared by the row and the shop's button, so that the buttons stand at the same height when
    /// the page turns.
    /// </summary>
    private const float Foot = 28;
    private const float Narrow = 372;
    private const float Wide = 520;

    public readonly SceneObject Normal;

    /// <summary>
    /// The enemy level and the outcome are set apart: a normal fight has level 0, an elite 1 and a
    /// boss 2, while the guardian below fights at 1 but is recorded as a boss.
    /// </summary>
    public readonly SceneObject Elite =
        Group(Fight(Buttons.Danger("map.fightElite"), Narrow, enemyLevel: 1, Assets.Run.CompletedElite));

    public readonly SceneObject Boss =
        Group(Fight(Buttons.Primary("map.fightBoss"), Wide, enemyLevel: 2, Assets.Run.CompletedBoss));

    /// <summary>The elite that ends an adventure without a true boss.</summary>
    public readonly SceneObject Guardian =
        Group(Fight(Buttons.Primary("map.fightGuardian"), Wide, enemyLevel: 1, Assets.Run.CompletedBoss));

    /// <summary>Fills the panel, where the other groups share a row.</summary>
    public readonly SceneObject Shop;

    public readonly SceneObject Row;

    /// <summary>
    /// Field initialisers run before this body, so Elite, Boss and Guardian exist by the time Row
    /// takes them in.
    /// </summary>
    public ChamberMoves()
    {
        var fight = Fight(Buttons.Primary("map.fight"), Narrow, enemyLevel: 0, Assets.Run.CompletedNormal);
        var enterShop = EnterShop();
        var trader = Buttons.Plain("map.trader", () => Turn(Assets.Map.ShopFocused, enterShop));
        Normal = Group(fight, trader.Sized(Narrow, Buttons.Height));
        Row = new SceneObject("Moves")
            .Docked(Anchor.Bottom, Buttons.Height, gap: Foot)
            .Row(Spacing, Anchor.Center)
            .WithChildren(Normal, Elite, Boss, Guardian);

        // The way back is out of the row, so that a double click on it cannot start a fight.
        Shop = new SceneObject("Trader").Stretch().Inactive().WithChildren(
            enterShop.Pinned(Anchor.Bottom, 0, Foot),
            Buttons.Flat("Back", () => Turn(Assets.Map.ChamberFocused, trader))
                .At(Anchor.TopRight, -164, -58)
                .OnBack());
    }

    /// <summary>Turns the panel to another page, taking along a selection made by keys or pad.</summary>
    private static void Turn(CSharpEventSO page, SceneObject firstControl)
    {
        // Has to be read before the event is raised, since that hides the page on which the
        // selected button sits. The new control is selected afterwards, once its page is up. With
        // nothing selected, as with a pointer, nothing gets selected.
        var hadSelection = Host.Events.Selected is not null;
        page.Raise();
        if (hadSelection)
        {
            Host.Events.Select(firstControl);
        }
    }

    private static SceneObject Group(params SceneObject[] buttons) =>
        new SceneObject("Group").Row(Spacing).Fit().Inactive().WithChildren(buttons);

    /// <summary>
    /// The priority is added to what the button already has: from 0 it comes to 2, ahead of the 1
    /// given to the panel's arrow to the next chamber.
    /// </summary>
    private static SceneObject Fight(SceneObject button, float width, int enemyLevel, ChamberStateSO outcome) => button
        .Sized(width, Buttons.Height)
        .Adjust<Button>(control => control.FirstFocusPriority += 2)
        .With(Recorder(outcome), new GoToBattle
        {
            callbackPosition = 1,
            loadLevelEvent = Assets.Flow.LoadLevel,
            enemyLevelSO = Assets.Run.EnemyLevel,
            enemyLevel = enemyLevel,
        });

    private static SceneObject EnterShop()
    {
        // A refused entry must leave the chamber as it was.
        var recorder = Recorder(Assets.Run.CompletedShop);
        // The recorder is switched when the button is enabled, not when it is clicked. With 0
        // visits left it is off, while GoToShop stays on and holds the message for a refusal; with
        // 1 left it is on.
        return Buttons.Primary("map.enterShop")
            .Sized(Wide, Buttons.Height)
            .Adjust<Button>(control => control.FirstFocusPriority += 2)
            .With(
                new OnEnableEvent { onEnable = () => recorder.Enabled = Assets.Run.Record.shopVisitsRemaining > 0 },
                recorder,
                new GoToShop
                {
                    callbackPosition = 1,
                    loadLevelEvent = Assets.Flow.LoadLevel,
                    notificationEvent = Assets.Interface.Notification,
                    progressTrackerSO = Assets.Run.Record,
                    notEnoughShopVisits = new("map.noShopVisits"),
                });
    }

    /// <summary>
    /// Makes a new recorder at each call, so that switching off the shop's leaves those of the
    /// fights alone.
    /// </summary>
    private static ProgressTrackerChamberRecorder Recorder(ChamberStateSO outcome) => new()
    {
        chamberState = outcome,
        chamberFocusEvent = Assets.Map.ChamberFocused,
        progressTracker = Assets.Run.Record,
    };
}
