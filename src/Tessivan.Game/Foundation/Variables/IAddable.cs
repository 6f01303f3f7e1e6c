namespace Tessivan.Game.Foundation.Variables;

/// <summary>A number that can be added to without knowing its type.</summary>
public interface IAddable
{
    void AddToValue(float amount);

    float GetValue();
}
