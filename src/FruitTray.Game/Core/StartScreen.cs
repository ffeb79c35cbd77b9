using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Core;

/// <summary>The start screen's message: empty while the game loads, the reason when it cannot start.</summary>
public sealed class StartScreen : Behaviour
{
    public const string FAILURE_TITLE = "游戏资源加载失败";

    public string message = "";

    /// <summary>Says on screen, and in the log, which assets could not be loaded.</summary>
    public void showFailure(IReadOnlyList<string> failedPaths)
    {
        message = FAILURE_TITLE + "\n" + string.Join("\n", failedPaths);
        Log.Error("The game cannot start; assets that failed to load: " + string.Join(", ", failedPaths));
    }
}
