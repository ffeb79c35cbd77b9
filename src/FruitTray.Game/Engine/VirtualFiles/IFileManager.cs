namespace FruitTray.Game.Engine;

/// <summary>The game's folders and the search for a file in them.</summary>
public interface IFileManager
{
    string AssetPath { get; }
    string CachePath { get; }
    string TempPath { get; }
    string UserDataPath { get; }
    string ErrorLogPath { get; }
    string StatsLogPath { get; }
    string WritablePath { get; }

    string SearchFile(string path);
}
