using FruitTray.Platform.Logging;

namespace FruitTray.Game.Engine;

/// <summary>The engine framework's log lines, with flags written True or False as the lines expect.</summary>
internal static class EngineLog
{
    public static void Info(string message) => Log.Info(message);

    public static void Error(string message) => Log.Error(message);

    public static string Flag(bool value) => value ? "True" : "False";
}
