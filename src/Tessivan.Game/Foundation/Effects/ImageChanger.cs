/*
 * Listens for the event only while enabled, so an event raised while it is disabled is missed and
 * not made up for later. The new picture stays, as nothing here puts the old one back.
 */
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Foundation.Effects;

/// <summary>Swaps an image's picture when an event is raised.</summary>
public sealed class ImageChanger : Component
{
    public required CSharpEventSO triggerEvent;
    public required Image imageToChange;
    public required Sprite spriteToPut;

    protected override void OnEnable() => triggerEvent.OnEventRaised += ChangeImage;

    protected override void OnDisable() => triggerEvent.OnEventRaised -= ChangeImage;

    private void ChangeImage() => imageToChange.Sprite = spriteToPut;
}
