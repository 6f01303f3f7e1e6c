using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Game.Run.MapMaker.Contours;

/// <summary>The contour sheet behind the chambers: drawn once for a run, then kept in a file.</summary>
public sealed class ContourMap : Component
{
    // The picture last shown and the file it is kept in: decoding the file on every visit to the map costs a lot,
    // and a file that still holds the same bytes needs neither decoding nor writing again.
    private static readonly GameLocal<(byte[] Png, Texture Picture)?> Shown = new();

    public required Vector3SO mapSize;
    public required CSharpEventSO onChambersPlacedEvent;
    public required CSharpEventSO onMapReadyEvent;

    /// <summary>Pixels to a unit of noise.</summary>
    public float scale = 4.75f;

    /// <summary>0 for a different picture each time.</summary>
    public int seed;

    public float persistance = 0.5f;
    public float lacunarity = 2;
    public int octaves = 4;
    public Vector2 offset;
    public int contourInterval = 10;
    public float pixelsPerUnit = 40;
    public float thickness = 0.001f;
    public int thicknessNumber = 3;
    public float thicknessIncrease = 11;
    public Color bgColor = Color.FromRgb(0xF1E8DC);
    public Color contourColor = Color.FromRgb(0xBDB6AD);
    public Terrain[] terrains = [];

    private Texture? _contourTexture;

    // The file that the picture came from, which spares encoding it again.
    private byte[]? _png;

    public void PlaceMap()
    {
        onChambersPlacedEvent.OnEventRaised -= PlaceMap;
        if (Shown.Value is { } shown && Host.Saves.Holds(SaveGame.MapPicture, shown.Png))
        {
            _png = shown.Png;
            Show(shown.Picture);
        }
        else if ((_png = Host.Saves.ReadFile(SaveGame.MapPicture)) is not null && Texture.DecodePng(_png) is { } kept)
        {
            Shown.Value = (_png, kept);
            Show(kept);
        }
        else
        {
            ForceGenerate();
        }

        onMapReadyEvent.Raise(null);
    }

    public void ForceGenerate()
    {
        _png = null;
        Show(GenerateMap());

        // Kept at once rather than when the map closes, so that a crash on a map not yet left resumes on this picture.
        Keep();
    }

    protected override void OnEnable() => onChambersPlacedEvent.OnEventRaised += PlaceMap;

    protected override void OnDisable()
    {
        onChambersPlacedEvent.OnEventRaised -= PlaceMap;
        Keep();
    }

    private void Keep()
    {
        if (_contourTexture is not null)
        {
            _png ??= _contourTexture.EncodePng();

            // The file is replaced whole, which costs far more than reading it to see that it is the same.
            if (!Host.Saves.Holds(SaveGame.MapPicture, _png))
            {
                Host.Saves.WriteFile(SaveGame.MapPicture, _png);
            }

            Shown.Value = (_png, _contourTexture);
        }
    }

    private Texture GenerateMap()
    {
        var size = Vector3.Max(mapSize.Value * pixelsPerUnit, Vector3.One);
        var heights = NoiseGenerator.GenerateNoiseMap(
            (int)size.X, (int)size.Y, seed, scale, octaves, persistance, lacunarity, offset);
        return TextureGenerator.DrawMapFromHeights(
            heights, bgColor, contourColor, terrains, thickness, thicknessNumber, thicknessIncrease, contourInterval);
    }

    private void Show(Texture texture)
    {
        _contourTexture = texture;
        Get<SpriteRenderer>().Sprite = Sprite.FromTexture(texture, pixelsPerUnit: pixelsPerUnit);
    }
}
