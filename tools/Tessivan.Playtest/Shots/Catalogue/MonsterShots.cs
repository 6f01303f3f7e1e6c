/*
 * Sets out the monsters of the database in rows of six, each with its sprite and a caption of name
 * and health. Sheet yields the camera first and then one object per monster, working out the
 * column from its index and asking FeetOfRow for the height of its row.
 */
using Tessivan.Content;
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.Battle.Entities;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Playtest.Shots.Catalogue;

/// <summary>A sheet of the whole cast, side by side at one scale.</summary>
public sealed class MonsterShots : IShotSet
{
    /// <summary>
    /// The 2.5 in Sheet is half of 6 - 1 and centres the row, so it must change along with this.
    /// </summary>
    private const int Columns = 6;

    public IEnumerable<Shot> Shots => [new("sheet-monsters", game => game.Open(Sheet))];

    private static IEnumerable<SceneObject> Sheet()
    {
        yield return new SceneObject("Camera").With(new Camera { OrthographicSize = 10, Background = Palette.Slate });
        foreach (var (id, monster) in Assets.Monsters.Database.allItems.Index())
        {
            var text = $"{monster.enemyName} · {monster.maxHealth}";
            var caption = new Label { Text = text, FontSize = 44, Color = Palette.Paper };
            // The monster at index 8 falls in column 2 of row 1, at x = (2 - 2.5) * 5.7 = -2.85
            // and y = 2.5.
            yield return new SceneObject(monster.Name)
                .Positioned((id % Columns - 2.5f) * 5.7f, FeetOfRow(id / Columns))
                .With(new SpriteRenderer { Sprite = monster.entireSprite })
                .WithChildren(EntityBody.Overlay("Caption", sortingOrder: 1)
                    .WithChildren(new SceneObject("Name").Sized(600, 60).Positioned(0, -40).With(caption)));
        }
    }

    /// <summary>
    /// The squared term widens the steps on the way down: rows 0 to 3 stand at 6.6, 2.5, -2.6 and
    /// -8.7.
    /// </summary>
    private static float FeetOfRow(int row) => 6.6f - (row * 3.6f) - (row * row * 0.5f);
}
