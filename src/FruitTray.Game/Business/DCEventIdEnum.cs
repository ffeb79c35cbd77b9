/*
 * Supplies the ad sources that ZODirudizoMediator accepts as int notification bodies: it turns one
 * into decimal text for the native ad request, and onAdVideoOver switches on it to pick the
 * reward.
 */
namespace FruitTray.Game.Business;

/// <summary>
/// Analytics event ids and ad sources: one table, as the SDK counts both. 100018 serves two sources, the fail
/// popup's replay and the skin unlock.
/// </summary>
public static class DCEventIdEnum
{
    public const int playLevelUp = 100001;
    public const int gameLevelUp = 100002;
    public const int buyCar = 100003;
    public const int buyScene = 100004;
    /// <summary>
    /// Already text, so it fits DCEventArgs.eventId directly; an int id has to be converted first.
    /// </summary>
    public const string cashPopOpen = "cashPopOpen";
    public const string cashPopClose = "cashPopClose";
    public const string cashPopInBtnFailCli = "cashPopInBtnFailCli";
    public const string cashPopInBtnSucCli = "cashPopInBtnSucCli";
    public const int bombCar_RewardVideoFinished = 100005;
    public const int doubleCar_RewardVideoFinished = 100006;
    public const int levelUpAdStream = 100007;
    public const int clearanceAdStream = 100008;
    /// <summary>
    /// Its reward sends the continue notification first, then the one closing the fail popup.
    /// </summary>
    public const int levelFailedContinueGame_RewardVideoFinished = 100009;
    public const int levelFailedGiveupGame_FullVideoFinished = 100010;
    public const int levelFailedReplayGame_FullVideoFinished = 100018;
    public const int clickReplay_RewardVideoFinished = 100011;
    public const int levelUpContinueGame_FullVideoFinished = 100012;
    public const int clearanceContinueGame_FullVideoFinished = 100013;
    public const int closeSwitchCar_FullVideoFinished = 100014;
    public const int closeSwitchScene_FullVideoFinished = 100015;
    public const int closeSetting_FullVideoFinished = 100016;
    public const int watermelonRewardPopupPanelClosePanel_FullVideoFinished = 100017;
    /// <summary>
    /// Rewarded 0.5 s of unscaled time after the video; sharing its value with
    /// levelFailedReplayGame_FullVideoFinished, the two cannot both be case labels in one switch.
    /// </summary>
    public const int SwitchJellyPopupPanelUnlockJelly_RewardVideoFinished = 100018;
    public const int TotalWatermelonCount = 200000;
    public const int ReachMaxNumberCount = 200001;
}
