using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Game.Core;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Tween;

namespace FruitTray.Samples.Popups;

/// <summary>
/// The red-packet samples: the popup over the tray, a claim's coins in flight with the counter counting up, the
/// floating widgets beside the tray with the countdown at the top left, and the countdown when it has run out.
/// The offers are the stand-in's; the widgets are asked for as the business facade's timers ask.
/// </summary>
public static class RedPacketSamples
{
    /// <summary>Long enough for a popup or the widgets to come in and settle.</summary>
    public const float Seconds = 2.5f;

    /// <summary>Long enough for the countdown, restarted with one second once it is made, to have run out.</summary>
    public const float ClaimableSeconds = 3.5f;

    /// <summary>When the claim is asked; its coins fly from the next frame on.</summary>
    public const float ClaimAt = 1f;

    /// <summary>The claim's run ends while its coins are still on their way and the counter counts.</summary>
    public const float CoinsSeconds = ClaimAt + 0.5f;

    /// <summary>How often the claimable sample looks for the countdown.</summary>
    private const float PollSeconds = 0.1f;

    public static IEnumerable<PopupSample> All =>
    [
        // The limited-time source's offer (direct or video) in the popup over the tray.
        new("red-packet", Seconds, () =>
        {
            PopupSamples.CloseWelcome();
            if (ZRBusiSdk.GetRedPacketRewardConfig(RedPacketType.REWARD_ID_CD) is { } offer)
            {
                flow()?.showRedPacketPop(offer);
            }
        }),
        // A level red packet claimed directly: its coins, credited first, fly to the counter, which counts up.
        new("red-packet-coins", CoinsSeconds, () =>
        {
            PopupSamples.CloseWelcome();
            TweenManager.Current.DelayedCall(ClaimAt, () =>
            {
                if (ZRBusiSdk.GetRedPacketRewardConfig(RedPacketType.REWARD_ID_LEVEL) is { } offer)
                {
                    ZRBusiSdk.GetRedPacketReward(offer.configId, false);
                }
            });
        }),
        // Both floating red packets beside the tray; the countdown at the top left reads "mm:ss".
        new("red-packet-widgets", Seconds, () =>
        {
            PopupSamples.CloseWelcome();
            spawnFloating();
        }),
        // The countdown run out: it reads "可领取" and shakes.
        new("red-packet-claimable", ClaimableSeconds, () =>
        {
            PopupSamples.CloseWelcome();
            spawnFloating();
            restartCountdownWhenMade();
        }),
    ];

    private static RedPacketMediator? flow() =>
        Facade.GetInstance(ShortcutUtil.GameAppFacadeKey).RetrieveMediator(RedPacketMediator.NAME) as RedPacketMediator;

    /// <summary>
    /// The countdown is made once the main panel has come in, some frames after the game has started; as soon as
    /// it is there it restarts with one second, so it has run out well before the run ends.
    /// </summary>
    private static void restartCountdownWhenMade()
    {
        if (ZODirudizo.Instance.getCDRedPacket() is { } countdown)
        {
            countdown.init(1f);
            return;
        }
        TweenManager.Current.DelayedCall(PollSeconds, restartCountdownWhenMade);
    }

    private static void spawnFloating()
    {
        for (var posIndex = 0; posIndex < PlaceholderRedPacketManager.PLACE_COUNT; posIndex++)
        {
            ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.SPAWN_FLOAT_RED_PACKET, posIndex, null);
        }
    }
}
