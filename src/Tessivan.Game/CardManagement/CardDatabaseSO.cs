using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.CardManagement;

/// <summary>Every card asset; a card's index here is its id in a save.</summary>
public sealed class CardDatabaseSO : DatabaseSO<CardSO>;
