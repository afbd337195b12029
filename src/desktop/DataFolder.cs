namespace Harena.Desktop;

/// <summary>The game's own folder among the user's data.</summary>
public static class DataFolder
{
    public static string File(string name) => Path.Combine(UserData(), "Harena", name);

    static string UserData() =>
        Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } chosen && Path.IsPathFullyQualified(chosen)
            ? chosen
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
