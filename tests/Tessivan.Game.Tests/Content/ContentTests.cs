/*
 * Searches all game content for faults that would otherwise show up only in play, and reports them
 * together in one failure. The test installs the game without a window, takes a ContentInventory
 * of the objects that can be reached and a SourceMentions of what the code names, and passes them
 * to the fault finders. Each finder returns one line of text per fault, and an empty result means
 * that its rule holds. The card check differs in that it lays out card faces in the running game
 * and measures them.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Content.Art;
using Tessivan.Content.Battle.Creatures;
using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Animation;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Saving;
using Tessivan.Game.Run.PowerUps;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Tests.Content;

public sealed class ContentTests
{
    [Fact]
    public void NothingIsMissingUnusedOrOutOfPlace()
    {
        using var game = new HeadlessGame();
        TessivanGame.Install(game.Host);
        // The content must be installed before the inventory is taken, and both come before
        // TakeErrors, so errors logged while the scenes are built are reported too.
        var (content, source) = (new ContentInventory(), new SourceMentions());

        string[] faults =
        [
            .. game.TakeErrors(),
            .. TextFaults(content, source),
            .. UnusedPictures(content, source),
            .. Outside<CardSO>(content), .. Outside<EnemySO>(content), .. Outside<BuffSO>(content),
            .. Outside<PowerUpSO>(content), .. Outside<ChamberStateSO>(content),
            .. SaveListFaults(content),
            .. AttacksThatNeverLand(content),
            .. OverflowingCards(game),
        ];

        // One assertion for the whole list, so a single run shows all the faults found and not
        // just the first.
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> TextFaults(ContentInventory content, SourceMentions source)
    {
        // A text is wanted if a reachable object holds its key or the code asks for it by key.
        string[] wanted = [.. content.All<LocalizedString>().Select(text => text.Key), .. source.TextKeys];
        var written = Host.Strings.Keys().ToList();
        // The key of LocalizedString.Empty stands for having no text, so it is not missing. A
        // written key is unused only if the code does not mention it in any other way either.
        return wanted.Except([.. written, LocalizedString.Empty.Key]).Select(key => $"missing text: {key}").Concat(
            written.Except(wanted).Where(key => !source.Includes(key)).Select(key => $"unused text: {key}"));
    }

    // A missing picture needs no search: asking for it throws while the inventory is taken.
    private static IEnumerable<string> UnusedPictures(ContentInventory content, SourceMentions source) =>
        from name in Pictures.Names.Except(content.All<Sprite>().Select(sprite => sprite.Name))
        where !source.Includes(name)
        select $"unused picture: {name}";

    // By name, since a scene may hold a copy. An asset without a name is only for show and is never saved.
    private static IEnumerable<string> Outside<T>(ContentInventory content)
        where T : DataAsset =>
        content.All<T>().Select(asset => asset.Name).Where(name => name.Length > 0)
            .Except(content.All<DatabaseSO<T>>().SelectMany(database => database.allItems).Select(asset => asset.Name))
            .Select(name => $"outside its database: {typeof(T).Name} {name}");

    private static IEnumerable<string> SaveListFaults(ContentInventory content)
    {
        SaveableSO[] listed = [.. Assets.SaveLists.Permanent.allItems, .. Assets.SaveLists.Temporary.allItems];
        // An asset in neither list is reported by the first part. The second counts names, because
        // assets with the same name would share one save.
        return content.All<SaveableSO>().Where(asset => asset.IsSaveable).Except(listed)
            .Select(asset => $"in neither save list: {asset.Name}")
            .Concat(
                from name in listed.CountBy(asset => asset.Name)
                where name.Value > 1
                select $"saved twice: {name.Key}");
    }

    /// <summary>
    /// The damage of an attack waits for the hit event of its clip. An event placed after the
    /// clip's end would never be reached, so it counts as missing, while one exactly at the end is
    /// accepted.
    /// </summary>
    private static IEnumerable<string> AttacksThatNeverLand(ContentInventory content) =>
        from controller in content.All<AnimationController>()
        from clip in controller.Clips
        where clip.Name is EntityClips.Spell or EntityClips.NormalAttack or EntityClips.SpecialAttack
        where !clip.Events.Any(moment => moment.Name == CreatureClips.HitMoment && moment.Time <= clip.Length)
        select $"no hit moment: {controller.Name} {clip.Name}";

    // Set 20 pixels high in a list at 1920x1080.
    private const float SmallestName = 27;

    // A letter's stroke and more, in the card's own units, so a scaled card keeps it in proportion.
    private const float SmallestNameClearance = 6;

    /// <summary>How near the name, as wide and as high as it is set, comes to the border or to the cost's disc.</summary>
    private static float NameClearance(CardDetailsBuilder face)
    {
        var card = face.SceneObject.Rect.WorldBounds;
        // World size of one card unit. Sizes in card units are multiplied by it, and the result is
        // divided by it again, so the clearance does not depend on the card's scale.
        var unit = card.Width / CardFace.Width;
        var name = face.nameText;
        // The label may shrink its font to fit, so the preferred width is scaled down in the same
        // proportion: 200 wide at size 40, fitted to 30, gives 150.
        var set = new Vector2(name.PreferredWidth * name.FittedFontSize / name.FontSize, name.FittedFontSize) * unit;
        var text = Rect.FromCenter(name.SceneObject.Rect.WorldBounds.Center, set);
        var border = face.SceneObject.Get<Shape>().BorderWidth * unit;
        // The smallest gap to the left, right and top edges, less the border. The name sits at the
        // top, so the bottom edge is left out.
        var fromBorder = Math.Min(
            Math.Min(text.Min.X - card.Min.X, card.Max.X - text.Max.X), card.Max.Y - text.Max.Y) - border;
        var badge = face.SceneObject.Child("Cost Badge").Rect.WorldBounds;
        // Clamping the disc's center to the text gives the nearest point of the text. Less the
        // radius this is the gap, negative on overlap: a point 25 units from the center of a badge
        // 40 wide leaves 25 - 20 = 5, which is below the limit of 6.
        var fromBadge = Vector2.Distance(Vector2.Clamp(badge.Center, text.Min, text.Max), badge.Center) - (badge.Width / 2);
        return Math.Min(fromBorder, fromBadge) / unit;
    }

    private static IEnumerable<string> OverflowingCards(HeadlessGame game)
    {
        // One face serves all the cards in turn, so UpdateCardDetails has to run before each
        // measurement.
        game.Add(CardFace.Build().Exposing(out CardDetailsBuilder face));
        foreach (var card in Assets.Cards.Database.allItems.Select(asset => new Card(asset)))
        {
            // Starts with the plain card and includes the highest level, so a card with 2 upgrades
            // is measured three times, each time with and without the preview.
            for (var level = 0; level <= card.cardSo.maxUpgrades; level++, card.Upgrade())
            {
                foreach (var withPreview in new[] { false, true })
                {
                    face.UpdateCardDetails(card, null, withPreview);
                    // True when a text does not fit even after its font has been fitted, so part
                    // of it would be lost.
                    if (face.nameText.Overflows || face.descriptionText.Overflows)
                    {
                        yield return $"overflows its card: {card.Name}: {face.descriptionText.Text}";
                    }

                    if (NameClearance(face) < SmallestNameClearance)
                    {
                        yield return $"name touches the frame or the cost: {card.Name}: {NameClearance(face):F1}";
                    }

                    // The last line keeps as clear of the frame below it as every line does of the frame beside it.
                    var rules = face.descriptionText.SceneObject.Rect;
                    // The left side is the room below the last line: card height, less the drop to
                    // the top of the rules, less their height. With a height of 400, an offset of
                    // -200 and text 180 high, 20 is left, too little beside a side margin of 24.
                    if (CardFace.Height + rules.OffsetMax.Y - face.descriptionText.PreferredHeight < rules.OffsetMin.X)
                    {
                        yield return $"rules crowd the bottom of the card: {card.Name}: {face.descriptionText.Text}";
                    }

                    // A hand shows neither upgrades nor their previews, and must be readable from a saddle.
                    if (level == 0 && !withPreview && face.nameText.FittedFontSize < SmallestName)
                    {
                        yield return $"name too long to read in a list: {card.Name}";
                    }

                    // Upgraded rules and previews may shrink to fit, but the plain card must keep
                    // the full size, since that is how it appears in the hand.
                    if (level == 0 && !withPreview && face.descriptionText.FittedFontSize < CardFace.FullRulesSize)
                    {
                        yield return $"rules too long to read in the hand: {card.Name}: {face.descriptionText.Text}";
                    }
                }
            }
        }
    }
}
