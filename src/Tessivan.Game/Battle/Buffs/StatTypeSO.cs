using Tessivan.Engine.Localization;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Battle.Buffs;

/// <summary>One stat, such as strength or poison; the asset itself is the key of an entity's totals.</summary>
public sealed class StatTypeSO : DataAsset
{
    public Sprite? sprite;
    public Color color = Color.White;
    public LocalizedString? explainer;
    public required LocalizedString gainTempDescription;
    public required LocalizedString gainPermDescriptionTarget;
    public required LocalizedString gainPermDescriptionSelf;
    public required LocalizedString gainPermDescriptionAllEnemies;
    public required LocalizedString statusDescriptionPerm;
    public required LocalizedString statusDescriptionTemp;
}
