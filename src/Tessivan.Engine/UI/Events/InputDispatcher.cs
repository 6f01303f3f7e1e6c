using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.UI.Events;

/// <summary>A scene's switch for all interface input: disable it to switch input off. It ends with its scene.</summary>
public sealed class InputDispatcher : Component
{
    protected internal override void OnEnable() => Host.Events.Enabled = true;

    protected internal override void OnDisable() => Host.Events.Enabled = false;

    protected internal override void OnDestroy() => Host.Events.Enabled = true;
}
