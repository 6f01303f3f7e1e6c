using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.Foundation.Variables;

/// <summary>A shared value of any type that announces its changes.</summary>
public abstract class ObjectSO : SaveableSO
{
    public AttributeTypeSO? attributeType;

    /// <summary>Stands in for the asset's name in its save key and log lines.</summary>
    public string saveName = "";

    public event Action? OnChange;

    public AttributeTypeSO? AttributeType => attributeType;

    public void SetAttribute(AttributeTypeSO? attributeType) => this.attributeType = attributeType;

    public virtual void RaiseValueChanged() => OnChange?.Invoke();
}
