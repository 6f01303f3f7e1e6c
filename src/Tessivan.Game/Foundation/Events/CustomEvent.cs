using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Events;

/// <summary>A signal shared between components that know nothing of each other.</summary>
public abstract class CustomEvent : DataAsset
{
    public abstract void Raise();

    public abstract void RegisterListener(GameEventListener listener);

    public abstract void UnregisterListener(GameEventListener listener);
}
