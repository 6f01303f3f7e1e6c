using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Game.Run.PowerUps;

/// <summary>One offered power-up, which a click takes.</summary>
public sealed class PowerUpManager : CustomButton
{
    public required Label powerUpName;
    public required Image powerUpImage;
    public required PowerUpListSO powerUpListSO;
    public required IntSO enemyLevel;

    /// <summary>Where a granted buff's keyword is explained as a card explains it; hidden when there is none.</summary>
    public Label? powerUpNote;

    public PowerUpSO? PowerUp { get; private set; }

    public void SetUp(PowerUpSO powerUp)
    {
        PowerUp = powerUp;
        powerUpName.Text = powerUp.GetName(enemyLevel.Value);
        powerUpImage.Sprite = powerUp.sprite;
        if (powerUpNote is not null)
        {
            powerUpNote.Text = powerUp is BuffPowerUp grant ? grant.buffToAdd.GetExtraDetails() : "";
            powerUpNote.SceneObject.SetActive(powerUpNote.Text.Length > 0);
        }
    }

    public override void OnClick()
    {
        // Taking one leaves for the map, and the offer stays on the screen while the loading screen fades in.
        if (PowerUp is not null && !LevelLoader.IsLeaving)
        {
            PowerUp.Apply(enemyLevel.Value);
            powerUpListSO.Add(PowerUp);
        }
    }
}
