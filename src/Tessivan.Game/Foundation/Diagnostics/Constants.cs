namespace Tessivan.Game.Foundation.Diagnostics;

/// <summary>Limits of the diagnostic log.</summary>
public static class Constants
{
    /// <summary>The most characters that the log keeps, in memory and in the save.</summary>
    public const int MAX_LOG_SIZE = 100000;
}
