using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Variables;

/// <summary>A tag that says which kind of attribute a variable holds.</summary>
public sealed class AttributeTypeSO : DataAsset
{
    public bool updateAttributeForSelfDescription;
    public bool updateAttributeForTargetDescription;
}
