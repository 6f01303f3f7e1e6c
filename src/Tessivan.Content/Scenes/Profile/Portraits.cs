/*
 * Builds creature pictures for the profile and the monster collection, and the menu where the
 * player picks one. Ground and Figure are the shared pieces: a framed panel, and an inset image
 * that lets clicks through. Framed leaves its images to the caller, while Chosen binds its image
 * to the stored picture. Menu recycles Option cells, which work with that same stored picture,
 * Assets.Profile.Picture, so it links the choice to what Chosen displays.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Menus.Profile.Identity;

namespace Tessivan.Content.Scenes.Profile;

/// <summary>Pictures of creatures, and the menu in which one is chosen for the profile.</summary>
internal static class Portraits
{
    /// <summary>A picture over its own silhouette, on a lighter ground.</summary>
    public static SceneObject Framed(out Image picture, out Image silhouette) => Ground().WithChildren(
        Figure("Silhouette", out silhouette).Colored(Color.Black.WithAlpha(0.72f)),
        Figure("Picture", out picture));

    /// <summary>The picture that the player has chosen.</summary>
    public static SceneObject Chosen() => Ground().WithChildren(Figure("Picture", out var picture)).With(
        new ProfileImageSetter
        {
            profileImageID = Assets.Profile.Picture,
            image = picture,
            enemyDatabaseSo = Assets.Monsters.Database,
            defaultSprite = Assets.Profile.DefaultPicture,
        });

    /// <summary>
    /// A top-level menu that depends on the PicturesOpen flag: the profile's picture button opens
    /// it and clicking an option closes it.
    /// </summary>
    public static SceneObject Menu()
    {
        var options = Lists.Recycling(Option, columns: 0, spacing: 32).Exposing(out RecyclingList list).With(
            new ProfileImageOptionPopulator
            {
                scrollList = list,
                enemyDatabaseSo = Assets.Monsters.Database,
                unlockedEnemies = Assets.Monsters.Unlocked,
                defaultSprite = Assets.Profile.DefaultPicture,
            });
        var body = new SceneObject("Pictures").WithChildren(
            Labels.Caption("profile.picturesHint").Docked(Anchor.Top, 48),
            options.Stretch(0, 60, 0, 0));
        return Modals.Menu(Assets.Profile.PicturesOpen, "profile.pictures", 1700, 1340, body, portraitHeight: 1860);
    }

    private static SceneObject Option()
    {
        // The silhouette covers the picture of a monster that is still locked.
        var mask = Ground().Named("Locked").Stretch().WithChildren(
            Figure("Silhouette", out var silhouette).Colored(Color.Black.WithAlpha(0.72f)),
            Icons.Picture("Icons/Lock", 56).At(Anchor.BottomRight, -40, 40));
        // The mask comes after the picture so that it is drawn on top. In Framed the order is
        // reversed, with the silhouette beneath.
        var cell = Ground().Named("Option").Sized(226).WithChildren(Figure("Picture", out var picture), mask);
        // One instance serves as the cell's component and as the source for SetProfileImageID. A
        // second instance there would not be the one that belongs to this cell.
        var option = new ProfileImageOption { image = picture, silhouette = silhouette, lockMask = mask };
        return cell
            .AsButton(Assets.Profile.PicturesOpen.Close)
            .With(option)
            .With(new SetProfileImageID { profileImageID = Assets.Profile.Picture, profileImageOption = option });
    }

    private static SceneObject Ground() => Panels.Cut("Portrait", Palette.Dusk, Shadow.Paper);

    /// <summary>
    /// The image keeps its proportions inside a box 14 in from the edges. With RaycastTarget off it
    /// does not catch the pointer, so a click on the figure still reaches the button that holds it.
    /// </summary>
    private static SceneObject Figure(string name, out Image image) =>
        new SceneObject(name).Stretch(14).With(image = new Image { PreserveAspect = true, RaycastTarget = false });
}
