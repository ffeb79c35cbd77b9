using FruitTray.Platform.Runtime;
using FruitTray.Platform.Storage;

namespace FruitTray.Platform.Assets;

/// <summary>
/// The game's writable folders: the persistent data folder (saved data, caches) and the temporary cache
/// folder. Both are absolute, '/'-separated paths; they are not created here.
/// </summary>
public sealed class ApplicationFolders
{
    private const string ApplicationName = "FruitTray";

    private static readonly Ambient<ApplicationFolders> InForce = new(() => Default);

    public ApplicationFolders(string persistentDataPath, string temporaryCachePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(persistentDataPath);
        ArgumentException.ThrowIfNullOrEmpty(temporaryCachePath);
        PersistentDataPath = Path.GetFullPath(persistentDataPath).Replace('\\', '/');
        TemporaryCachePath = Path.GetFullPath(temporaryCachePath).Replace('\\', '/');
    }

    public string PersistentDataPath { get; }

    public string TemporaryCachePath { get; }

    /// <summary>The user's own folders: the user data folder and the system temp folder, each with the game's name.</summary>
    public static ApplicationFolders Default => new(UserDataFolder.For(ApplicationName), DefaultTemporaryCachePath);

    private static string DefaultTemporaryCachePath => Path.Combine(Path.GetTempPath(), ApplicationName);

    /// <summary>
    /// The folders in force: scoped by <see cref="Use"/>, else process-wide, else the data folder of the host
    /// running on this thread (its data option), else <see cref="Default"/>.
    /// </summary>
    public static ApplicationFolders Current =>
        InForce.Explicit
        ?? (GameHost.CurrentOrNull is { } host ? new ApplicationFolders(host.PersistentDataPath, DefaultTemporaryCachePath) : InForce.Current);

    /// <summary>Sets the process-wide folders (the host's data option).</summary>
    public static void SetProcessCurrent(ApplicationFolders folders) => InForce.SetProcess(folders);

    /// <summary>Sets the folders for this flow of execution until the result is disposed (tests).</summary>
    public static IDisposable Use(ApplicationFolders folders) => InForce.Use(folders);
}
