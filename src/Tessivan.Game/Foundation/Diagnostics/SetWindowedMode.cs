using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Diagnostics;

/// <summary>Gathers the window's variables in one place for a developer. It has no behaviour.</summary>
public sealed class SetWindowedMode : Component
{
    public required IntSO width;
    public required IntSO height;
    public required BoolSO resolutionChanged;
    public required BoolSO fullScreen;
}
