using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Buttons;

namespace Tessivan.Game.Run.SceneMovement.Controls;

/// <summary>Opens a link in the system's browser.</summary>
public sealed class GoToLink : CustomButton
{
    public required string link;

    public override void OnClick() => Host.Shell.OpenLink(link);
}
