namespace Tessivan.Game.Foundation.Saving;

/// <summary>A list of assets that are saved, or cleared, together.</summary>
public sealed class SaveableSODatabase : DatabaseSO<SaveableSO>;
