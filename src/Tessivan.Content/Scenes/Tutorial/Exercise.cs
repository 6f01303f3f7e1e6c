/*
 * Turns a condition on the player's acts into one raise of continueEvent: each time the component
 * is enabled, Watch polls isDone every frame, pauses, and waits until the player is free.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Scenes.Tutorial;

/// <summary>While active, waits for the player to do as asked, lets the result sink in, and then moves on.</summary>
internal sealed class Exercise : Component
{
    private const float SecondsToSinkIn = 0.8f;

    public required Func<bool> isDone;
    public required CSharpEventSO continueEvent;

    private static bool IsPlayerBusy => Host.Events.Dragged is not null
        || Assets.Interface.OpenMenu.HasData
        || Assets.Battle.CurrentState.Value != StateNames.PlayerTurn;

    protected override void OnEnable() => StartRoutine(Watch());

    private IEnumerator<Wait> Watch()
    {
        while (!isDone())
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(SecondsToSinkIn);
        // isDone is not asked again, so a condition met by ending the turn still passes here once
        // the state is back at PlayerTurn.
        while (IsPlayerBusy)
        {
            yield return Wait.NextFrame;
        }

        continueEvent.Raise();
    }
}
