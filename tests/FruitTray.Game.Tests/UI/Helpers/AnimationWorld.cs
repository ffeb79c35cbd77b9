using FruitTray.Game.Core;
using FruitTray.Game.Tests.Harness;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.Helpers;

/// <summary>A headless host with short fixed frames and a UI root, for watching animations step by step.</summary>
public sealed class AnimationWorld : IDisposable
{
    public const double FrameSeconds = 0.005;

    public AnimationWorld()
    {
        Facade.RemoveInstance(ShortcutUtil.GameAppFacadeKey);
        Game = new HeadlessGame(frameSeconds: FrameSeconds);
        Root = UIRoot.Create();
    }

    public HeadlessGame Game { get; }

    public UIRoot Root { get; }

    public double Time => Game.Host.Clock.ElapsedPrecise;

    /// <summary>A node under the UI root carrying a widget.</summary>
    public GameObject AddWidgetNode(string name = "node")
    {
        var widget = UIObjects.AddChild<UIWidget>(Root.GameObject, name);
        return widget.GameObject;
    }

    /// <summary>Ticks until the condition holds and answers the game time then.</summary>
    public double TimeWhen(Func<bool> condition, int maxFrames = 2000)
    {
        Game.TickUntil(condition, maxFrames);
        return Time;
    }

    public void Dispose()
    {
        GameEngine.ResetInstance();
        Game.Dispose();
        Facade.RemoveInstance(ShortcutUtil.GameAppFacadeKey);
    }
}
