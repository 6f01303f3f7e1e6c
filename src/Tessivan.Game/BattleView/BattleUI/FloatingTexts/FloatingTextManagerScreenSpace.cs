/*
 * Turns an amount into a label that grows, shrinks and fades. LaunchText takes an inactive child
 * from the pool, and switching the label off at the end makes it available again.
 */
using System.Numerics;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Collections;

namespace Tessivan.Game.BattleView.BattleUI.FloatingTexts;

/// <summary>Pops gains and losses up in the interface. Its children are the pool; the first must be clonable.</summary>
public class FloatingTextManagerScreenSpace : Component
{
    public string? template;
    public required Color positive;
    public required Color negative;

    private ObjectPooler<Label> _pooler = null!;

    public void LaunchText(int amount)
    {
        var label = _pooler.GetNextAvailableItem();
        // 5 becomes "+5", -3 becomes "(-3)" and 0 becomes "(0)", in the negative colour.
        var number = amount > 0 ? $"+{amount}" : $"({amount})";
        label.Text = string.IsNullOrEmpty(template) ? number : template.Replace("{val}", number);
        label.Color = amount > 0 ? positive : negative;
        label.Transform.LocalScale = Vector2.One;
        label.SceneObject.SetActive(true);

        // The two scalings take 0.2 + 1 = 1.2 seconds; the fade starts at 0.4 and lasts 0.8, so
        // both end just before the callback.
        new Sequence(label.SceneObject)
            .Append(label.Transform.ScaleTo(1.5f, 0.2f))
            .Append(label.Transform.ScaleTo(1, 1))
            .Insert(0.4f, label.FadeTo(0, 0.8f))
            .AppendCallback(() => label.SceneObject.SetActive(false));
    }

    protected override void OnCreate() => _pooler = new(
        [.. SceneObject.Children.Select(child => child.Get<Label>())],
        label => !label.SceneObject.IsActive,
        () => SceneObject.Children[0].Clone(SceneObject).Get<Label>());
}
