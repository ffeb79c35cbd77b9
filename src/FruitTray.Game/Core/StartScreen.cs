using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Core;

/// <summary>The start screen on "CarLoading": its label says the game is loading, or which assets failed.</summary>
public sealed class StartScreen : Behaviour
{
    public const string FAILURE_TITLE = "游戏资源加载失败";

    /// <summary>The label under the logo.</summary>
    public UILabel? label_message;

    /// <summary>Says on screen, and in the log, why the game cannot start: each line names the file, table or asset path.</summary>
    public void showFailure(IReadOnlyList<string> reasons)
    {
        Log.Error("The game cannot start: " + string.Join("; ", reasons));
        if (label_message is not null)
        {
            // Reasons name files and paths, longer than the screen is wide: they wrap within the label's width.
            label_message.Overflow = UILabelOverflow.ResizeHeight;
            label_message.Text = FAILURE_TITLE + "\n" + string.Join("\n", reasons);
            label_message.Color = new Color(0.75f, 0.1f, 0.1f);
        }
    }
}
