using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.UI.Controls;

/// <summary>The items of a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int GetItemCount();

    /// <summary>Shows an item on a cell, which may have shown another one before.</summary>
    void SetCell(SceneObject cell, int index);
}
