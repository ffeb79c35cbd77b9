using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.Gameplay;

/// <summary>The tray's listener: touches become the aim line, turns of the tray and launches.</summary>
public partial class FruitTrayMediator() : Mediator(NAME)
{
    public const string NAME = "FruitTrayMediator";

    public bool showPointer;

    /// <summary>The waiting item whose pop-in is playing; none once it has ended.</summary>
    private BaseTrayElement? appearingElement;

    private static GameFruitTray tray => GameFruitTray.Instance;

    /// <summary>
    /// The next waiting item is popping in; launches are blocked. It belongs to that item: once the item is
    /// no longer the waiting one (a skin change or a new game made another) or is gone, nothing is blocked,
    /// even though its pop-in never finished.
    /// </summary>
    public bool isAppearing =>
        appearingElement is { } element && ReferenceEquals(element, tray.heroElement)
        && !element.resource.IsDestroyed && !element.resource.IsDestroyPending;

    public override IEnumerable<string> ListNotificationInterests() =>
    [
        GameAppNotificationEnum.ON_TOUCH_BEGIN,
        GameAppNotificationEnum.ON_TOUCH_MOVE,
        GameAppNotificationEnum.ON_TOUCH_END,
        FruitTrayNotificationEnum.LAUNCH_HERO_ELEMENT,
        .. countdownInterests,
    ];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case GameAppNotificationEnum.ON_TOUCH_BEGIN:
                if (!isAppearing)
                {
                    showPointLineRenderer();
                }
                break;
            case GameAppNotificationEnum.ON_TOUCH_MOVE:
                onTouchMove(notification.Body as GameTouch);
                break;
            case GameAppNotificationEnum.ON_TOUCH_END:
                onTouchEnd();
                break;
            case FruitTrayNotificationEnum.LAUNCH_HERO_ELEMENT:
                launchHeroElement();
                break;
            default:
                handleCountdownNotification(notification.Name);
                break;
        }
    }

    /// <summary>Launches the waiting item toward the centre and pops in the next; blocked while the next still pops in.</summary>
    public void launchHeroElement()
    {
        if (isAppearing)
        {
            return;
        }
        var hero = tray.getHeroElement();
        if (hero is null)
        {
            return;
        }
        hero.CurState = FruitTrayElementState.enterInGame;
        AudioManager.Instance.playSound(GlobalAssetName.g_Audio_car_go);
        if (ZODirudizo.IsZODirudizoEnabled() && hero.elementType == TrayElementType.redPacketElement)
        {
            ZODirudizo.Instance.resetRedCarTimer();
        }
        var next = tray.initHero();
        if (next is null)
        {
            return;
        }
        appearingElement = next;
        next.playAppear(() =>
        {
            if (ReferenceEquals(appearingElement, next))
            {
                appearingElement = null;
            }
        });
    }

    public void showPointLineRenderer()
    {
        var hero = tray.getHeroElement();
        var pointer = tray.pointerLineRenderer;
        if (pointer is null)
        {
            return;
        }
        showPointer = true;
        pointer.GameObject.SetActive(true);
        pointer.setWidth(hero?.getWidth() ?? 0f);
    }

    public void onTouchMove(GameTouch? touch)
    {
        if (!showPointer)
        {
            showPointLineRenderer();
        }
        if (touch is not null && MathF.Abs(touch.DeltaPos.X) > 1e-6f)
        {
            tray.gameRotate?.rotateEnemy(-touch.DeltaPos.X);
        }
    }

    public void onTouchEnd()
    {
        if (tray.pointerLineRenderer is { } pointer)
        {
            showPointer = false;
            pointer.GameObject.SetActive(false);
        }
        Log.Info(" onTouchEnd ");
        launchHeroElement();
    }
}
