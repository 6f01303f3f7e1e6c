using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.Foundation.Variables;

/// <summary>An authored list of whole-number variables.</summary>
public sealed class IntSOSaveList : SaveList<IntSO>;
