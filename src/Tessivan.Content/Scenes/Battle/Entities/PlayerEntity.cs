namespace Tessivan.Content.Scenes.Battle.Entities;

/// <summary>The surveyor, who also carries the cards, the controls and the battle's controller.</summary>
public static class PlayerEntity
{
    public static SceneObject Build()
    {
        var battle = Assets.Battle;
        var picture = CreatureClips.Picture("Heroes/Surveyor");
        var player = EntityBody.Build(
            "Player",
            Teams.Player,
            new EntityData { energy = battle.Energy },
            new EntityVariableProvider
            {
                health = Assets.Run.Health,
                block = battle.PlayerArmor,
                profile = picture,
                entityName = new LocalizedString("player.name").Get(),
            });
        player.Child(CreatureRig.Figure).Get<SpriteRenderer>().Sprite = picture;
        player.Get<ClipPlayer>().Controller = CreatureClips.For(picture, facesLeft: false);

        var drawer = CardLogic.Drawer();
        return player
            .With(drawer, new PlayerActionInput { actions = PlayerControls.CreateAsset() }, Controller())
            .With(new TimesToPlayBuff { timesToPlay = battle.TimesToPlay, timesToPlayBuff = Assets.Buffs.Echo })
            .With(new PlayerRotListener
            {
                entity = player,
                statTypeSo = Assets.Stats.Rot,
                threshold = Buffs.RotThreshold,
                cardActionIfRot = Assets.MonsterMoves.RotBurst(),
            })
            .With(Remedy(player, drawer))
            .With(new PlayerSetup { leftBattleBeforeFinish = battle.LeftBattleBeforeFinish })
            .With(new ApplyStartingBuffs
            {
                entity = player,
                startingBuffs = Assets.Run.StartingBuffs,
                leftBattleBeforeFinish = battle.LeftBattleBeforeFinish,
            });
    }

    private static BattleStateController Controller() => new()
    {
        coroutineQueue = Assets.Battle.Queue,
        onBattleStart = Assets.Battle.Start,
        onEndPlayerTurn = Assets.Battle.EndPlayerTurn,
        newTurnEvent = Assets.Battle.NewTurn,
        stateTransitionEvent = Assets.Battle.TurnTransition,
        battleEndParamDidWinEvent = Assets.Battle.End,
        analyticsSendBattleEnd = Assets.Battle.AnalyticsBattleEnd,
        onSelectCardStart = Assets.Battle.SelectCardStart,
        onSelectCardEnd = Assets.Battle.SelectCardEnd,
        onPlayerTurnReady = Assets.Battle.PlayerTurnReady,
        onEnemyTurnReady = Assets.Battle.EnemyTurnReady,
        leftBattleBeforeFinish = Assets.Battle.LeftBattleBeforeFinish,
        currentState = Assets.Battle.CurrentState,
        playerTurnActive = Assets.Battle.PlayerTurnActive,
        energy = Assets.Battle.Energy,
        drawPerTurn = Assets.Battle.DrawPerTurn,
        handPile = Assets.Piles.Hand,
    };

    // A poisoned player finds a way out on top of the draw pile.
    private static GiveCardOnBuff Remedy(SceneObject player, CardDrawer drawer) => new()
    {
        entity = player,
        playerDrawer = drawer,
        statType = Assets.Stats.Poison,
        cardSO = Assets.BasicCards.CleanAir,
        drawPile = drawer.drawPile,
        discardPile = drawer.discardPile,
        handPile = drawer.hand,
        pocketPile = drawer.pocketPile,
        cardTransformSpecs = new() { Position = new(0.5f, 0.6f), Pivot = new(0.5f), scale = 1, isPercent = true },
    };
}
