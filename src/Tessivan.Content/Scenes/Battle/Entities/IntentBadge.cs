using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Scenes.Battle.Entities;

/// <summary>The icon and number over a monster's head that say what it will do next.</summary>
public static class IntentBadge
{
    private const int SortingOrder = 5;
    private const float HeightAboveHead = 0.5f;

    // The highest the badge's middle may stand, in world units: any higher and a tall boss's intent meets the prompt
    // that hangs under the top bar while cards are picked.
    private const float Ceiling = BattleStage.HalfHeight - 1.3f;

    public static SceneObject For(SceneObject monster)
    {
        var icon = new SpriteRenderer { SortingOrder = SortingOrder };
        var (amount, hits) = (Number(56), Number(44));
        // A bare "+" would hide what else comes, so the second effect shows its own icon after it.
        var then = Icons.Picture("Intents/Debuff", 54).Named("Then").At(Anchor.Left, 62);
        var more = new SceneObject("More").Sized(40, 60).WithChildren(then).With(Number(48, "+"));
        var badge = new SceneObject("Intent").WithChildren(
            new SceneObject("Icon").Positioned(-0.25f, 0).Scaled(0.85f).With(icon),
            EntityBody.Overlay("Numbers", SortingOrder).WithChildren(
                new SceneObject("Amount").Sized(120, 70).Positioned(80, 0).With(amount),
                new SceneObject("Hits").Sized(120, 70).With(hits),
                more));
        return badge
            .With(new ActionBroadcaster { _selfEntity = monster, sprite = icon, text = amount, extraIcon = more })
            .With(new OnEnableEvent { onEnable = FitToMonster });

        void FitToMonster()
        {
            badge.Positioned(0, monster.FigureSize().Y + HeightAboveHead);
            monster.Get<IEnemy>().OnNextActionReady += _ => ShowHits();
            monster.Get<EntityStats>().OnStatsChanged += _ => ShowHits();
            monster.Get<IDamageable>().OnDeath += _ => hits.Enabled = false;
        }

        // The amount is that of one blow, which alone would make a flurry look harmless.
        void ShowHits()
        {
            var (foot, scale) = (monster.Transform.Position.Y, monster.Transform.WorldScale.Y);
            var highest = scale > 0 ? (Ceiling - foot) / scale : float.MaxValue;
            badge.Positioned(0, Math.Min(monster.FigureSize().Y + HeightAboveHead, highest));
            var effects = monster.Get<IEnemy>().NextAction.turnActions;
            then.Get<Image>().Sprite = effects.Count > 1 ? effects[1].GetIcon() : null;
            var times = effects[0].timesToLaunch;
            hits.Text = times > 1 ? $"×{times}" : "";
            hits.SceneObject.Positioned(84 + amount.PreferredWidth, -4);
            more.Positioned(44 + amount.PreferredWidth + hits.PreferredWidth, 0);
        }
    }

    private static Label Number(float size, string text = "") => new()
    {
        Text = text,
        FontSize = size,
        Weight = FontWeight.Bold,
        Align = TextAlign.Left,
        Wrap = false,
        Color = Palette.Paper,
        OutlineWidth = 5,
        OutlineColor = Palette.Night,
    };
}
