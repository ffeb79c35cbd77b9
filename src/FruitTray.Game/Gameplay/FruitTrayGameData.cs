using FruitTray.Game.Core;
using FruitTray.Game.Data;

namespace FruitTray.Game.Gameplay;

/// <summary>The play state shared by the tray game: combo, warning and countdown flags, the collection tray's skin and serial.</summary>
public sealed partial class FruitTrayGameData
{
    public const int MAX_TRAY_SN = 50;
    public const int MAX_TRAY_SKIN_ID = 3;

    public int comboCount;
    public CountTimer? countdownTimer;
    public int curFruitTraySkinId = 1;
    public int curFruitTraySn = 1;
    public bool reachFinalTray;

    public FruitTrayGameData()
    {
        LastMergeTime = -1f;
        curCountdown = GameFruitTray.Instance.gameConfig?.finalCountDown ?? 5;
    }

    public int ComboCount
    {
        get => comboCount;
        set => comboCount = value;
    }

    public float LastMergeTime { get; set; }

    public bool IsShowingWarningAnim { get; set; }

    public bool IsShowingCountdownAnim { get; set; }

    public int curCountdown { get; set; }

    public int CurCountdown => curCountdown;

    /// <summary>The collection tray's skin and serial from the save.</summary>
    public void init()
    {
        curFruitTraySkinId = UserStorage.Instance.getFruitTraySkinId();
        curFruitTraySn = UserStorage.Instance.getFruitTraySn();
    }
}
