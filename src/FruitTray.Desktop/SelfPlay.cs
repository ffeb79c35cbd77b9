using FruitTray.Game.Data;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Desktop;

/// <summary>The self-play of <c>--autoplay</c> over a loaded main scene: the tray game's play-by-itself switches, the report and the popup closer.</summary>
public static class SelfPlay
{
    /// <summary>Starts it; false when the scene has no tray game to play.</summary>
    public static bool Start(GameHost host)
    {
        if (GameObject.Find("GameFruitTray")?.GetComponent<FruitTrayConfig>() is not { } tuning)
        {
            return false;
        }
        tuning.tempStartAutoTest = true;
        tuning.tempStartRotate = true;
        SelfPlayPopupCloser.Install(host, SelfPlayReport.Install(host));
        return true;
    }
}
