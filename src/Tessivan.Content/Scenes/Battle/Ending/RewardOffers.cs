/*
 * Builds the two offers that follow a won battle and the menu that confirms a card. Taking or
 * skipping a card is recorded in Choices and then goes through one shared CompleteClaimCard, which
 * either opens the power-up offer or has the picked rewards reported. Choosing or skipping a
 * power-up reports them and leaves for the map. The sheets follow flags in Assets.Rewards, so
 * their owner has to tie them to those flags.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Content.Scenes.Shop;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Audio;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Analytics;
using Tessivan.Game.Run.PowerUps;
using Tessivan.Game.Run.Rewards;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Game.Run.SceneMovement.Controls;

namespace Tessivan.Content.Scenes.Battle.Ending;

/// <summary>The choices after a won battle: a card and, after an elite or a boss, a power-up.</summary>
internal sealed class RewardOffers
{
    /// <summary>
    /// The skip button's label and the amount it grants both come from this number, so they can't
    /// disagree.
    /// </summary>
    private const int GoldForNoCard = 10;

    private readonly AnalyticsSender _analytics;

    public RewardOffers(AnalyticsSender analytics)
    {
        _analytics = analytics;
        // The skip button and the confirm menu share this one instance, so a skipped card and a
        // taken card go on in the same way. With no power-up to offer, the choices end here and
        // the report is sent at once.
        var leave = new CompleteClaimCard
        {
            callbackPosition = 1,
            loadLevelEvent = Assets.Flow.LoadLevel,
            enemyLevel = Assets.Run.EnemyLevel,
            chamberChoiceSO = Assets.Run.ChamberChoice,
            progressTrackerSO = Assets.Run.Record,
            playerHealth = Assets.Run.Health,
            pendingRewards = Assets.Rewards.Pending,
            OnPowerUpRewardAvailable = Assets.Rewards.PowerUpPanel.Open,
            OnNoPowerUpReward = analytics.SendRewardsPicked,
        };
        Cards = CardOffer(leave);
        PowerUps = PowerUpOffer();
        // The choice is recorded first because leaving may send the report of picked rewards
        // straight away. This menu is no part of the card sheet, so it calls OnClick itself where
        // the skip button carries the component.
        Confirm = CardConfirmPanel.Build(() =>
        {
            Choices.RecordChoice1_ClaimCard();
            leave.OnClick();
        });
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, so Choices is ready when CardOffer
    /// and PowerUpOffer take its methods for their buttons.
    /// </summary>
    public PreRewardPanel Choices { get; } = new() { rewardChoices = Assets.Flow.Choices };

    public SceneObject Cards { get; }

    public SceneObject PowerUps { get; }

    /// <summary>The menu that shows one card before it is taken.</summary>
    public SceneObject Confirm { get; }

    /// <summary>
    /// Shared by the power-up tiles and the skip button. Once the scene is being left nothing more
    /// is sent, so a second click during the exit isn't reported again. It must therefore run
    /// before the exit of its own click begins, or that choice would go unreported.
    /// </summary>
    private void Report()
    {
        if (!LevelLoader.IsLeaving)
        {
            _analytics.SendRewardsPicked();
        }
    }

    private SceneObject CardOffer(CompleteClaimCard leave)
    {
        // The flag and the amount are new objects made for this offer, not shared assets, so the
        // grant is open again in the next battle's offer. The gold goes to both the purse and the
        // lifetime score, and the label has its amount written in once, as the button is built.
        var skip = Buttons.Plain("skipCard", Choices.RecordChoice1_Skip)
            .Adjust<Label>(label => label.Text = new LocalizedString("skipCard").Get(GoldForNoCard))
            .With(leave, new GetGoldOnce
            {
                shouldGrant = new BoolSO("shouldGrantSkipGold", true),
                playerPurse = Assets.Run.Gold,
                grantAmount = new IntSO("skipGold", GoldForNoCard),
                playerLifetimeScore = Assets.Career.LifetimeScore,
            });
        return new EndSheet
        {
            Name = "Card Reward Panel",
            TitleKey = "chooseCard",
            Emblem = "Deck",
            Color = Palette.Teal,
            Size = new(1620, 1080),
            PortraitSize = new(1620, 1020),
        }.Around(Shelves.Rewards(), skip);
    }

    private SceneObject PowerUpOffer()
    {
        var skip = Buttons.Plain("skipPowerUp", Choices.RecordChoice2_Skip).With(Exits.ToMap());
        // Report is added behind the action given to the button, so the skip is on record before
        // the report goes out.
        skip.Get<Button>().OnClick += Report;
        // The tile is passed as a method for making one, not as a finished object. Three tiles of
        // 236 with two gaps of 22 take 752 in height, so raising totalPowerUps calls for a taller
        // sheet below.
        var offer = new SceneObject("Power-ups").Column(22, fill: true)
            .WithChildren(SceneObject.From(PowerUp))
            .With(new PowerUpPopulator
            {
                powerUpDatabase = Assets.PowerUps.Database,
                enemyLevel = Assets.Run.EnemyLevel,
                totalPowerUps = 3,
                pendingRewards = Assets.Rewards.Pending,
            });
        return new EndSheet
        {
            Name = "Power-up Panel",
            TitleKey = "choosePowerUp",
            Emblem = "Star",
            Color = Palette.Violet,
            Size = new(1300, 1186),
        }.Around(offer, skip);
    }

    // A keyword is explained under the power-up as a card explains it, so the choice needs no battle to be understood.
    private SceneObject PowerUp() => Panels.Tile("Power-up").Sized(1000, 236)
        .WithChildren(
            Panels.Cut("Disc", Palette.Night.WithAlpha(0.6f), radius: 100).Sized(172).At(Anchor.Left, 116).WithChildren(
                Icons.Picture("Icons/Star", 140).Exposing(out Image picture)),
            new SceneObject("Words").Stretch(236, 8, 28, 8).Column(6, Anchor.Left, fill: true).WithChildren(
                Labels.Body().FontSized(40).Aligned(TextAlign.Left).FitHeight().Exposing(out Label text),
                Labels.Caption().Named("Note").Aligned(TextAlign.Left).FitHeight().Exposing(out Label note)))
        .AsButton(Report)
        .With(
            new ButtonSFX { buttonSFX = Assets.Sounds.PowerUp },
            new PowerUpManager
            {
                powerUpName = text,
                powerUpImage = picture,
                powerUpNote = note,
                powerUpListSO = Assets.PowerUps.Taken,
                enemyLevel = Assets.Run.EnemyLevel,
            },
            Exits.ToMap(callbackPosition: 1));
}
