using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Targets;

namespace Tessivan.Game.CardManagement.CardActions;

/// <summary>One entry of a card's trigger or a monster's turn: an effect with its numbers.</summary>
public interface ICardAction
{
    TargetType targetType { get; }

    void Launch(ICard? originCard, Itargetable? target, SceneObject player, int upgrades, Action? onComplete);
    Sprite? GetIcon();

    /// <summary>The number that a monster's intent shows, or -1 for none.</summary>
    int GetValue(SceneObject? self);
    string GetDescription(SceneObject? player, ICard? card, bool showUpgradeSample);
    List<string> GetExtraDetails();
    BaseCardAction GetAction();
}
