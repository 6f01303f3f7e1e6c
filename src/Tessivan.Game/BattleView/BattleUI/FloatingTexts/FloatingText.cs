using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.BattleView.BattleUI.FloatingTexts;

/// <summary>The parts of one number that floats in the world.</summary>
public sealed class FloatingText : Component
{
    public required Label text;
    public required SpriteRenderer sprite;
}

/// <summary>Lets a floating text's animation hand it back to its pool.</summary>
public sealed class FloatingTextIndividual : Component
{
    public void Disable() => SceneObject.SetActive(false);
}
