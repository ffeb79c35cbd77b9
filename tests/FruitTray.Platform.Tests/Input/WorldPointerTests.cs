/*
 * Checks the path of a mouse press from the scripted pointer through the main camera to the
 * collider it hits, and on to the handlers on that object. The constructor installs the input and
 * sets up the camera; Target puts recorders into the world and Frame runs the host. Recorders note
 * the frame number with each call, so the tests compare when something was heard as well as what.
 * Screen positions are worked out from world points with the same camera.
 */
using System.Numerics;
using FruitTray.Platform.Input;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Tests.Input;

/// <summary>Mouse presses and drags reach the world collider under the pointer, seen through the main camera.</summary>
public sealed class WorldPointerTests : IDisposable
{
    private readonly GameHost host = new(new HostSettings { Headless = true, WindowWidth = 540, WindowHeight = 960 });
    private readonly ScriptedInputSource input = new();
    private readonly Camera camera;

    public WorldPointerTests()
    {
        InputSystem.Install(host, input);
        // The tag makes this the main camera that pointer events look through; the last test takes
        // it away to switch them off.
        camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
    }

    public void Dispose() => host.Dispose();

    private sealed class PointerRecorder : Behaviour, IMouseDownHandler, IMouseDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnMouseDown() => Heard.Add("down " + Time.FrameCount);

        public void OnMouseDrag() => Heard.Add("drag " + Time.FrameCount);
    }

    /// <summary>
    /// Makes an object with a collider and a recorder. The box reaches 1 to each side of its
    /// centre, as does the sphere, so both shapes cover much the same space.
    /// </summary>
    private PointerRecorder Target(string name, Vector3 position, bool round = false)
    {
        var target = new GameObject(name);
        target.Transform.Position = position;
        if (round)
        {
            target.AddComponent<SphereCollider>().Radius = 1f;
        }
        else
        {
            target.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 2f);
        }
        return target.AddComponent<PointerRecorder>();
    }

    /// <summary>
    /// Projects a world point to the screen and drops the depth, which gives the pointer position
    /// that aims at that point.
    /// </summary>
    private Vector2 ScreenOf(Vector3 world)
    {
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    private void Frame() => host.RunFrame(1.0 / 45.0);

    [Fact]
    public void APressOnTheNearestColliderIsHeardThenDragsEveryFrameUntilRelease()
    {
        var front = Target("front", new Vector3(0f, 0f, 0f));
        var behind = Target("behind", new Vector3(0f, 0f, 5f), round: true);
        var aside = Target("aside", new Vector3(4f, 0f, 0f), round: true);

        // Front and behind both lie on this line of sight; front is nearer to the camera at z =
        // -10, so it alone hears the press.
        input.PressMouse(ScreenOf(Vector3.Zero));
        Frame();
        // The pointer leaves the front box, but drags keep going to the object that was pressed
        // until the button is released.
        input.MoveMouse(ScreenOf(new Vector3(6f, 3f, 0f)));
        Frame();
        Frame();
        input.ReleaseMouse();
        Frame();
        Frame();

        // The press frame gives a down without a drag, and the release in frame 4 gives nothing
        // more.
        Assert.Equal(["down 1", "drag 2", "drag 3"], front.Heard);
        Assert.Empty(behind.Heard);
        Assert.Empty(aside.Heard);

        // The point is about 0.7 from the centre of aside, inside its radius of 1. Five frames
        // have run, so the press falls in frame 6.
        input.PressMouse(ScreenOf(new Vector3(4.5f, 0.5f, 0f)));
        Frame();
        Assert.Equal(["down 6"], aside.Heard);
    }

    [Fact]
    public void PressesMissEmptySpaceTheUiLayerAndWorldsWithoutAMainCamera()
    {
        // With the name defined, layer 5 is the UI layer, whose objects the world pointer passes
        // over.
        host.World.Layers.Define(5, "UI");
        var ui = Target("widget", Vector3.Zero);
        ui.GameObject.Layer = 5;

        input.PressMouse(ScreenOf(Vector3.Zero));
        Frame();
        Assert.Empty(ui.Heard);

        ui.GameObject.Layer = 0;
        // The button must come up first, or the next PressMouse would be no new press and the
        // check would prove nothing.
        input.ReleaseMouse();
        Frame();
        // The target is now on an ordinary layer, so only the missing main camera can keep the
        // press from it. ScreenOf still works, as it uses the camera object directly.
        camera.Tag = GameObject.Untagged;
        input.PressMouse(ScreenOf(Vector3.Zero));
        Frame();
        Assert.Empty(ui.Heard);
    }
}
