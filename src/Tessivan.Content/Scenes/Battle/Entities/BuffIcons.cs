using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.EntityUI;

namespace Tessivan.Content.Scenes.Battle.Entities;

/// <summary>The buffs of an entity, stacked upwards from the end of its health bar.</summary>
public static class BuffIcons
{
    public const float Size = 50;

    private const float Width = 88;

    public static SceneObject For(SceneObject entity) => new SceneObject("Buffs")
        .Pivoted(Anchor.BottomLeft)
        .Sized(Width, Size * 5)
        .Column(4, Anchor.BottomLeft)
        .With(new BuffDisplayer
        {
            entity = entity,
            buffTemplate = SceneObject.From(Icon),
            collapseBuff = new() { Name = "More", icon = Pictures.Get("Stats/More"), buffDescription = new("hud.moreBuffs") },
        });

    private static SceneObject Icon()
    {
        var picture = Icons.Picture("Stats/More", Size - 4).Pinned(Anchor.Left, 2);
        var number = Labels.Strong().FontSized(30).Outlined().Stretch(Size - 8, 0, 0, 0)
            .Adjust<Label>(text => text.Wrap = false);
        var display = new BuffDisplay { image = picture.Get<Image>(), text = number.Get<Label>() };
        var tooltip = new BuffTooltip { buffDisplay = display };
        return Panels.Cut("Buff", Palette.Night.WithAlpha(0.7f), radius: 16).Sized(Width, Size)
            .WithChildren(picture, number)
            .With(display, tooltip)
            .WithTooltip(tooltip.GetTooltipText);
    }
}
