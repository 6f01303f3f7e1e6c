namespace Tessivan.Game.Foundation.Layout.Orientation;

/// <summary>Moves its rectangle between a portrait and a landscape placement.</summary>
public sealed class UIOrientationSwitcher : OrientationSwitcher
{
    public ScreenRectData portrait;
    public ScreenRectData landscape;

    /// <summary>Set once both placements are filled in; until then the rectangle is left alone.</summary>
    public bool _initialized;

    public ScreenRectData CreateData() => ScreenRectData.Of(Rect);

    protected override void UpdateOrientation()
    {
        if (!_initialized)
        {
            return;
        }

        var placement = IsPortrait() ? portrait : landscape;
        Rect.AnchorMin = placement.anchorMin;
        Rect.AnchorMax = placement.anchorMax;
        Rect.SizeDelta = placement.sizeDelta;
        Rect.AnchoredPosition = placement.anchoredPosition;
        Rect.Pivot = placement.pivot;
        Rect.SetOffsets(placement.offsetMin, placement.offsetMax);
    }
}
