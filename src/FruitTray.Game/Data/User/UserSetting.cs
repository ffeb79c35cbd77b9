using FruitTray.Game.Core;

namespace FruitTray.Game.Data;

/// <summary>The player's sound and vibration switches.</summary>
public sealed class UserSetting
{
    [ThreadStatic] private static UserSetting? instance;

    public bool isSoundEnabled;
    public bool isVibrateEnabled;

    public static UserSetting Instance => instance ??= GameSingletons.created(new UserSetting(), ResetInstance);

    internal static void ResetInstance() => instance = null;

    /// <summary>Switches the audio service at once: the music starts with sound on and stops with it off.</summary>
    public bool IsSoundEnabled
    {
        get => isSoundEnabled;
        set
        {
            isSoundEnabled = value;
            AudioManager.Instance.setSoundEnabled(value);
            if (value)
            {
                UserSound.Instance.playBGM();
            }
            else
            {
                AudioManager.Instance.stopPlayBgm();
            }
        }
    }

    public bool IsVibrateEnabled { get => isVibrateEnabled; set => isVibrateEnabled = value; }

    public void init()
    {
        IsSoundEnabled = UserStorage.Instance.isSoundEnabled();
        isVibrateEnabled = UserStorage.Instance.isVibrateEnabled();
    }
}

/// <summary>A record of three switches that the game keeps for its settings screen.</summary>
public sealed class SettingInfo
{
    private bool stageBgMusic;
    private bool stageSoundEffect;
    private bool vibrateEnabled;

    public bool StageBgMusic { get => stageBgMusic; set => stageBgMusic = value; }

    public bool StageSoundEffect { get => stageSoundEffect; set => stageSoundEffect = value; }

    public bool VibrateEnabled { get => vibrateEnabled; set => vibrateEnabled = value; }
}

/// <summary>The red-dot state holder; it has no state yet.</summary>
public sealed class UserRedDot
{
    [ThreadStatic] private static UserRedDot? instance;

    public static UserRedDot Instance => instance ??= GameSingletons.created(new UserRedDot(), static () => instance = null);
}
