using System.Text.Json;
using FruitTray.Game.Core;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Storage;

namespace FruitTray.Game.Data;

/// <summary>
/// The one gateway between the game and the save store: a getter with its default for every saved value,
/// the full save and the flags that are saved at once.
/// </summary>
public sealed class UserStorage
{
    public const string keyCoin = "coin";
    public const string keyPlayLevel = "playerLevel";
    public const string keyBestScore = "bestScore";
    public const string keyGameLevel = "gameLevel";
    public const string keyIsPassLevelState = "IsPassLevelState";
    public const string keyScore = "score";
    public const string keyExp = "exp";
    public const string keyRemainFuHuoTimes = "RemainFuHuoTimes";
    public const string keyIsNewRecord = "IsNewRecord";
    public const string keyUserAddressJson = "UserAddressJson";
    public const string keyRewardRecordJson = "RewardRecordJson";
    public const string keySoundEnable = "SoundEnable";
    public const string keyVibrateEnable = "VibrateEnable";
    public const string keySwitchJellyData = "SwitchJellyData";
    public const string keyUnlockedItemId = "UnlockJellyIndex";
    public const string keyCurItemSkinId = "curItemSkinId";
    public const string keyHeroTrayItem = "keyHeroTrayItem";
    public const string keyTrayItems = "keyTrayItems";
    public const string keyOrientation = "keyOrientation";
    public const string keyFruitTray = "keyFruitTray";
    public const string keyFruitTraySkinId = "keyFruitTraySkinId";
    public const string keyFruitTraySn = "curFruitTraySn";
    public const string keyTutorialStart = "keyTutorialStart";
    public const string keyTutorialUnlock = "keyTutorialUnlock";
    public const string key_hasClickedBtnDailyBonus = "key_hasClickedBtnDailyBonus";
    public const string key_hasClickedBtnTaskProfit = "key_hasClickedBtnTaskProfit";
    public const string keyTotalScore = "TotalScore";

    public const string UserAddressJsonFile = "UserAddress.json";
    public const string RewardRecordJsonFile = "RewardRecord.json";
    public const string SwitchJellyDataFile = "SwitchJellyData";

    public const int defaultCoin = 0;
    public const int defaultPlayerLevel = 1;
    public const int defaultBestScore = 0;
    public const int defaultGameLevel = 1;
    public const int defaultScore = 0;
    public const int defaultExp = 0;
    public const int defaultRemainFuHuoTimes = 5;
    public const int defaultItemSkinId = 1;
    public const int defaultFruitTraySkinId = 1;
    public const int defaultFruitTraySn = 1;

    private const string emptyJson = "{}";
    private const int itemSkinCount = 3;
    private const int traySkinCount = 3;
    private const int trayCountPerSkin = 50;

    /// <summary>
    /// The largest saved count (coins, scores) that is taken as it is: far beyond play, and far enough from the
    /// end of the number range that the gains of a run cannot wrap it round to a negative count.
    /// </summary>
    public const int maxCount = 1_000_000_000;

    /// <summary>The largest saved game level that is taken as it is: each level takes a top number, and the item
    /// numbers' unit table grows with the level.</summary>
    public const int maxGameLevel = 10_000;

    [ThreadStatic] private static UserStorage? instance;

    public bool defaultSoundEnable;
    public bool defaultVibrateEnable;
    public bool defaultTutorialStart;
    public bool defaultTutorialUnlock;
    public bool hasClickedBtnDailyBonus;

    private SaveStore? store;

    public UserStorage()
    {
        defaultSoundEnable = true;
        defaultVibrateEnable = false;
        defaultTutorialStart = true;
        defaultTutorialUnlock = true;
        hasClickedBtnDailyBonus = false;
    }

    public static UserStorage Instance => instance ??= GameSingletons.created(new UserStorage(), ResetInstance);

    /// <summary>Forgets the gateway and its store, as a new run would.</summary>
    internal static void ResetInstance() => instance = null;

    /// <summary>The save store; in the host's data folder (the user's, unless a setting gives another) when nothing else is given.</summary>
    public SaveStore Store
    {
        get => store ??= new SaveStore(GameHost.CurrentOrNull?.PersistentDataPath ?? UserDataFolder.For("FruitTray"), clock: Time.WallClock);
        set => store = value;
    }

    public int getCoin() => clamped(keyCoin, defaultCoin, 0, maxCount);

    /// <summary>The saved player level, within the levels of the experience table.</summary>
    public int getPlayerLevel() => clamped(keyPlayLevel, defaultPlayerLevel, 1, Math.Max(1, GameMetaLoader.Instance.levelExpConfig.getMaxPlayerLevel()));

    public int getBestScore() => clamped(keyBestScore, defaultBestScore, 0, maxCount);

