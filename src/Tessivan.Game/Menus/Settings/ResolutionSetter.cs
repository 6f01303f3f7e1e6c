using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Settings;

/// <summary>Gives the window the saved size when it is created.</summary>
public sealed class ResolutionSetter : Component
{
    public required IntSO width;
    public required IntSO height;
    public required BoolSO resolutionChanged;

    protected override void OnCreate()
    {
        Host.Screen.SetWindowSize(width.Value, height.Value);
        resolutionChanged.Value = false;
    }
}
