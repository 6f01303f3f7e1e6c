namespace Tessivan.Engine.Storage;

/// <summary>Something about the saves that the player should be told.</summary>
public enum SaveProblem
{
    /// <summary>The disk refused a commit. The last good save stands, and the writes are tried again.</summary>
    WriteFailed,

    /// <summary>A file was damaged or missing, and was brought back whole from the spare copy.</summary>
    Restored,

    /// <summary>A file and the spare copy were both damaged; only what could still be read is kept.</summary>
    Damaged,
}

/// <summary>The game must not start on its data folder, for a reason that the message gives the player.</summary>
public class DataFolderException(string message) : IOException(message);

/// <summary>Another copy of the game is using the data folder.</summary>
public sealed class DataFolderInUseException(string folder)
    : DataFolderException($"Another copy of the game is already using {folder}.");
