using System.Numerics;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.BattleView.BattleUI.Pausing;
using Tessivan.Game.BattleView.InspectionScreen;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Content.Scenes.Battle.Entities;

/// <summary>Everything that is shown around an entity, and the ways to inspect it.</summary>
public static class EntityView
{
    private const int SortingOrder = 6;
    private const float BarY = -46;

    public static void AddTo(SceneObject entity)
    {
        var status = EntityBody.Overlay("Status", SortingOrder).OnLayer(Helpers.WorldObjectsLayer).WithChildren(
            InspectionArea(entity),
            HealthBar.For(entity).Positioned(0, BarY),
            ArmorBadge.For(entity).Positioned(-(HealthBar.Width / 2) - 14, BarY),
            BuffIcons.For(entity, BarY));
        entity.Get<IDamageable>().OnDeath += _ => status.SetActive(false);
        entity
            .With(new Inspector(), new AnimatorPauser { pauseGame = Assets.Hud.PauseGame })
            // Takes the clicks on the badges, which lie outside the inspection area.
            .With(new EntityColliderClick { OnEntityClicked = Assets.Hud.InspectEntity })
            .WithChildren(status, EntityEffects.For(entity), DamageNumbers.For(entity));
    }

    /// <summary>Puts a piece at a share of its entity's height, which is known once the entity is active.</summary>
    public static SceneObject AtHeightOf(this SceneObject piece, SceneObject entity, float share) =>
        piece.With(new OnEnableEvent { onEnable = () => piece.Positioned(0, entity.FigureSize().Y * share) });

    private static SceneObject InspectionArea(SceneObject entity)
    {
        var area = new SceneObject("Inspect").Pivoted(Anchor.Bottom);
        return area.With(
            new Image { Color = Color.Clear },
            new InspectorButton { InspectEntityEvent = Assets.Hud.InspectEntity, entityToInspect = entity },
            new OnEnableEvent { onEnable = Cover });

        // Reaches over the head, so that a click on a monster's intent explains it.
        void Cover() => area.Rect.Size =
            (entity.FigureSize() * new Vector2(0.75f, 1) * Sprite.ArtUnitsPerUnit) + new Vector2(0, 90);
    }
}
