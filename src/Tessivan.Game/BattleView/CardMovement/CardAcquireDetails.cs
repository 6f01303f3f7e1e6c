using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;

namespace Tessivan.Game.BattleView.CardMovement;

/// <summary>A card that has joined the deck, and the object that was showing it.</summary>
public readonly record struct CardAcquireDetails(ICard? card, ScreenRect cardTransform);
