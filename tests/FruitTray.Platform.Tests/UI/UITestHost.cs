using System.Numerics;
using FruitTray.Platform.Input;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Platform.Tests.UI;

/// <summary>A headless host with a UI root, scripted input and a recording backend; points are given in UI
/// units of the root and turned into screen pixels.</summary>
public sealed class UITestHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 45.0;

    public UITestHost(int screenWidth = 540, int screenHeight = 960)
    {
        Host = new GameHost(new HostSettings { WindowWidth = screenWidth, WindowHeight = screenHeight, Seed = 1 });
        Backend = new RecordingRenderBackend(screenWidth, screenHeight);
        SceneRenderer.Install(Host, Backend);
        InputSystem.Install(Host, Input);
        Events = UIEventSystem.Install(Host);
        Root = UIRoot.Create();
    }

    public GameHost Host { get; }
    public RecordingRenderBackend Backend { get; }
    public ScriptedInputSource Input { get; } = new();
    public UIEventSystem Events { get; }
    public UIRoot Root { get; }

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.RunFrame(FrameSeconds);
        }
    }

    public Vector2 ToScreen(Vector2 uiPoint) => Root.WorldToScreenPoint(Root.Transform.TransformPoint(new Vector3(uiPoint, 0f)));

    public void Press(Vector2 uiPoint)
    {
        Input.PressMouse(ToScreen(uiPoint));
        Frame();
    }

    public void MoveTo(Vector2 uiPoint)
    {
        Input.MoveMouse(ToScreen(uiPoint));
        Frame();
    }

    public void Release()
    {
        Input.ReleaseMouse();
        Frame();
    }

    public void Click(Vector2 uiPoint)
    {
        Press(uiPoint);
        Release();
    }

    /// <summary>A layer of the given depth under the root.</summary>
    public UIPanel AddLayer(string name, int depth, GameObject? parent = null)
    {
        var panel = UIObjects.AddChild<UIPanel>(parent ?? Root.GameObject, name);
        panel.Depth = depth;
        return panel;
    }

    /// <summary>A plain widget of that size and depth with a box collider over it.</summary>
    public UIWidget AddButtonArea(GameObject parent, string name, Vector2 position, Vector2 size, int depth)
    {
        var widget = UIObjects.AddChild<UIWidget>(parent, name);
        widget.SetSize((int)size.X, (int)size.Y);
        widget.Depth = depth;
        widget.Transform.LocalPosition = new Vector3(position, 0f);
        widget.GameObject.AddComponent<BoxCollider>().Size = new Vector3(size, 0f);
        return widget;
    }

    public void Dispose() => Host.Dispose();
}
