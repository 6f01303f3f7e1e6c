/*
 * Checks drawing, picking and textures by placing objects in the world that the base class
 * provides and reading back pixels, hits or errors. Points given to the screen assertions are
 * pixels from the centre, with y upwards. The default camera shows ten pixels to a world unit, so
 * (-10, 30) is one unit left of the origin and three above it. The expected colours follow from
 * that scale and from where the shapes stand.
 */
using System.Numerics;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Tests.Rendering;

public sealed class WorldTests : Stage
{
    // Four world units square: a red top left quarter and a white bottom right one, hinged at the centre.
    private static readonly Sprite Quarters = Svg("""
        <defs><rect id='quarter' width='216' height='216'/></defs>
        <g id='head' data-pivot='108 108' data-shadow='none'><use href='#quarter' fill='red'/></g>
        <g id='arm' data-pivot='216 216' data-shadow='none'><use href='#quarter' x='216' y='216' fill='white'/></g>
        """);

    [Fact]
    public void TheCameraMapsTheWorldToTheScreenAndBack()
    {
        // The screen is 200 by 100 pixels, so a half height of 2.5 units gives a half width of 5
        // and 20 pixels a unit. From the lower left corner at (-2, -1.5), the point (4, 3) is 6
        // and 4.5 units away, hence (120, 90).
        Camera.Rect.Position = new Vector2(3, 1);
        Camera.OrthographicSize = 2.5f;

        Assert.Equal(new Vector2(120, 90), Camera.WorldToScreen(new Vector2(4, 3)));
        Assert.Equal(new Vector2(-2, -1.5f), Camera.ScreenToWorld(Vector2.Zero));
        Camera.SceneObject.Destroy();
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void ASpriteStandsOnItsPivotAndIsFlippedTintedAndSorted()
    {
        var renderer = new SpriteRenderer { Sprite = Quarters.WithPivot(new Vector2(0.5f, 0)), SortingOrder = 1 };
        Game.Add(new SceneObject("Front").With(renderer));
        // The line covers heights 0.5 to 1.5 and shows through the sprite's empty quarters. It is
        // added after the sprite, so only the sorting order keeps the white quarter in front.
        Game.Add(Box(0, 1, 0, 0, new LineRenderer { Points = [new(-3, 0), new(3, 0)], Width = 1, Color = Blue }));
        AssertScreen((-10, 30, Red), (10, 10, Color.White), (-10, 10, Blue), (10, -10, Color.Black));

        (renderer.FlipX, renderer.Color) = (true, Green);
        // The flip brings the white quarter to the lower left, where the tint turns it green, and
        // uncovers the line on the right.
        AssertScreen((-10, 10, Green), (10, 10, Blue));
    }

    [Fact]
    public void PiecesRestWhereTheyWereDrawnAndTurnAboutTheirPivots()
    {
        var renderer = new SpriteRenderer { Sprite = Quarters };
        Game.Add(new SceneObject("Creature").With(renderer));

        Assert.Equal(["head", "arm"], renderer.Poses.Select(pose => pose.Id));
        AssertScreen((-10, 10, Red), (10, -10, Color.White));

        // The arm's pivot is the picture's centre, so a quarter turn anticlockwise swings the
        // white square from lower right to upper right while the head stays put.
        renderer.Poses[1].Rotation = 90;
        AssertScreen((-10, 10, Red), (10, -10, Color.Black), (10, 10, Color.White));
    }

    [Fact]
    public void AGroupCastsAShadowDownwards()
    {
        Camera.Background = Color.White;
        var sheet = Svg("<g><rect x='108' y='108' width='216' height='216' fill='red'/></g>");
        Game.Add(new SceneObject("Sheet").With(new SpriteRenderer { Sprite = sheet }).Scaled(4));

        var screen = Snapshot.OfScreen();

        // The square is 2 units wide and scaled by 4, so it fills rows 10 to 89. Row 9 lies just
        // below it, in the shadow, and row 91 just above it.
        Assert.InRange(screen.GetPixel(100, 9).G, 0.4f, 0.75f);
        Assert.InRange(screen.GetPixel(100, 91).G, 0.95f, 1);
    }

    [Fact]
    public void ABrokenPictureIsReadOnlyWhenDrawnAndIsReportedOnce()
    {
        Game.Add(new SceneObject("Broken").With(new SpriteRenderer { Sprite = Svg("<g>") }));
        Game.Add(new SceneObject("Sound").With(new SpriteRenderer { Sprite = Quarters }));
        Game.Step();

        AssertScreen((-10, 10, Red));
        AssertScreen((-10, 10, Red));

        // The broken sprite has been up for drawing several times by now, yet one error is left,
        // and it names the object.
        Assert.Contains("Broken", Assert.Single(Game.TakeErrors()));
    }

    [Fact]
    public void ACameraSeesOnlyItsLayers()
    {
        Game.Add(new SceneObject("Card").With(new SpriteRenderer { Sprite = Quarters }).OnLayer("Cards"));
        // Flipped, this sprite would paint its red quarter at (30, 30), so black there proves that
        // its layer was left out.
        Game.Add(new SceneObject("Other").With(new SpriteRenderer { Sprite = Quarters, FlipX = true }));
        Camera.LayerMask = ["Cards"];

        var picture = Camera.Render(50, 50);

        AssertClose(Red, picture.GetPixel(20, 30));
        AssertClose(Color.Black, picture.GetPixel(30, 30));
    }

    [Fact]
    public void ADashedLineHasGapsAndEndsInDashes()
    {
        var line = new LineRenderer { Points = [new(-5, 0), new(5, 0)], Width = 0.4f, Style = new(Red, 2, 2) };
        Game.Add(new SceneObject("Line").With(line));

        // Over ten units, dashes of 2 and gaps of 2 give dashes at -5 to -3, -1 to 1 and 3 to 5,
        // so both ends are drawn.
        AssertScreen((-45, 0, Red), (-20, 0, Color.Black), (0, 0, Red), (20, 0, Color.Black), (45, 0, Red));
    }

    [Fact]
    public void ParticlesOutliveAStopByTheirLifetime()
    {
        var effect = new ParticleEffect { Rate = 30, StartSize = 1, EndSize = 1 };
        Game.Add(new SceneObject("Spores").With(effect));
        Game.RunFor(2);

        effect.Stop();
        Game.RunFor(0.5f);
        Assert.NotEmpty(LitPixels());
        Game.RunFor(0.6f);
        Assert.Empty(LitPixels());
    }

    [Fact]
    public void CollidersUnderAPointComeTopmostFirst()
    {
        BoxCollider token = new(), map = new() { Size = new Vector2(20) };
        Game.Add(Box(3, 0, 0, 0, token, new SpriteRenderer { SortingOrder = 2 }).Scaled(2));
        Game.Add(new SceneObject("Map").With(map));
        List<BoxCollider> hits = [];

        BoxCollider.FindAt(new Vector2(3.9f, 0), hits);
        Assert.Equal([token, map], hits);

        map.SceneObject.SetActive(false);
        // The list still holds two hits here, so an empty result also shows that a search clears
        // it first. The token's right edge lies between 3.9 and 4.1.
        BoxCollider.FindAt(new Vector2(4.1f, 0), hits);
        Assert.Empty(hits);
    }

    [Fact]
    public void ATextureSurvivesPngTheRightWayUpAndADamagedFileIsRefused()
    {
        var png = new Texture(2, 2, [Red, Green, Blue, Red.WithAlpha(0.5f)]).EncodePng();

        var texture = Texture.DecodePng(png)!;
        Game.Add(new SceneObject("Map").With(new SpriteRenderer { Sprite = Sprite.FromTexture(texture, null, 0.5f) }));

        AssertClose(Red.WithAlpha(0.5f), texture.GetPixel(1, 1));
        // Pixels run from the bottom row up: red and green are the lower row, blue starts the
        // upper one. At half a pixel per unit each covers 20 screen pixels.
        AssertScreen((-15, -15, Red), (15, -15, Green), (-15, 15, Blue));
        // A PNG closes with a chunk of 12 bytes, so cutting 24 also damages what comes before it.
        Assert.Null(Texture.DecodePng(png.AsSpan(0, png.Length - 24)));
        Assert.Null(Texture.DecodePng("not a picture"u8));
        Assert.Null(Texture.DecodePng([]));
    }
}
