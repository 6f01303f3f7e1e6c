using System.Numerics;
using SkiaSharp;
using Tessivan.Engine.Hosting;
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
    private int _frame;

    /// <param name="pixelDensity">Pixels of the canvas to a logical pixel of the screen.</param>
    public void Draw(SKCanvas canvas, float pixelDensity = 1)
    {
        var isRefreshDue = waitsForPictures || _frame++ % FramesPerTargetRefresh == 0;
        foreach (var camera in Camera.All.Enabled)
        {
            if (camera.Target is { IsReleased: false } target && (isRefreshDue || !target.HasPicture))
            {
                Draw(target.BeginDrawing(), camera, new Vector2(target.Width, target.Height));
            }
        }

        Draw(canvas, Camera.Main, View.Screen * pixelDensity);
    }

    public void Dispose() => _painter.Dispose();

    internal void Draw(SKCanvas canvas, Camera? camera, Vector2 size)
    {
        canvas.Clear((camera?.Background ?? Color.Black).ToSkia());
        _painter.Begin(canvas, View.Of(camera).ToDevice(size), size);
        Paint(_list.CollectAll(), camera);
    }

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
            Paint(_list.Collect(root), camera: null);
        }
    }

    private void Paint(ReadOnlySpan<DrawItem> items, Camera? camera)
    {
        var canvas = _painter.Canvas;
        var unclipped = canvas.Save();
        Clip? clip = null;
        foreach (ref readonly var item in items)
        {
            if (item.State.Alpha <= 0 || camera?.Sees(item) == false)
            {
                continue;
            }

            if (item.State.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(clip = item.State.Clip);
            }

            Paint(item);
        }

        canvas.RestoreToCount(unclipped);
    }

    private void ApplyClip(Clip? clip)
    {
        for (; clip is not null; clip = clip.Outer)
        {
            _painter.Enter(clip.Area.LocalToWorld);
            _painter.Canvas.ClipRect(clip.Area.ToSkia(), antialias: _painter.IsTurned);
        }
    }

    private void Paint(in DrawItem item)
    {
        _painter.Alpha = item.State.Alpha;
        _painter.Enter(item.Drawable.Rect.LocalToWorld);
        if (!(_painter.Scale > 0))
        {
            return;
        }

        var depth = _painter.Canvas.SaveCount;
        try
        {
            item.Drawable.Draw(_painter);
        }
        catch (Exception exception)
        {
            // Left enabled, it would fail again on every frame.
            Log.Error($"{item.Drawable.SceneObject.Name} cannot be drawn: {exception}");
            item.Drawable.Enabled = false;
            _painter.Canvas.RestoreToCount(depth);
        }
    }
}
