using System.Runtime.CompilerServices;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Audio;

/// <summary>The audio backend of one world. A host installs the backend it has (the device, or silence); a
/// world without one plays silently by its own clock's real time.</summary>
public sealed class AudioSystem
{
    private static readonly ConditionalWeakTable<SceneGraph, AudioSystem> Systems = new();

    private AudioSystem(IAudioBackend backend) => Backend = backend;

    public IAudioBackend Backend { get; }

    /// <summary>Gives the host's world this backend, fed once a frame at the start of the frame.</summary>
    public static AudioSystem Install(GameHost host, IAudioBackend backend)
    {
        var system = new AudioSystem(backend);
        Systems.AddOrUpdate(host.World, system);
        host.AddSystem(FrameStage.Input, "Audio", () => backend.Update(host.Clock.UnscaledDeltaTime));
        return system;
    }

    public static AudioSystem For(SceneGraph world) =>
        Systems.GetValue(world, w => new AudioSystem(new SilentAudioBackend(() => w.Clock.RealtimeSinceStartupPrecise)));
}
