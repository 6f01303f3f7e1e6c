using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.UI.Layout;

/// <summary>How the parent's layout group treats this object, which otherwise keeps its own size.</summary>
public sealed class LayoutRule : Component
{
    /// <summary>The object takes no part in the layout.</summary>
    public bool IsOutside { get; set => Change(ref field, value); }

    /// <summary>Above 0, the object's claim on the free length of its row or column.</summary>
    public float Weight { get; set => Change(ref field, value); }

    /// <summary>The length that an object with a weight has before it gets its share.</summary>
    public float MinLength { get; set => Change(ref field, value); }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsLive)
        {
            LayoutQueue.MarkDirty(SceneObject.Parent);
        }
    }
}