    public int getGameLevel() => clamped(keyGameLevel, defaultGameLevel, 1, maxGameLevel);

    public bool getIsPassLevelState() => Store.Get(keyIsPassLevelState, false);

    public int getScore() => clamped(keyScore, defaultScore, 0, maxCount);

    /// <summary>The saved experience, at most what the whole experience table asks for.</summary>
    public int getExp() => clamped(keyExp, defaultExp, 0, GameMetaLoader.Instance.levelExpConfig.getTableTotalExp());

    public int getRemainFuHuoTimes() => Store.Get(keyRemainFuHuoTimes, defaultRemainFuHuoTimes);

    public bool getIsNewRecord() => Store.Get(keyIsNewRecord, false);

    public string getUserAddressJson() => Store.Get(keyUserAddressJson, emptyJson, UserAddressJsonFile) ?? emptyJson;

    public string getRewardRecord() => Store.Get(keyRewardRecordJson, emptyJson, RewardRecordJsonFile) ?? emptyJson;

    public bool isSoundEnabled() => Store.Get(keySoundEnable, defaultSoundEnable);

    public bool isVibrateEnabled() => Store.Get(keyVibrateEnable, defaultVibrateEnable);

    public string getSwitchJellyData() => Store.Get(keySwitchJellyData, emptyJson, SwitchJellyDataFile) ?? emptyJson;

    public int getUnlockJellyIndex() => Store.Get(keyUnlockedItemId, -1);

    /// <summary>The saved item skin in use; one outside the three skins reads as the first.</summary>
    public int getCurItemSkinId()
    {
        var skinId = Store.Get(keyCurItemSkinId, defaultItemSkinId);
        if (skinId is < 1 or > itemSkinCount)
        {
            Log.Warning($"Saved item skin {skinId} does not exist; skin {defaultItemSkinId} is used");
            return defaultItemSkinId;
        }
        return skinId;
    }

    /// <summary>The saved turn of the tray in degrees; one that is no finite number reads as 0.</summary>
    public float getCurYAngle()
    {
        var angle = Store.Get(keyOrientation, 0f);
        if (!float.IsFinite(angle))
        {
            Log.Warning($"Saved \"{keyOrientation}\" {angle} is not a finite angle; 0 is used");
            return 0f;
        }
        return angle % 360f;
    }

    /// <summary>The saved skin of the collection tray, within the tray skins.</summary>
    public int getFruitTraySkinId() => clamped(keyFruitTraySkinId, defaultFruitTraySkinId, 1, traySkinCount);

    /// <summary>The saved serial of the collection tray, within the trays of a skin.</summary>
    public int getFruitTraySn() => clamped(keyFruitTraySn, defaultFruitTraySn, 1, trayCountPerSkin);

    public bool hasTutorialStart() => Store.Get(keyTutorialStart, defaultTutorialStart);

    public bool hasTutorialUnlock() => Store.Get(keyTutorialUnlock, defaultTutorialUnlock);

    public bool hadClickedBtnDailyBonus() => Store.Get(key_hasClickedBtnDailyBonus, hasClickedBtnDailyBonus);

    public bool hadClickedBtnTaskProfit() => Store.Get(key_hasClickedBtnTaskProfit, false);

    public int getTotalScore() => Store.Get(keyTotalScore, 0);

    /// <summary>The saved waiting item; null when none was saved.</summary>
    public ElementInfo? getHeroTrayItem() => Store.HasKey(keyHeroTrayItem) ? Store.Get<ElementInfo?>(keyHeroTrayItem, null) : null;

    /// <summary>The saved tray items; null when no tray was saved. Null records are left out (logged).</summary>
    public List<ElementInfo>? getTrayItemInfos()
    {
        var infos = Store.HasKey(keyTrayItems) ? Store.Get<List<ElementInfo?>?>(keyTrayItems, null) : null;
        if (infos is null)
        {
            return null;
        }
        var kept = infos.OfType<ElementInfo>().ToList();
        if (kept.Count < infos.Count)
        {
            Log.Warning($"Saved \"{keyTrayItems}\" holds {infos.Count - kept.Count} null record(s); they are not restored");
        }
        return kept;
    }

    /// <summary>The saved slot map of the collection tray; null when none was saved.</summary>
    public Dictionary<int, bool>? getFruitTrayDict() =>
        Store.HasKey(keyFruitTray) ? Store.Get<Dictionary<int, bool>?>(keyFruitTray, null) : null;

    public void saveTutorialStart() => saveNow(keyTutorialStart, false);

    public void saveTutorialUnlock() => saveNow(keyTutorialUnlock, false);

    public void saveClickedBtnDailyBonus() => saveNow(key_hasClickedBtnDailyBonus, true);

    public void saveClickedBtnTaskProfit() => saveNow(key_hasClickedBtnTaskProfit, true);

