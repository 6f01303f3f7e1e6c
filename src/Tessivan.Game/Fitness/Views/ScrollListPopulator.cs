/*
 * Makes itself the source of a recycling list on every enable, after InitData, so that subclasses
 * have their data ready before the list displays.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;

namespace Tessivan.Game.Fitness.Views;

/// <summary>Feeds a recycling list afresh each time it is enabled.</summary>
public abstract class ScrollListPopulator : Component, IListSource
{
    public required RecyclingList list;

    public abstract int GetItemCount();

    public abstract void SetCell(SceneObject cell, int index);

    protected abstract void InitData();

    protected override void OnEnable()
    {
        InitData();
        list.Source = this;
        list.Display();
    }
}
