using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Foundation.Layout;

/// <summary>Makes its object as wide as the screen less a margin, up to a limit.</summary>
public sealed class MaxWidthSetter : Component, IUpdatable
{
    public int _sidePadding = 59;
    public int _maxWidth = 800;
    public CSharpEventSO? updateLayoutGroup;

    private float _screenWidth;
    private float _scaleFactor;

    private float CanvasScale => FindInParents<Canvas>()?.ScaleFactor ?? 1;

    public void SetSize()
    {
        _screenWidth = Host.Screen.Width;
        _scaleFactor = CanvasScale;
        Rect.Width = Math.Min(_maxWidth, _screenWidth / _scaleFactor - 2 * _sidePadding);
        updateLayoutGroup?.Raise(null);
    }

    // A window that only gets narrower leaves this rectangle's size alone, so there is no notice of it.
    public void Update()
    {
        if (Host.Screen.Width != _screenWidth)
        {
            SetSize();
        }
    }

    protected override void OnEnable() => SetSize();

    protected override void OnRectResized()
    {
        if (Math.Abs(Host.Screen.Width - _screenWidth) >= 0.01f || Math.Abs(CanvasScale - _scaleFactor) >= 0.01f)
        {
            SetSize();
        }
    }
}
