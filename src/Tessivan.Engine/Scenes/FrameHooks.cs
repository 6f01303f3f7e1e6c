using Tessivan.Engine.Hosting;

namespace Tessivan.Engine.Scenes;

/// <summary>The components that want one per-frame hook. They may come and go while it is being run.</summary>
internal sealed class FrameHooks<T>(Action<T> hook)
    where T : class
{
    private readonly List<T?> _members = [];
    private bool _hasGaps;

    public void Set(Component component, bool isMember)
    {
        if (component is not T member)
        {
            return;
        }

        // By reference, from the end: scenes enable and disable hundreds of components as they load and unload.
        int index = _members.Count - 1;
        while (index >= 0 && !ReferenceEquals(_members[index], member))
        {
            index--;
        }

        if (isMember && index < 0)
        {
            _members.Add(member);
        }
        else if (!isMember && index >= 0)
        {
            _members[index] = null;
            _hasGaps = true;
        }
    }

    public void Run()
    {
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { } member)
            {
                Log.Guard(member, hook);
            }
        }

        if (_hasGaps)
        {
            _hasGaps = false;
            _members.RemoveAll(static member => member is null);
        }
    }
}
