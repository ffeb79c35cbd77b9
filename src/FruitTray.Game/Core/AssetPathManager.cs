/*
 * Turns ids and indexes into asset path strings by putting them into fixed patterns through the
 * two fill helpers. Nothing here loads an asset or checks that a path exists; a caller passes the
 * strings on, for instance to AssetsLoader, which logs a warning for a path it finds no asset for.
 * The list methods join such paths with constants from GlobalAssetName. The object keeps no state
 * between calls, but the current scene and item skin are read from UserInfo at call time, so those
 * results follow the player's choice.
 */
using System.Globalization;
using FruitTray.Game.Data;
using static FruitTray.Game.Core.GlobalAssetName;

namespace FruitTray.Game.Core;

/// <summary>Builds the asset paths that carry a number, and the lists of paths that load together.</summary>
public sealed class AssetPathManager
{
    /// <summary>
    /// ThreadStatic gives each thread its own field, so the instance made on one thread is not seen
    /// by another.
    /// </summary>
    [ThreadStatic] private static AssetPathManager? instance;

    /// <summary>
    /// Made on first use. The callback handed to GameSingletons clears the field, and the next read
    /// then builds a new instance.
    /// </summary>
    public static AssetPathManager Instance => instance ??= GameSingletons.created(new AssetPathManager(), static () => instance = null);

    public string getFruitTrayPath(int traySkinId, int trayCount) =>
        fill("Prefab/FruitTray/Trays/Tray_skin_{0}/Tray_{1}", traySkinId, trayCount);

    public string getFruitTrayElementPath(int itemSkinId, int itemIndex) =>
        fill("Prefab/FruitTray/items/ItemSkin_{0}/Item_{1}", itemSkinId, itemIndex);

    public string getTrayIconPath(int traySkinId, int trayCount) => fill("Sprite/TraySkins/tray_skin_{0}/item{1}", traySkinId, trayCount);

    public string getItemIconPath(int itemSkinId, int itemIndex) => fill("sprite/ItemSkins/item_skin_{0}/item{1}", itemSkinId, itemIndex);

    public string getJellyBlockAssets(int index) => fill("prefab/UI/SwitchJellyPopupPanel/ItemSkin_{0}", index);

    /// <summary>
    /// The index is 0-based while the asset names count from 1: scene 2 with index 0 gives
    /// "sprite/Building/Building2/part1".
    /// </summary>
    public string getBuildingIconBySceneId(int sceneId, int index) => fill("sprite/Building/Building{0}/part{1}", sceneId, index + 1);

    public string getCarIconByCarId(int carId, int index) => fill("sprite/Car/Car{0}/jelly{1}", carId, index + 1);

    public string getCarAlphaIconByCarId(int carId, int index) => fill("sprite/Car/Car{0}/jellyAlpha{1}", carId, index + 1);

    /// <summary>
    /// The car id goes in unchanged and only carIndex is shifted: car 3 with carIndex 0 gives
    /// "prefab/Cars/play_cars/car3/car_1".
    /// </summary>
    public string getCarAssetPathByCarId(int carId, int carIndex) => fill("prefab/Cars/play_cars/car{0}/car_{1}", carId, carIndex + 1);

    /// <summary>
    /// Takes the number as it stands in the file name; the one-argument overload adds 1 before it
    /// calls this one.
    /// </summary>
    public string getCarTexPathByIndex(int carId, int index) => fill("texture/Cars/car_{0}/{1}", carId, index);

    /// <summary>The texture of the item at 0-based <paramref name="index"/> in the player's item skin.</summary>
    public string getCarTexPathByIndex(int index) => getCarTexPathByIndex(UserInfo.Instance.CurItemSkinId, index + 1);

    /// <summary>
    /// The number of arguments picks the overload: two give this map prefab, one gives the jelly
    /// popup's prefab.
    /// </summary>
    public string getJellyBlockAssets(int sceneId, int jellyId) => fill("prefab/Maps/jellys_{0}_{1}", sceneId, jellyId);

    public string getRoadPathBySceneId(int index) => fill("prefab/Maps/line_{0}", index);

    public string getBuildingPathBySceneId(int sceneId) => fill("prefab/Maps/building{0}", sceneId);

    public string getLevelBuildingCutPathBySceneId(int sceneId) => fill("prefab/Maps/map{0}_building1_cut", sceneId);

