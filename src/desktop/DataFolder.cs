namespace Harena.Desktop;

/// <summary>Another copy of the game is running on the same saves.</summary>
public sealed class FolderInUseException(string folder) : Exception($"it is already running on the saves in {folder}.");

/// <summary>The game's own folder among the user's data.</summary>
public static class DataFolder
{
    /// <summary>Held by the copy of the game that runs on the folder.</summary>
    const string LockName = "running.lock";

    public static string Location => Path.Combine(UserData(), "Harena");

    public static string File(string name) => Path.Combine(Location, name);

    /// <summary>
    /// Keeps every other copy of the game off the folder until disposed. The system lets go when the process ends, however it
    /// ends, so a copy that died never stands in the way of the next. Where the folder cannot be written to at all, the stores
    /// say so in their turn, and there is nothing to claim.
    /// </summary>
    /// <exception cref="FolderInUseException">Another copy holds it.</exception>
    public static IDisposable? Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException problem) when (IsHeldElsewhere(problem))
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // What the system answers for a file that another process holds: EWOULDBLOCK on Linux and macOS, a sharing violation on Windows.
    static bool IsHeldElsewhere(IOException problem) => problem.HResult is 11 or 35 or unchecked((int)0x80070020);

    static string UserData() =>
        Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } chosen && Path.IsPathFullyQualified(chosen)
            ? chosen
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
