using Tessivan.Engine.Scenes;

namespace Tessivan.Game.CardManagement;

/// <summary>A label that ties cards of one deck plan together when offers are generated.</summary>
public sealed class TagSO : DataAsset;
