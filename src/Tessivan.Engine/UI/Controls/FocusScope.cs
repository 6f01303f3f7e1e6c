using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.UI.Controls;

/// <summary>
/// Keeps the keys and pads among the controls below its object once they are there, for a panel that leaves the pointer
/// free to reach a bar beside it.
/// </summary>
public sealed class FocusScope : Component
{
    protected internal override void OnEnable() => Host.Events.Navigator.AddScope(this);

    protected internal override void OnDisable() => Host.Events.Navigator.RemoveScope(this);
}
