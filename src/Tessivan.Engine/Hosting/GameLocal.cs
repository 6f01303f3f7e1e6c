namespace Tessivan.Engine.Hosting;

/// <summary>
/// State that looks static but belongs to one game, so that games can run side by side and one after another in a
/// process. With a factory, the value is made on first use.
/// </summary>
public sealed class GameLocal<T>(Func<T>? create = null)
{
    public T Value
    {
        get
        {
            var locals = GameHost.Current.Locals;
            if (locals.TryGetValue(this, out var stored))
            {
                return stored != this
                    ? (T)stored!
                    : throw new InvalidOperationException($"{typeof(T).Name} is needed while it is being made.");
            }

            return create is null ? default! : Create(locals, create);
        }

        set => GameHost.Current.Locals[this] = value;
    }

    private T Create(Dictionary<object, object?> locals, Func<T> factory)
    {
        // Standing in for its own value turns a cycle of factories into an error, not a stack overflow.
        locals[this] = this;
        try
        {
            return Value = factory();
        }
        catch
        {
            locals.Remove(this);
            throw;
        }
    }
}
