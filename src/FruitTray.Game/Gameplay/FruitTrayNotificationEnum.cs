/*
 * Supplies the strings by which tray notifications are matched. FruitTrayMediator lists and
 * switches on these constants, so senders should use them too rather than spell out the text,
 * which for two of them differs from the constant's name.
 */
namespace FruitTray.Game.Gameplay;

/// <summary>The tray's notification names. The two STOP_ constants hold CANCEL_ names.</summary>
public static class FruitTrayNotificationEnum
{
    /// <summary>
    /// The mediator answers this with the same launch that ends a touch.
    /// </summary>
    public const string LAUNCH_HERO_ELEMENT = "FruitTrayNotificationEnum.LAUNCH_HERO_ELEMENT";
    public const string BEYOND_WARNING_LINE = "FruitTrayNotificationEnum.BEYOND_WARNING_LINE";
    public const string STOP_WARNING_ANIM = "FruitTrayNotificationEnum.CANCEL_WARNING_ANIM";
    public const string BEYOND_DEAD_LINE = "FruitTrayNotificationEnum.BEYOND_DEAD_LINE";
    public const string STOP_COUNTDOWN_ANIM = "FruitTrayNotificationEnum.CANCEL_DEAD_TIMER";
    public const string PAUSE_COUNTDOWN = "FruitTrayNotificationEnum.PAUSE_COUNTDOWN";
    public const string RESUME_COUNTDOWN = "FruitTrayNotificationEnum.RESUME_COUNTDOWN";
    /// <summary>
    /// FruitTrayMediator does not listen for this name, nor for EXIT_RING or MERGE_ENEMY.
    /// </summary>
    public const string ENTER_RING = "FruitTrayNotificationEnum.ENTER_RING";
    public const string EXIT_RING = "FruitTrayNotificationEnum.EXIT_RING";
    public const string MERGE_ENEMY = "FruitTrayNotificationEnum.MERGE_ENEMY";
    public const string FRUIT_TRAY_COMPLETED = "FruitTrayNotificationEnum.FRUIT_TRAY_COMPLETED";
    public const string FRUIT_TRAY_PROGRESS_UPDATED = "FruitTrayNotificationEnum.FRUIT_TRAY_PROGRESS_UPDATED";
}
