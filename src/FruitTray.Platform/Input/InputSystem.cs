using System.Runtime.CompilerServices;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Input;

/// <summary>The input of one world: a host installs its source (the window's, or a script) and the state is
/// sampled from it at the start of every frame. A world without a source sees no input.</summary>
public sealed class InputSystem
{
    private static readonly ConditionalWeakTable<SceneGraph, InputSystem> Systems = new();

    public InputState State { get; } = new();

    /// <summary>Text typed into the window, for the focused text field.</summary>
    public TextInputFeed Text { get; } = new();

    /// <summary>The input of the current world.</summary>
    public static InputState Current => For(SceneGraph.Current).State;

    public static InputSystem For(SceneGraph world) => Systems.GetValue(world, _ => new InputSystem());

    public static InputSystem Install(GameHost host, IInputSource source)
    {
        var system = For(host.World);
        var colliderMouse = new ColliderMouseEvents();
        host.AddSystem(FrameStage.Input, "Input", () =>
        {
            system.State.Sample(source);
            colliderMouse.Dispatch(host.World, system.State);
        });
        return system;
    }
}
