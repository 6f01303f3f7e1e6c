using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Rendering;

/// <summary>What an object inherits from the objects above it when it is drawn or hit.</summary>
/// <param name="Camera">The only camera that shows the object, or null when every camera does.</param>
internal record struct DrawState(Camera? Camera, int Order, float Alpha, bool BlocksRays, Clip? Clip, RigidGroup? Group)
{
    public static DrawState Initial => new(null, 0, 1, true, null, null);
}

/// <summary>A component that changes how its object and everything under it is drawn.</summary>
internal interface IDrawScope
{
    void Apply(ref DrawState state);
}

/// <summary>A draw scope that also brings its object up to date each time it is applied.</summary>
internal interface IFittingDrawScope : IDrawScope
{
    void Fit();
}

/// <summary>A rectangle outside which nothing shows, within any that encloses it.</summary>
internal sealed class Clip(ScreenRect area)
{
    public ScreenRect Area => area;

    public Clip? Outer { get; init; }
}
