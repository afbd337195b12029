namespace Harena.Platform;

/// <summary>A file that ships with the game is missing, or cannot be read whole. The message names it.</summary>
public sealed class AssetException(string file, Exception cause)
    : Exception($"{file} is {(cause is FileNotFoundException or DirectoryNotFoundException ? "missing" : "damaged")}.", cause)
{
    /// <summary>The one that lies behind a problem, however deeply it is wrapped; null if none does.</summary>
    public static AssetException? Within(Exception? problem) => problem switch
    {
        null => null,
        AssetException asset => asset,
        AggregateException many => many.InnerExceptions.Select(Within).FirstOrDefault(asset => asset != null),
        _ => Within(problem.InnerException),
    };
}
