/*
 * Builds the sound and vibration switches from a loaded template and shows the current UserSetting
 * values on them. The switches are made once the nodes are bound, and each refreshUI reads the
 * settings again, so a caller changes the setting first and refreshes afterwards.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.UI.Panels;

/// <summary>The sound and vibration switches, each built from the switch template into its group.</summary>
public sealed class SettingContainer(GameObject resource, GameObject? parent) : BaseSettingContainer(resource, parent)
{
    public const string MUSIC_ICON = "icon_music_on";
    public const string VIBRATE_ICON = "icon_vibrate";

    public SettingSwitchCmp? soundCmp;
    public SettingSwitchCmp? vibrateCmp;

    public override void onAfterBindView() => initCmp();

    public override void refreshUI() => updateAll();

    public void initCmp()
    {
        soundCmp = createCmp(c2_music);
        soundCmp?.initIconName(MUSIC_ICON);
        vibrateCmp = createCmp(c2_vibrate);
        vibrateCmp?.initIconName(VIBRATE_ICON);
    }

    /// <summary>Empties the group and builds one switch in it; none when the group or the loaded template is missing.</summary>
    public static SettingSwitchCmp? createCmp(GameObject? group)
    {
        // A missing group gives null, and the ?. calls on the switch then do nothing.
        if (group is null)
        {
            return null;
        }
        // Emptying first keeps a repeated call from stacking a second switch in the group.
        UIUtil.clearContainer(group);
        // Unlike a missing group, a missing template throws; SettingPopupPanelArguments lists this
        // asset among its extra paths so that it is there in time.
        if (UIAssetsManager.Instance.getAsset(GlobalAssetName.g_UI_SettingPopupPanel_SettingSwitchCmp) is not Template template)
        {
            throw new InvalidDataException($"the switch template {GlobalAssetName.g_UI_SettingPopupPanel_SettingSwitchCmp} is not loaded");
        }
        var copy = template.Instantiate(group.Transform);
        TransformUtil.standardTrans(copy.Transform);
        var cmp = new SettingSwitchCmp(copy);
        // Binding comes before the return, because initCmp sets the icon name on the result at
        // once.
        cmp.bindView();
        return cmp;
    }

    public void updateAll()
    {
        soundCmp?.refreshUI(UserSetting.Instance.isSoundEnabled);
        vibrateCmp?.refreshUI(UserSetting.Instance.isVibrateEnabled);
        c2_music?.SetActive(true);
        c2_vibrate?.SetActive(true);
        btn_music_switch.SetActive(true);
        btn_vibrate_switch.SetActive(true);
    }

    public override void destroy()
    {
        // The switches go before the base class lets go of their groups, so the onBeforeDestroy
        // hook finds both already null.
        soundCmp?.destroy();
        soundCmp = null;
        vibrateCmp?.destroy();
        vibrateCmp = null;
        base.destroy();
    }
}
