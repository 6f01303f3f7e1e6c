/*
 * Counts turn events while subscribed and asks for the explanation when the count reaches the
 * threshold.
 */
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Menus.Explainers;

/// <summary>Explains intents once a battle has changed sides a few times.</summary>
public sealed class IntentExplainer : Explainer
{
    public required CSharpEventSO newTurnEvent;
    public int threshold = 6;

    private int _counter;

    public override bool IsExplained { get => Served.intent; set => Served = Served with { intent = value }; }

    protected override void Register() => newTurnEvent.OnEventRaised += TryExplain;

    protected override void Dispose() => newTurnEvent.OnEventRaised -= TryExplain;

    private void TryExplain()
    {
        // Counts before comparing: with a threshold of 6, five events pass and the sixth explains.
        // Disabling does not reset the count.
        if (++_counter >= threshold)
        {
            Explain();
        }
    }
}
