/*
 * Builds the battle that card tests share: a player with a drawer, two monsters, a pick handler,
 * and views for the hand and the pocket. The constructor wires them together and hands both views
 * the queue _animations, into which the attackers also put their hits. Steps in that queue wait
 * for Land, so a test can look at the state between an order and its effect. Derived tests put
 * cards in place with Fill or Hold, launch them with Release or Play, and read the outcome from
 * the piles, HealthOf and ArmorOf.
 */
using System.Text.RegularExpressions;
using Tessivan.Content;
using Tessivan.Content.Cards;
using Tessivan.Content.Variables;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.Picking;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Tests.Foundation;

namespace Tessivan.Game.Tests.CardManagement;

/// <summary>A player with the game's card logic and two monsters. Animations wait until <see cref="Land"/>.</summary>
public abstract class CardTest : GameTest
{
    private readonly Queue<Action> _animations = [];

    protected CardTest()
    {
        TessivanGame.Install(Game.Host);
        Assets.Battle.CurrentState.Value = StateNames.PlayerTurn;
        Drawer = CardLogic.Drawer();
        // The player works on the battle's Energy and the run's Health, so what a card does to the
        // player can be read from those assets.
        Player = Entity(new EntityData { energy = Energy }, Assets.Run.Health).Tagged(Teams.Player).With(Drawer);
        Game.Add(Player);
        Monster = Game.Add(NewMonster());
        Bystander = Game.Add(NewMonster());
        Picks = Game.Add(CardLogic.PickHandler()).Get<PickCardHandler>();

        // The pocket has a drawer of its own, but its scene object also needs the player's drawer,
        // the pick handler and the hand's object, so it is built last.
        var pocketDrawer = CardLogic.PocketDrawer();
        var hand = Add(HandCanvas);
        HandView = new(Drawer, hand, _animations);
        PocketView = new(pocketDrawer, Add(pocketDrawer), _animations);
        Game.Add(CardLogic.Pocket(Drawer, pocketDrawer, Picks, HandCanvas, hand));
    }

    protected static CardVariables Piles => Assets.Piles;
    protected static IntResourceSo Energy => Assets.Battle.Energy;

    protected SceneObject Player { get; }

    /// <summary>The monster that cards are aimed at. Both have 100 health.</summary>
    protected SceneObject Monster { get; }
    protected SceneObject Bystander { get; }
    protected CardDrawer Drawer { get; }
    protected PickCardHandler Picks { get; }
    protected Canvas HandCanvas { get; } = new();
    private protected PlainHandView HandView { get; }
    private protected PlainHandView PocketView { get; }

    protected static CardSO Asset(
        List<CardAction> use, int cost = 1, CardSO.DiscardAction after = CardSO.DiscardAction.Discard) => new()
        {
            cardName = "Sample",
            cardNamePlural = "Samples",
            cardTierSo = Assets.Tiers.Common,
            cardCost = cost,
            maxUpgrades = 2,
            useModifiers = use,
            discardAction = after,
        };

    protected static FloatResourceSo HealthOf(SceneObject entity) => entity.Get<EntityVariableProvider>().Health;

    protected static IntSO ArmorOf(SceneObject entity) => entity.Get<EntityVariableProvider>().Armor;

    protected static void Give(SceneObject entity, BuffSO buff, int amount) =>
        entity.Get<IBuffable>().AddBuff(buff, amount, 1);

    /// <summary>
    /// Puts copies of Brace straight into the pile without asking the drawer, so the limits that
    /// Draw keeps do not apply, and a test can start with ten cards in hand.
    /// </summary>
    protected static List<ICard> Fill(CardPileSO pile, int count)
    {
        var cards = Enumerable.Repeat(Assets.BasicCards.Brace, count).ToCards();
        pile.AddCards(cards);
        return cards;
    }

    /// <summary>
    /// Removes each run from "&lt;" to the next "&gt;", so "&lt;b&gt;Deal 8&lt;/b&gt; damage"
    /// becomes "Deal 8 damage".
    /// </summary>
    protected static string Plain(string richText) =>
        Regex.Replace(richText, "<[^>]*>", "").Trim();

    /// <summary>
    /// Works only for a card that has a cardObject, that is, one that is currently shown.
    /// </summary>
    protected static CardDetailsBuilder FaceOf(ICard card) => card.cardObject!.SceneObject.Get<CardDetailsBuilder>();

    /// <summary>Draws a new card that belongs to the run's deck.</summary>
    protected ICard Hold(CardSO? asset = null)
    {
        // The card goes on top of the draw pile so that the single draw takes this one and not a
        // card that a test has put there before.
        var card = new Card(asset ?? Assets.BasicCards.Brace);
        Piles.Deck.AddCard(card);
        Piles.Draw.AddCard(card, CardPileSO.Position.Top);
        Drawer.Draw(1);
        return card;
    }

    /// <summary>Lets go of the card over the monster, as the player would.</summary>
    protected void Release(ICard card) => card.Launch(Monster.Get<Itargetable>());

    protected void Play(ICard card)
    {
        Release(card);
        Land();
    }

    /// <summary>Finishes waiting animations in their order.</summary>
    protected void Land(int atMost = 1000)
    {
        // Steps may queue further steps, and these run in the same call. The limit is checked
        // before a step is taken out, so steps beyond it stay queued, and a chain that keeps
        // feeding itself still ends.
        while (atMost-- > 0 && _animations.TryDequeue(out var step))
        {
            step();
        }
    }

    private SceneObject NewMonster()
    {
        // The monster's only action always qualifies, so its next move is known: 30 damage.
        var kind = new EnemySO
        {
            maxHealth = 100,
            enemyName = LocalizedString.Empty,
            enemyDescription = LocalizedString.Empty,
            actions =
            [
                new()
                {
                    requirementChecker = new Always(),
                    possibleActions = new() { list = [new EnemyAction([Entries.Damage(30)])] },
                },
            ],
        };
        // A monster gets no health resource; its 100 health comes from the EnemySO.
        return Entity(new EntityData { enemySO = kind }, null).Tagged(Teams.Enemy).With(new Enemy());
    }

    private SceneObject Entity(EntityData data, FloatResourceSo? health)
    {
        var attacker = new Attacker { statThorn = Assets.Stats.Thorns, statBleed = Assets.Stats.Bleed };
        // A hit is decided when its turn in the queue comes, not when it is launched. It is
        // dropped only if stillWanted returns false by then; without a stillWanted it lands.
        attacker.OnAttack += (land, stillWanted, _) => _animations.Enqueue(() =>
        {
            if (stillWanted?.Invoke() != false)
            {
                land?.Invoke();
            }
        });
        return new SceneObject("Entity").With(
            data,
            new EntityVariableProvider { health = health },
            new EntityStats(),
            new Health
            {
                statPoison = Assets.Stats.Poison,
                thorns = Assets.Stats.Thorns,
                bleed = Assets.Stats.Bleed,
                bikeModeEnabled = Assets.Settings.BikeMode,
                bikeMultiplier = Assets.Bike.Multiplier,
            },
            attacker,
            new Targetable());
    }

    private sealed class Always : RequirementCheckerSO
    {
        public override bool MeetsRequirement(EntityVariableProvider enemy, float threshold) => true;
    }
}
