namespace FruitTray.Game.Gameplay;

/// <summary>The tray's notification names.</summary>
public static class FruitTrayNotificationEnum
{
    public const string MERGE_ENEMY = "FruitTrayNotificationEnum.MERGE_ENEMY";
    public const string PAUSE_COUNTDOWN = "FruitTrayNotificationEnum.PAUSE_COUNTDOWN";
    public const string RESUME_COUNTDOWN = "FruitTrayNotificationEnum.RESUME_COUNTDOWN";
}
