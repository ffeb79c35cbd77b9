using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Samples.UIHelpersSample;

/// <summary>
/// For window tests: once the game has started, a toast rises and fades, eight red-packet icons burst out below
/// the centre and fly to an icon near the top right, and 1.5 s later the waiting indicator fades in. The run ends
/// the given game seconds after the start, so that its last frame (the screenshot) shows that moment.
/// </summary>
public static class UIHelpersSampleScene
{
    public const string ToastText = "恭喜获得红包 Red coins are on their way";
    public const string LoadingKey = "UIHelpersSample";
    public const float IndicatorAt = 1.5f;
    public static readonly Vector3 BurstCenter = new(0f, -300f, 0f);
    public static readonly Vector3 TargetPosition = new(330f, 760f, 0f);

    public static void Start(double endSeconds) =>
        GameStartedSample.Start(nameof(UIHelpersSampleScene), (float)endSeconds, Show);

    private static void Show()
    {
        var toasts = PanelManager.Instance.getPanel(LightTipPanelArguments.PANEL_NAME)!;
        var icon = (Template)UIAssetsManager.Instance.getAsset(GlobalAssetName.g_Common_Icons_RedPacketIcon)!;
        var target = icon.Instantiate(toasts.resourceTrans);
        target.Transform.LocalPosition = TargetPosition;
        target.Transform.LocalScale = new Vector3(1.4f);
        ShortcutUtil.ShowNormalTip(ToastText);
        ShortcutUtil.playItemFlyAnim(BurstCenter, toasts, 0f, 8f, null, target.Transform);
        TweenManager.Current.DelayedCall(IndicatorAt, () => ShortcutUtil.showLoading(LoadingKey));
    }
}
