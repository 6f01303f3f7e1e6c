namespace Tessivan.Game.Foundation.Variables;

/// <summary>A maximum that can be raised without knowing its type.</summary>
public interface IExpandable
{
    void ExpandMaxValue(float amount);

    float GetMaxValue();
}
