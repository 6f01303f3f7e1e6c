using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Play.Screens;

/// <summary>The cards that a shelf or the pile viewer lets the player choose from.</summary>
internal sealed class ShownCards
{
    // Long enough to scroll to the end of a large deck.
    private const float ScrollSeconds = 8;
    private const float PanelSeconds = 2;

    private readonly GameDriver _game;
    private readonly List<SceneObject> _faces;

    /// <param name="prefix">What the names of their faces start with.</param>
    public ShownCards(GameDriver game, string prefix)
    {
        _game = game;
        _faces =
        [
            .. Host.Scenes.ActiveObjects().Where(face =>
                face.Name.StartsWith(prefix, StringComparison.Ordinal)
                && face.Find<ICardData>()?.Card is not null
                && ScreenReader.IsUsable(face)),
        ];
        Cards = _faces.ConvertAll(face => face.Get<ICardData>().Card!);
    }

    public List<ICard> Cards { get; }

    /// <summary>False while a panel covers them all.</summary>
    public bool AreInReach => _faces.Exists(_game.CanClick);

    /// <summary>Clicks one of the cards, then a button of the panel that this opens.</summary>
    public bool TryConfirm(ICard card, string button) =>
        _game.TryClick(_faces[Cards.IndexOf(card)], ScrollSeconds) && _game.TryClick(button, PanelSeconds);
}