    /// <summary>Writes the profile's postal address to its file now: a prize claim must not wait for the next full save.</summary>
    public void saveUserAddressJson() => saveNow(keyUserAddressJson, UserInfo.Instance.UserAddressJson, UserAddressJsonFile);

    /// <summary>
    /// Writes the profile, the settings, the skin progress and the tray in one go; nothing before the tray
    /// game has started. Values that did not change since the last save leave their file untouched, so it
    /// may run as often as every few seconds.
    /// </summary>
    public void saveAll()
    {
        if (!GameInitializer.gameStarted)
        {
            return;
        }
        var user = UserInfo.Instance;
        set(keyCoin, user.coin);
        set(keyPlayLevel, user.playerLevel);
        set(keyBestScore, user.bestScore);
        set(keyGameLevel, user.gameLevel);
        set(keyIsPassLevelState, user.IsPassLevelState);
        set(keyScore, user.score);
        set(keyExp, user.exp);
        set(keyRemainFuHuoTimes, user.RemainFuHuoTimes);
        set(keyIsNewRecord, user.IsNewRecord);
        if (!string.IsNullOrEmpty(user.UserAddressJson))
        {
            set(keyUserAddressJson, user.UserAddressJson, UserAddressJsonFile);
        }
        if (!string.IsNullOrEmpty(user.RewardRecord))
        {
            set(keyRewardRecordJson, user.RewardRecord, RewardRecordJsonFile);
        }
        set(keySoundEnable, UserSetting.Instance.isSoundEnabled);
        set(keyVibrateEnable, UserSetting.Instance.isVibrateEnabled);
        set(keySwitchJellyData, user.SwitchJellyData.toJson(), SwitchJellyDataFile);
        set(keyUnlockedItemId, user.UnlockedItemSkinId);
        set(keyCurItemSkinId, user.CurItemSkinId);

        var tray = GameFruitTray.Instance;
        set(keyHeroTrayItem, saveHeroTrayItem());
        set(keyTrayItems, saveTrayItems());
        if (tray.gameRotate is not null)
        {
            set(keyOrientation, tray.gameRotate.getCurYAngle());
        }
        saveFruitTray();
        if (tray.gameData is not null)
        {
            set(keyFruitTraySkinId, tray.gameData.curFruitTraySkinId);
            set(keyFruitTraySn, tray.gameData.curFruitTraySn);
        }
        Store.Save();
    }

    /// <summary>The snapshot of the waiting item, or null when there is none.</summary>
    public ElementInfo? saveHeroTrayItem()
    {
        var trayItem = GameFruitTray.Instance.getHeroElement()?.trayItem;
        return trayItem is null ? null : saveSingleTrayItem(trayItem);
    }

    /// <summary>The snapshots of every item in the tray, in hierarchy order.</summary>
    public List<ElementInfo> saveTrayItems()
    {
        var infos = new List<ElementInfo>();
        foreach (var trayItem in GameFruitTray.Instance.gameRotate?.getAllTrayItems() ?? [])
        {
            if (saveSingleTrayItem(trayItem) is { } info)
            {
                infos.Add(info);
            }
        }
        return infos;
    }

    /// <summary>The saved form of one tray item; null (logged) for an item that belongs to no element.</summary>
    public ElementInfo? saveSingleTrayItem(BaseTrayItem trayItem)
    {
        var element = trayItem.getHost();
        if (element is null)
        {
            Log.Warning($"Tray item {trayItem.Name} belongs to no element and is not saved");
            return null;
        }
        var info = new ElementInfo { trans = trayItem.Transform.Clone(), elementType = element.elementType };
        if (element.elementType == TrayElementType.gameElement && element is FruitTrayElement fruit)
        {
            info.carNumber = fruit.carNumber;
            info.itemSkinId = fruit.itemSkinId;
        }
        return info;
    }

    public void saveFruitTray()
    {
        var fruitTray = GameFruitTray.Instance.fruitTray;
        if (fruitTray is not null)
        {
            set(keyFruitTray, fruitTray.itemDict);
        }
    }

    /// <summary>The saved number within its range; one outside is brought to the nearer end (logged).</summary>
    private int clamped(string key, int defaultValue, int smallest, int largest)
    {
        var saved = Store.Get(key, defaultValue);
        var value = Math.Clamp(saved, smallest, largest);
        if (value != saved)
        {
            Log.Warning($"Saved \"{key}\" {saved} is outside {smallest}..{largest}; {value} is used");
        }
        return value;
    }

    private void saveNow<T>(string key, T value, string? file = null)
    {
        Store.Set(key, value, file);
        Store.Save(file);
    }

    /// <summary>Stores the value; one that the store already holds leaves its file alone, so an unchanged file is not rewritten.</summary>
    private void set<T>(string key, T value, string? file = null) => Store.Set(key, value, file);
}
