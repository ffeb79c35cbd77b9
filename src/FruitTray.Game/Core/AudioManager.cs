namespace FruitTray.Game.Core;

/// <summary>The sound service: effects by path and one background music.</summary>
public sealed class AudioManager
{
    [ThreadStatic] private static AudioManager? instance;

    /// <summary>Whether effects and music may play.</summary>
    public bool allowSound = true;
    public bool allowBgm = true;

    public static AudioManager Instance => instance ??= new AudioManager();

    public void playSound(string soundPath, bool loop, float volume, float fadeByFrame, bool isWaiting) =>
        _ = (soundPath, loop, volume, fadeByFrame, isWaiting);

    public void playBgm(string bgmPath, bool fade, bool loop) => _ = (bgmPath, fade, loop);

    public void stopPlayBgm()
    {
    }

    public void setSoundEnabled(bool enabled)
    {
        allowSound = enabled;
        allowBgm = enabled;
    }
}
