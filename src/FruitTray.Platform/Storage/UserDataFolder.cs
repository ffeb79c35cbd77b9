namespace FruitTray.Platform.Storage;

/// <summary>Where an application keeps its user's data when nothing else is configured.</summary>
public static class UserDataFolder
{
    /// <summary>
    /// On Linux, $XDG_DATA_HOME/<paramref name="applicationName"/> when that variable holds an absolute path,
    /// else ~/.local/share/<paramref name="applicationName"/>; elsewhere the local application data folder.
    /// </summary>
    public static string For(string applicationName, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (OperatingSystem.IsLinux())
        {
            var dataHome = environment("XDG_DATA_HOME");
            if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
            {
                var home = environment("HOME");
                if (string.IsNullOrEmpty(home))
                {
                    home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
                }
                dataHome = Path.Combine(home, ".local", "share");
            }
            return Path.Combine(dataHome, applicationName);
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), applicationName);
    }
}
