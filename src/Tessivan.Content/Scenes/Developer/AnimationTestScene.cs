/*
 * Builds a scene in which a surveyor and a monster can be made to strike, suffer and act at the
 * press of a button. Build makes the fighters first, because the buttons, the monster's mind and
 * the sightline all hold references to them. Surveyor and Monster each assemble an entity and pass
 * it to Standing, which places, scales and dresses it. Stage sizes come from the screen's
 * proportions at the time of building.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Battle.Creatures;
using Tessivan.Content.Scenes.Battle;
using Tessivan.Content.Scenes.Battle.Entities;
using Tessivan.Content.Scenes.CardViews;
using Tessivan.Content.Scenes.Developer.Kit;
using Tessivan.Content.Scenes.Flow;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Audio;
using Tessivan.Game.Foundation.Diagnostics;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Menus.Developer;
using Tessivan.Game.Menus.Settings;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Content.Scenes.Developer;

/// <summary>A sparring ground for watching clips. Its fighters have their own variables, apart from any run.</summary>
public static class AnimationTestScene
{
    public const string Name = "TestingAnimsScene";

    /// <summary>
    /// Health for both fighters, high enough to outlast long watching: at 20 a blow, with nothing
    /// altering the damage, it takes fifty heavy attacks to use up 999.
    /// </summary>
    private const int Sturdy = 999;

    /// <summary>
    /// The visible width in world units, from the stage's height and the screen's proportions. With
    /// a half height of 5, a 1600 by 900 screen would give 2 * 5 * 1600 / 900, about 17.8.
    /// </summary>
    private static float StageWidth => 2 * BattleStage.HalfHeight * Host.Screen.Width / Host.Screen.Height;

    /// <summary>
    /// Shrinks fighters on stages narrower than 11 units and never enlarges them: a width of 8.25
    /// gives 0.75, while 11 or more gives 1.
    /// </summary>
    private static float FighterScale => Math.Min(1, StageWidth / 11);

    public static IEnumerable<SceneObject> Build()
    {
        var basics = SceneBasics.Build();
        // Roots without a camera are dropped, and the first camera found goes to the picture
        // studio's controls. First throws if there is none.
        var camera = basics.Select(root => root.Find<Camera>()).OfType<Camera>().First();
        // The surveyor is built on this same health resource, so the full health button, which
        // calls the master, acts on the health the fighter uses.
        var master = new GameMaster { Name = "gameMaster", health = new FloatResourceSo("sparringHealth", Sturdy) };
        var (surveyor, monster) = (Surveyor(master.health), Monster(Assets.Monsters["CairnGolem"]));
        // One instance serves the two buttons, the first intent and the monster itself, to which
        // it is attached in the list below. A second instance would leave the buttons driving a
        // mind the monster does not have.
        var mind = new TestButtonEnemyAction { enemy = monster };
        var (probesOpen, kitOpen) = (new BoolSO("probesOpen"), new BoolSO("kitOpen"));
        var controls = new SceneObject("Controls").Docked(Anchor.Bottom, 400, gap: 56, margin: 24)
            .Grid(400, 96, 16, align: Anchor.Bottom)
            .WithChildren(
                Attack("dev.lightAttack", damage: 6),
                Attack("dev.heavyAttack", damage: 20),
                Buttons.Plain("dev.hurt").With(new TestTakeDamage { entity = surveyor, damage = 10 }),
                Buttons.Plain("dev.fullHealth", master.FullHealth),
                Buttons.Plain("dev.act", mind.Launch),
                Buttons.Plain("dev.think", mind.CalculateNextAction),
                Buttons.Plain("dev.music").With(new OnClickBackgroundMusicDJ
                {
                    songOptions = [Assets.Music.Menu, Assets.Music.Map, Assets.Music.Battle, Assets.Music.Boss],
                    audioControllerSo = Assets.Music.Controller,
                    fade = true,
                }),
                Buttons.Plain("dev.probes", probesOpen.Open),
                Buttons.Plain("dev.kit", kitOpen.Open));
        // Order matters here, as entries are evaluated from top to bottom. The ride and the sample
        // come out of earlier arguments of the screen before the controls adopt them, and the
        // studio comes out of that screen, so its own entry must follow it.
        return
        [
            .. basics,
            BattleStage.Background(),
            surveyor,
            monster.With(mind),
            new SceneObject("First Intent").With(new OnEnableEvent { onEnable = mind.CalculateNextAction }),
            Sightline(surveyor, monster),
            Bystanders("Sporeling", "Gloomwing"),
            References(master),
            Canvases.Screen(
                "Tests",
                PretendRide.Build(out var ride),
                PictureStudio.Sample(out var sample).Pinned(Anchor.TopRight, -32, -32),
                controls.WithChildren(PictureStudio.Controls(camera, out var studio)).WithChildren(sample, ride),
                Buttons.Icon("Back").Pinned(Anchor.TopLeft, 32, -32).OnBack()
                    .With(new TestGoToScene { sceneName = SceneNames.MainMenu })),
            studio,
            CardPictures.Maker(),
            ProbeSheet.Menu(probesOpen),
            KitSheet.Menu(kitOpen),
        ];

        SceneObject Attack(string key, int damage) =>
            Buttons.Plain(key).With(new TestAttack { entity = surveyor, target = monster, damage = damage });
    }

    private static SceneObject Surveyor(FloatResourceSo health)
    {
        var picture = CreatureClips.Picture("Heroes/Surveyor");
        var variables = new EntityVariableProvider { health = health };
        return EntityBody.Build("Player", Teams.Player, new EntityData(), variables)
            .Standing(-0.3f, picture, CreatureClips.For(picture, facesLeft: false));
    }

    /// <summary>
    /// Changes the health on a clone, so the shared monster entry keeps its own maximum. The kind
    /// must have both a picture and an animation controller, since neither is checked for null.
    /// </summary>
    private static SceneObject Monster(EnemySO kind)
    {
        var copy = kind.Clone();
        copy.maxHealth = Sturdy;
        var monster = EntityBody.Build("Enemy1", Teams.Enemy, new EntityData { enemySO = copy }, new());
        return monster.With(new Enemy()).WithChildren(IntentBadge.For(monster))
            .Standing(0.28f, kind.entireSprite!, kind.animatorController!);
    }

    /// <param name="share">How far from the middle it stands, in screen widths.</param>
    private static SceneObject Standing(this SceneObject entity, float share, Sprite picture, AnimationController clips)
    {
        // Only the sideways place follows the screen: a share of -0.3 on a stage 16 wide stands at
        // -4.8, while the height is fixed at -1.2. The entity needs the figure child and the clip
        // player used below, so it should come from EntityBody.
        entity.Positioned(share * StageWidth, -1.2f).Scaled(FighterScale);
        entity.Child(CreatureRig.Figure).Get<SpriteRenderer>().Sprite = picture;
        entity.Get<ClipPlayer>().Controller = clips;
        EntityView.AddTo(entity);
        return entity;
    }

    /// <summary>
    /// The window's width, height and change event are the shared settings, but the full screen
    /// flag is a new variable made here, so it does not carry the player's setting.
    /// </summary>
    private static SceneObject References(GameMaster master) =>
        new SceneObject("References").With(
            new TestReferenceHolder { holder = new() { items = [master] } },
            new SOReferenceHolder { rememberSOs = [new ResolutionChoices()] },
            new SetWindowedMode
            {
                width = Assets.Settings.WindowWidth,
                height = Assets.Settings.WindowHeight,
                resolutionChanged = Assets.Settings.ResolutionChanged,
                fullScreen = new BoolSO("fullScreen"),
            });

    /// <summary>
    /// Both ends must have an EntityVariableProvider, from which the line takes its positions.
    /// </summary>
    private static SceneObject Sightline(SceneObject from, SceneObject to) =>
        new SceneObject("Sightline").With(new LineRenderer { Color = Palette.Teal }, new DebugLineDrawer
        {
            startPosition = from.Get<EntityVariableProvider>().Position,
            endPosition = to.Get<EntityVariableProvider>().Position,
        });

    /// <summary>
    /// Each id must be a key in the monster assets. These are bare pictures with no entity behind
    /// them, drawn at order -10 to stay behind sprites of higher order in the same layer. Their
    /// scale follows the fighters': at a fighter scale of 0.75 they stand at 0.3.
    /// </summary>
    private static SceneObject Bystanders(params string[] ids) =>
        new SceneObject("Bystanders")
            .With(new TestEnemyPlacer { screenPctCenterAnchor = 0.46f, spaceInScreenPct = 0.1f })
            .WithChildren(ids.Select(id => new SceneObject(id).Scaled(0.4f * FighterScale)
                .With(new SpriteRenderer { Sprite = Assets.Monsters[id].entireSprite, SortingOrder = -10 })));
}
