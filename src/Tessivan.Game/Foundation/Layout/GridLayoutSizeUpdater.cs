using System.Numerics;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Layout;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Foundation.Layout;

/// <summary>Gives the grid on its object cells half as wide as its parent.</summary>
public sealed class GridLayoutSizeUpdater : Component
{
    private const float CellHeight = 70;

    public required CSharpEventSO updateLayoutGroup;

    protected override void OnStart()
    {
        Get<GridLayout>().CellSize = new Vector2(SceneObject.Parent!.Rect.Width * 0.5f, CellHeight);
        updateLayoutGroup.Raise(null);
    }
}
