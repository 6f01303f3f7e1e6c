using Tessivan.Content;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Enemies;

namespace Tessivan.Playtest.Shots.Catalogue;

/// <summary>Every monster on one sheet, named, and at one scale.</summary>
public sealed class MonsterShots : IShotSet
{
    private const float Scale = 0.56f;

    public IEnumerable<Shot> Shots => [new("sheet-monsters", game => game.Open(Sheet).RunFor(0.2f))];

    private static IEnumerable<SceneObject> Sheet() =>
    [
        .. Stage.Standard(),
        Canvases.Screen("Monsters", Panels.Sheet().Stretch().Grid(316, 336, align: Anchor.Center)
            .WithChildren(Assets.Monsters.Database.allItems.Select(Cell))),
    ];

    private static SceneObject Cell(EnemySO monster)
    {
        var size = monster.entireSprite!.Size * Scale;
        return new SceneObject(monster.Name).WithChildren(
            new SceneObject("Picture").Sized(size.X, size.Y).Pinned(Anchor.Bottom, 0, 52)
                .With(new Image { Sprite = monster.entireSprite }),
            Labels.Caption().Saying(monster.enemyName.Get()).Docked(Anchor.Bottom, 48));
    }
}
