using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Layout;
using Tessivan.Game.Foundation.Displays;

namespace Tessivan.Game.Bluetooth.BattleUI;

/// <summary>Lays a parent out again as soon as the display on this object has rewritten its text.</summary>
public sealed class ParentLayoutGroupResizer : Component
{
    public required ScreenRect parent;

    private ITextSetter _textSetter = null!;

    protected override void OnCreate() => _textSetter = Get<ITextSetter>();

    protected override void OnEnable() => _textSetter.OnTextSet += Rebuild;

    protected override void OnDisable() => _textSetter.OnTextSet -= Rebuild;

    private void Rebuild() => LayoutQueue.RebuildNow(parent.SceneObject);
}
