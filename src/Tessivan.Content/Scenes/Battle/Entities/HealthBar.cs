/*
 * Builds the health bar as three bands laid over each other with the number on top. HealthShower
 * gets the bands' rects and the label and keeps them up to date for the entity. A click on the bar
 * raises the inspect event for that entity.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.EntityUI;

namespace Tessivan.Content.Scenes.Battle.Entities;

/// <summary>The bar under an entity: red for health, green for what poison will take, pale for the last hit.</summary>
public static class HealthBar
{
    public const float Width = 204;

    private const float Radius = 12;

    public static SceneObject For(SceneObject entity)
    {
        var lag = Band("Lag", Palette.Paper);
        var poisoned = Band("Poisoned", Palette.Moss);
        var safe = Band("Safe", Palette.Blood);
        var number = Labels.Strong().Named("Number").FontSized(34).Outlined().Stretch(0, -8)
            .Adjust<Label>(text => (text.Wrap, text.MinFontSize) = (false, 0));
        // The order of the bands matters, as later children cover earlier ones: green shows only
        // where it reaches past the red, and pale only past the green.
        return Panels.Cut("Health Bar", Palette.Night.Darker(0.5f), radius: Radius).Sized(Width, 38)
            .WithChildren(new SceneObject("Bands").Stretch(4).WithChildren(lag, poisoned, safe), number)
            .AsButton(() => Assets.Hud.InspectEntity.Raise(entity), Radius)
            .With(new HealthShower
            {
                entity = entity,
                showMaxHealth = true,
                healthText = number.Get<Label>(),
                delayBar = lag.Rect,
                healthBar = poisoned.Rect,
                postTickBar = safe.Rect,
                bikeModeEnabled = Assets.Settings.BikeMode,
                bikeValueSO = Assets.Bike.Values,
            });
    }

    /// <summary>
    /// The left pivot keeps the left end in place when the width changes. The bands lie 4 inside
    /// the frame, so a radius of 12 - 4 = 8 keeps their corners parallel to it.
    /// </summary>
    private static SceneObject Band(string name, Color color) =>
        Panels.Cut(name, color, radius: Radius - 4).Pivoted(Anchor.Left).Stretch();
}
