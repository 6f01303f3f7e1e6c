namespace Tessivan.Game.Foundation.Collections;

/// <summary>One value shared between the handlers of an event.</summary>
public sealed class Ref<T>
{
    public T Value { get; set; } = default!;
}