    public string getGroundPathBySceneId(int sceneId) => fill("prefab/Maps/map{0}_ground", sceneId);

    /// <summary>
    /// The index is used unshifted, so callers count from 1, as getGameScenePaths does with 1 to 3.
    /// </summary>
    public string getDecorativePrefabPathBySceneIdAndIndex(int sceneId, int index) =>
        fill("prefab/Maps/decorative_map_{0}/decorative{1}", sceneId, index);

    public string getGoalkeeperPathBySceneId(int sceneId) => fill("prefab/Maps/map{0}_goalkeeper", sceneId);

    public string getGoalkeeperTexturnPathBySceneId(int sceneId) => fill("texture/Maps/goalkeeper{0}", sceneId);

    /// <summary>There is one start line for every scene.</summary>
    public string getStartlineBySceneId(int sceneId) => fill("prefab/Maps/map{0}_startline", 1);

    public string getSwitchScenePopupPanelAssets(int sceneId) => fill("Texture/UI/SwitchScenePopupPanel/sprite_jigsaw_{0}", sceneId);

    /// <summary>
    /// Like the other list methods, it builds a new list on each call, so a caller may change its
    /// copy.
    /// </summary>
    public List<string> getCommonIconPaths() => [g_Icon_icon_gold, g_Icon_icon_play_video, g_Icon_icon_red_pack];

    public List<string> getCommonTexPaths() => [g_Maps_building, g_Coin_coin];

    public List<string> getMainPanelPaths() => [g_UI_MainPanel_MainPanel];

    public List<string> getLoadingPanelPaths() => [g_UI_LoadingPanel_LoadingPanel];

    public List<string> getLightTipPanelPaths() => [g_UI_LightTipPanel_LightTipPanel];

    public List<string> getTutorialPopupPanelPaths() => [g_UI_TutorialPopupPanel_TutorialPopupPanel];

    public List<string> getSoundPaths() =>
    [
        g_Audio_BGM, g_Audio_Car_Hit_01, g_Audio_car_merge_blast_01, g_Audio_car_merge_blast_02, g_Audio_car_merge_blast_03,
        g_Audio_Car_Synthesis_01, g_Audio_Car_Synthesis_02, g_Audio_Car_Synthesis_03, g_Audio_click, g_Audio_gold_down,
        g_Audio_HongBaoLaiLa, g_Audio_ItemGet, g_Audio_LevelUp,
    ];

    public List<string> getEffectPaths() => [g_Effects_CarSynthesis, g_Effects_ConfettiCannon, g_Effects_PathLineRenderer];

    /// <summary>What start-up loads before the game starts: the first panels, sounds, effects and number templates.</summary>
    public List<string> getPreloadAssetPaths() =>
    [
        .. getCommonIconPaths(), .. getCommonTexPaths(), .. getMainPanelPaths(), .. getLoadingPanelPaths(),
        .. getLightTipPanelPaths(), .. getTutorialPopupPanelPaths(), .. getSoundPaths(), .. getEffectPaths(),
        g_Common_CarNumber_numbers, g_Game_CarNumberDigit,
    ];

    public List<string> getGameScenePaths()
    {
        // Read once so that the scene paths below all name the same scene.
        var sceneId = UserInfo.Instance.SceneId;
        return
        [
            getCarTexPathByIndex(UserInfo.Instance.CurItemSkinId), getBuildingPathBySceneId(sceneId),
            getLevelBuildingCutPathBySceneId(sceneId), getGroundPathBySceneId(sceneId),
            getDecorativePrefabPathBySceneIdAndIndex(sceneId, 1), getDecorativePrefabPathBySceneIdAndIndex(sceneId, 2),
            getDecorativePrefabPathBySceneIdAndIndex(sceneId, 3),
        ];
    }

    /// <summary>
    /// The pattern may use only {0}; a {1} here would make string.Format throw a FormatException.
    /// The invariant culture keeps the player's locale out of the path.
    /// </summary>
    private static string fill(string pattern, int first) => string.Format(CultureInfo.InvariantCulture, pattern, first);

    /// <summary>
    /// Fills {0} with first and {1} with second. Both are plain ints, so swapped arguments compile
    /// and simply give another path.
    /// </summary>
    private static string fill(string pattern, int first, int second) =>
        string.Format(CultureInfo.InvariantCulture, pattern, first, second);
}
