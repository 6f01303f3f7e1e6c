using Tessivan.Engine.Rendering;

namespace Tessivan.Game.Battle.Entities;

/// <summary>One line of an entity's list of buffs or intents.</summary>
public readonly record struct DisplayableItem(string description, Sprite? icon, int priority);
