using System.Numerics;
using SkiaSharp;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Rendering;

/// <summary>Draws the running game on a canvas.</summary>
/// <param name="waitsForPictures">
/// Whether a picture that is not rasterised yet holds up the frame, instead of appearing in a later one.
/// </param>
public sealed class FrameRenderer(bool waitsForPictures = false) : IDisposable
{
    // Camera targets are drawn by the processor and only ever seen through a blur.
    private const int FramesPerTargetRefresh = 3;

    private readonly Painter _painter = new(waitsForPictures);
    private readonly DrawList _list = new();
    private readonly StillRuns _stillRuns = new();
    private readonly MovingGroups _groups = new();
    private long _frame;

    /// <param name="pixelDensity">Pixels of the canvas to a logical pixel of the screen.</param>
    public void Draw(SKCanvas canvas, float pixelDensity = 1)
    {
        var isRefreshDue = waitsForPictures || ++_frame % FramesPerTargetRefresh == 0;
        _painter.Frame = waitsForPictures ? -1 : _frame;
        foreach (var camera in Camera.All.Enabled)
        {
            if (camera.Target is { IsReleased: false } target && (isRefreshDue || !target.HasPicture))
            {
                Draw(target.BeginDrawing(_painter.Frame), camera, new Vector2(target.Width, target.Height));
            }
        }

        var items = Begin(canvas, Camera.Main, View.Screen * pixelDensity);
        _stillRuns.Paint(_painter, _painter.PaintUpToCover(items), _groups);
        _groups.EndFrame();
    }

    public void Dispose()
    {
        _stillRuns.Dispose();
        _groups.Dispose();
        _painter.Dispose();
    }

    internal void Draw(SKCanvas canvas, Camera camera, Vector2 size) => _painter.Paint(Begin(canvas, camera, size));

    /// <summary>Draws one object and its children so that its rectangle fills the canvas.</summary>
    internal void Draw(SKCanvas canvas, SceneObject root, Vector2 size)
    {
        var rect = root.Rect;
        canvas.Clear();
        if (Matrix3x2.Invert(rect.LocalToWorld, out var worldToLocal))
        {
            var localToDevice = Matrix3x2.CreateScale(new Vector2(1, -1) * size / rect.Size)
                * Matrix3x2.CreateTranslation(new Vector2(rect.Pivot.X, 1 - rect.Pivot.Y) * size);
            _painter.Begin(canvas, worldToLocal * localToDevice, size);
            _painter.Paint(_list.Collect(root));
        }
    }

    private ReadOnlySpan<DrawItem> Begin(SKCanvas canvas, Camera? camera, Vector2 size)
    {
        canvas.Clear((camera?.Background ?? Color.Black).ToSkia());
        _painter.Begin(canvas, View.Of(camera).ToDevice(size), size);
        return _list.CollectVisible(camera);
    }
}
