namespace Tessivan.Game.Foundation.Layout;

/// <summary>Something that scales itself on request and tells its parts about it.</summary>
public interface IScalable
{
    event Action<float>? OnScale;

    void ScaleTo(float scale);
}
