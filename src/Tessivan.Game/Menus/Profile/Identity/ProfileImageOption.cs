/*
 * Holds one selectable picture with its id and lock state, and writes the id to a shared variable
 * when clicked. Options are filled from outside; SetProfileImageID asks for the id only at the
 * click, so an option that has been refilled gives its present id.
 */
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Profile.Identity;

/// <summary>One of the pictures that the profile can wear.</summary>
public sealed class ProfileImageOption : Component
{
    /// <summary>The id of the picture that is no monster's.</summary>
    public const int DefaultId = -1;

    public required Image image;
    public required Image silhouette;
    public required SceneObject lockMask;

    private int _profileImageID;

    public void SetImage(Sprite? sprite) => image.Sprite = silhouette.Sprite = sprite;

    public void SetID(int id) => _profileImageID = id;

    public int GetID() => _profileImageID;

    public void SetLocked(bool isLocked)
    {
        lockMask.SetActive(isLocked);
        // The mask only marks the lock, so the control is made unresponsive as well, provided that
        // one is found.
        Find<Selectable>()?.Interactable = !isLocked;
    }
}

/// <summary>Chooses its option's picture.</summary>
public sealed class SetProfileImageID : CustomButton
{
    public required IntSO profileImageID;
    public required ProfileImageOption profileImageOption;

    public override void OnClick() => profileImageID.Value = profileImageOption.GetID();
}
