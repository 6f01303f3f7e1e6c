/*
 * Builds the two collection pages, monsters and cards, that the achievement screen places under
 * its tabs. Monsters are a scrolling grid whose cells hold a known and an unknown entry side by
 * side in the object tree. Cards come in two interchangeable lists, one recycling and one plain,
 * chosen by orientation under a shared heading. The populating components get a database and the
 * list of what is unlocked, plus the labels and images they fill.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Menus.Profile.Collections;

namespace Tessivan.Content.Scenes.Profile;

/// <summary>The pages of the monsters and the cards that the player has come across.</summary>
internal static class CollectionPages
{
    private const float PictureSize = 236;
    private const float CounterHeight = 72;
    private const float CardGap = 36;

    public static SceneObject Monsters() => Lists.Scroll(Lists.Grid(AchievementRows.Width, 276)
        .WithChildren(SceneObject.From(Monster))
        .With(new UnlockedMonsterListShower { enemyDatabaseSO = Assets.Monsters.Database }));

    public static SceneObject Cards()
    {
        // The counter must exist before the lists, since both orientations are handed this one
        // label and the heading stays in place whichever list is in use.
        var heading = new SceneObject("Heading").Docked(Anchor.Top, CounterHeight).Row(20).WithChildren(
            Labels.Body("achievements.cardsFound").Colored(Palette.Contour).Fit(),
            Labels.Strong().Named("Count").Fit().Exposing(out Label counter));
        return new SceneObject("Cards").WithChildren(
            heading,
            Orientation.Either(RecyclingCards(counter), PlainCards(counter)).Stretch(0, CounterHeight, 0, 0));
    }

    private static SceneObject RecyclingCards(Label counter) => Lists
        .Recycling(() => CardFace.Bound(), columns: 6, CardGap)
        .Stretch()
        .Exposing(out RecyclingList list)
        .With(new UnlockedCardsPopulator
        {
            unlockedCards = Assets.Cards.Unlocked,
            cardDatabaseSO = Assets.Cards.Database,
            curseCardsTier = Assets.Tiers.Curse,
            counterText = counter,
            scrollList = list,
        });

    /// <summary>
    /// Takes the same card data and counter as RecyclingCards, so a change to what one form
    /// receives usually belongs in the other too.
    /// </summary>
    private static SceneObject PlainCards(Label counter)
    {
        const float Scale = 1.16f;
        // The grid sizes the outer "Place" object, and the card inside is scaled by the same
        // factor. The cell is therefore CardFace.Width * 1.16 wide and fits the enlarged card,
        // while the card's own layout keeps its normal dimensions.
        var grid = Lists.Grid(CardFace.Width * Scale, CardFace.Height * Scale, CardGap)
            .WithChildren(SceneObject.From(() => new SceneObject("Place").WithChildren(CardFace.Bound().Scaled(Scale))))
            .With(new UnlockedCardListShower
            {
                unlockedCards = Assets.Cards.Unlocked,
                cardDatabaseSO = Assets.Cards.Database,
                curseCardsTier = Assets.Tiers.Curse,
                counterText = counter,
            });
        return Lists.Scroll(grid).Stretch();
    }

    private static SceneObject Monster()
    {
        // Stars are a child of the known entry, so they disappear with it when a monster is shown
        // as locked.
        var stars = Badges.Stars().Pinned(Anchor.TopRight, 0, -6);
        var known = Entry("Known", null, null, Palette.Paper, out var name, out var description).WithChildren(stars);
        // Its texts are fixed by their keys, so the labels are discarded. The known entry passes
        // null keys instead and exposes its labels for the display to fill.
        var unknown = Entry(
            "Unknown", "achievements.unknownMonster", "achievements.unknownMonsterHint", Palette.Stone, out _, out _);
        var portrait = Portraits.Framed(out var picture, out var silhouette).Sized(PictureSize).Pinned(Anchor.Left, 20);
        return Panels.Well("Monster")
            .WithChildren(portrait, known, unknown)
            .With(new UnlockedMonsterDisplay
            {
                starContainer = stars,
                monsterName = name,
                monsterDescription = description,
                monsterImage = picture,
                monsterSilhouette = silhouette,
                lockedTextObject = unknown,
                unlockedTextObject = known,
                unlockedEnemies = Assets.Monsters.Unlocked,
            });
    }

    /// <summary>
    /// Both entries of a cell use this same rectangle, so just one should be active at a time. It
    /// starts at 236 + 48 = 284, which is 28 past the portrait's right edge at 20 + 236 = 256.
    /// </summary>
    private static SceneObject Entry(
        string objectName, string? nameKey, string? storyKey, Color color, out Label name, out Label story) =>
        new SceneObject(objectName).Stretch(PictureSize + 48, 18, 28, 14).WithChildren(
            Labels.Strong(nameKey).Colored(color).Aligned(TextAlign.Left).Docked(Anchor.Top, 62).Exposing(out name),
            Labels.Caption(storyKey).Aligned(TextAlign.Left, VerticalAlign.Top).Stretch(0, 66, 0, 0)
                .Exposing(out story));
}
