using System.Globalization;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The tester's popup: the engine's debug lines, four values of the game as editable numbers that are written
/// back on close, exit and finish, and the easy-mode switch.
/// </summary>
public sealed class DebugPopupPanel(GameObject resource, GameObject? parent) : BaseDebugPopupPanel(resource, parent)
{
    public const string NORMAL_MODE = "Normal Mode";
    public const string EASY_MODE = "Easy Mode";

    public override void onAfterBindView() => btn_scroll.SetActive(false);

    public override void onBeforeDestroy()
    {
    }

    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        c2_main?.SetActive(true);
        btn_close.SetActive(true);
        label_title.SetActive(true);
        list_info?.SetActive(true);
        list_info?.refreshUI(getDebugListData());
        btn_scroll.SetActive(false);
        refreshValues();
    }

    public static List<DebugListItemVO> getDebugListData() => [new DebugListItemVO()];

    /// <summary>The four values as whole numbers; the easy-mode button names the mode a touch switches to.</summary>
    public void refreshValues()
    {
        var user = UserInfo.Instance;
        var data = GameFruitTray.Instance.gameData;
        label_player_level_value?.Text = user.playerLevel.ToString(CultureInfo.InvariantCulture);
        label_game_level_value?.Text = user.gameLevel.ToString(CultureInfo.InvariantCulture);
        label_fruit_tray_skin_value?.Text = (data?.curFruitTraySkinId ?? 0).ToString(CultureInfo.InvariantCulture);
        label_fruit_tray_sn_value?.Text = (data?.curFruitTraySn ?? 0).ToString(CultureInfo.InvariantCulture);
        btn_easy_mode?.label?.Text = GameFruitTray.Instance.gameConfig is { easyMode: true } ? NORMAL_MODE : EASY_MODE;
    }

    /// <summary>
    /// Writes the four values back in order: player level, game level, tray skin, tray serial. A text that is no
    /// whole number keeps the current value, and one outside the game's range is brought into it; both are logged.
    /// </summary>
    public void saveNewValues()
    {
        var user = UserInfo.Instance;
        if (readValue(label_player_level_value, "player level", 1, int.MaxValue) is { } playerLevel)
        {
            user.PlayerLevel = playerLevel;
        }
        if (readValue(label_game_level_value, "game level", 1, int.MaxValue) is { } gameLevel)
        {
            user.GameLevel = gameLevel;
        }
        if (GameFruitTray.Instance.gameData is not { } data)
        {
            return;
        }
        if (readValue(label_fruit_tray_skin_value, "tray skin", 1, FruitTrayGameData.MAX_TRAY_SKIN_ID) is { } skin)
        {
            data.curFruitTraySkinId = skin;
        }
        if (readValue(label_fruit_tray_sn_value, "tray serial", 1, FruitTrayGameData.MAX_TRAY_SN) is { } serial)
        {
            data.curFruitTraySn = serial;
        }
    }

    private static int? readValue(UILabel? label, string what, int min, int max)
    {
        if (label is null)
        {
            return null;
        }
        var text = label.Text;
        if (!int.TryParse(text, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign,
                CultureInfo.InvariantCulture, out var value))
        {
            Log.Warning($"debug popup: the {what} \"{text}\" is not a whole number, the current value stays");
            return null;
        }
        var kept = Math.Clamp(value, min, max);
        if (kept != value)
        {
            Log.Warning($"debug popup: the {what} {value} is outside {min}..{max}, {kept} is used");
        }
        return kept;
    }
}
