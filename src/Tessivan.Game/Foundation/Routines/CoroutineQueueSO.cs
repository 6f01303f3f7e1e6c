using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Routines;

/// <summary>Shares a queue between components. The component that owns the work puts the queue in.</summary>
public sealed class CoroutineQueueSO(string name = "") : BaseVariableSO<CoroutineQueue?>(name, null)
{
    public void AddCoroutine(CustomCoroutine coroutine, bool replaceCurrent = false, bool replaceAll = false)
    {
        var queue = Value ?? throw new InvalidOperationException($"No component has put a queue in {Name}.");
        queue.Run(coroutine, replaceCurrent, replaceAll);
    }

    public override CoroutineQueue? Subtract(CoroutineQueue? a, CoroutineQueue? b) =>
        throw new NotImplementedException("Two queues have no difference to report.");
}
