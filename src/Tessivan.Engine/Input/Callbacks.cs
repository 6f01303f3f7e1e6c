/*
 * Walks an event's handlers one by one, with a try around each call rather than around the whole
 * list. Both Raise overloads hand their arguments to Each as state, so their lambdas can be static
 * and need no closure.
 */
using Tessivan.Engine.Hosting;

namespace Tessivan.Engine.Input;

/// <summary>Raises input events so that a handler that throws is logged and the others still run.</summary>
internal static class Callbacks
{
    public static void Raise<T>(Action<T>? handlers, T argument) =>
        Each(handlers, argument, static (handler, value) => handler(value));

    public static void Raise<T1, T2>(Action<T1, T2>? handlers, T1 first, T2 second) =>
        Each(handlers, (first, second), static (handler, values) => handler(values.first, values.second));

    private static void Each<THandler, TState>(THandler? handlers, TState state, Action<THandler, TState> call)
        where THandler : Delegate
    {
        // Null handlers, as of an event without listeners, give nothing to enumerate.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                call(handler, state);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
