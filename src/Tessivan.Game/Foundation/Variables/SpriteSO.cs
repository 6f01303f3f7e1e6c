using Tessivan.Engine.Rendering;

namespace Tessivan.Game.Foundation.Variables;

/// <summary>A shared picture. Its change event carries the new picture.</summary>
public sealed class SpriteSO(string name = "", Sprite? start = null) : BaseVariableSO<Sprite?>(name, start), IAddable
{
    public void AddToValue(float amount)
    {
    }

    public float GetValue() => 0;

    public override Sprite? Subtract(Sprite? a, Sprite? b) => a;
}
