using FruitTray.Game.Core;
using FruitTray.Game.Tests.Gameplay;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Runtime;

namespace FruitTray.Game.Tests.Gameplay;

/// <summary>
/// Watches a booted tray world: the notifications of the names asked for and the sounds asked for, each with
/// the game time at which it happened.
/// </summary>
internal sealed class PlayWatch : Mediator
{
    private readonly HashSet<string> names;
    private readonly HashSet<AudioVO> seenSounds = [];

    public PlayWatch(TrayWorld world, params string[] watched) : base("PlayWatch")
    {
        names = [.. watched];
        Facade.GetInstance(ShortcutUtil.GameAppFacadeKey).RegisterMediator(this);
        world.Host.AddSystem(FrameStage.LateUpdate, "sound watch", collectSounds);
    }

    public List<(float Time, string Name, object? Body)> Sent { get; } = [];

    public List<(float Time, string Path)> Sounds { get; } = [];

    public override IEnumerable<string> ListNotificationInterests() => names;

    public override void HandleNotification(INotification notification) =>
        Sent.Add((Time.Elapsed, notification.Name, notification.Body));

    public List<string> SoundsLike(string prefix) => [.. Sounds.Where(s => s.Path.StartsWith(prefix, StringComparison.Ordinal)).Select(s => s.Path)];

    public List<object?> Bodies(string name) => [.. Sent.Where(s => s.Name == name).Select(s => s.Body)];

    // A sound asked for in a frame is still waiting or playing at the frame's end.
    private void collectSounds()
    {
        var audio = AudioManager.Instance;
        foreach (var sound in audio.waitingSounds.Concat(audio.playingSounds))
        {
            if (seenSounds.Add(sound))
            {
                Sounds.Add((Time.Elapsed, sound.SoundPath));
            }
        }
    }
}
