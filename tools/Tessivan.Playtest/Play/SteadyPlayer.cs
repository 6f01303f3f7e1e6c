using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;
using Tessivan.Playtest.Play.Screens;
using Tessivan.Playtest.Play.Strategies;

namespace Tessivan.Playtest.Play;

/// <summary>
/// Carries out a strategy's choices with the mouse. Every move starts from what is on the screen, so a move that
/// something cuts short is simply made again.
/// </summary>
public sealed class SteadyPlayer(GameDriver game, RunKind kind, IStrategy strategy) : IPlayer
{
    private readonly MenuScreen _menu = new(game, kind);
    private readonly TutorialScreen _tutorial = new(game);
    private readonly StartingCardsScreen _startingCards = new(game, strategy);
    private readonly MapScreen _map = new(game, strategy);
    private readonly BattleScreen _battle = new(game, strategy);
    private readonly RewardScreen _rewards = new(game, strategy);
    private readonly ShopScreen _shop = new(game, strategy);

    public void Move()
    {
        if (!LevelLoader.IsLeaving && !TryMoveInScene())
        {
            Overlays.TryDismiss(game);
        }
    }

    private bool TryMoveInScene() => game.Scene switch
    {
        SceneNames.MainMenu => _menu.TryMove(),
        SceneNames.Tutorial => _tutorial.TryMove(),
        SceneNames.BuyStartingCards => _startingCards.TryMove(),
        SceneNames.Map => _map.TryMove(),
        SceneNames.Battle or SceneNames.BattlePortrait => _rewards.TryMove() || _battle.TryMove(),
        SceneNames.Shop => _shop.TryMove(),
        _ => false,
    };
}
