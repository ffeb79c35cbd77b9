/*
 * Checks what the saved game holds after a save and a restart, including files that are damaged or
 * come from an earlier save. A test opens a DataWorld, changes the singletons UserInfo,
 * UserSetting and GameFruitTray, saves through UserStorage, calls Restart and reads back.
 * StartGame has to run before a full save writes anything, and again after Restart before UserInfo
 * or UserSetting is examined; tests that read back through the storage getters alone skip the
 * second call. Tray and Item build the scene objects that a full save takes its tray snapshot
 * from. Because the singletons are process-wide, the class belongs to an xUnit collection, whose
 * tests do not run in parallel with one another.
 */
using System.Numerics;
using System.Text.Json;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Storage;

namespace FruitTray.Game.Tests.Data;

/// <summary>Every saved key: its default, the full save, a restart that restores it, and damaged files.</summary>
[Collection(GameDataCollection.Name)]
public sealed class UserStorageTests
{
    /// <summary>
    /// Looked up at each use instead of being kept in a field, so no test carries an instance
    /// across world.Restart().
    /// </summary>
    private static UserStorage Storage => UserStorage.Instance;

    /// <summary>
    /// Brings the singletons to the state of a running game. After a restart this must come before
    /// the assertions on UserInfo and UserSetting, because init is what fills them from the saved
    /// keys.
    /// </summary>
    private static void StartGame()
    {
        UserInfo.Instance.init();
        UserSetting.Instance.init();
        // saveAll writes nothing until this flag is set, so a test that forgot StartGame would
        // find no files after its save.
        GameInitializer.gameStarted = true;
    }

    [Fact]
    public void A_fresh_installation_reads_the_default_of_every_key()
    {
        using var world = new DataWorld();
        var s = Storage;
        Assert.Equal((0, 1, 0, 1, false), (s.getCoin(), s.getPlayerLevel(), s.getBestScore(), s.getGameLevel(), s.getIsPassLevelState()));
        Assert.Equal((0, 0, 5, false), (s.getScore(), s.getExp(), s.getRemainFuHuoTimes(), s.getIsNewRecord()));
        Assert.Equal(("{}", "{}", "{}"), (s.getUserAddressJson(), s.getRewardRecord(), s.getSwitchJellyData()));
        Assert.Equal((true, false), (s.isSoundEnabled(), s.isVibrateEnabled()));
        Assert.Equal((-1, 1, 0f, 1, 1), (s.getUnlockJellyIndex(), s.getCurItemSkinId(), s.getCurYAngle(), s.getFruitTraySkinId(), s.getFruitTraySn()));
        // The two tutorial flags begin as true and their save calls turn them false, while the two
        // clicked flags begin as false and turn true. Keep the opposite senses in mind when
        // reading the tuples of the later tests.
        Assert.Equal((true, true, false, false, 0), (s.hasTutorialStart(), s.hasTutorialUnlock(), s.hadClickedBtnDailyBonus(), s.hadClickedBtnTaskProfit(), s.getTotalScore()));
        // With no key stored, the three tray getters return null and not an empty object. That
        // lets a caller tell a first run from a saved tray that happened to be empty.
        Assert.Null(s.getHeroTrayItem());
        Assert.Null(s.getTrayItemInfos());
        Assert.Null(s.getFruitTrayDict());
        // Falling back to a default for an absent key is normal, so reading every key must not log
        // a warning or an error.
        Assert.DoesNotContain(world.Log.Entries, entry => entry.Level != LogLevel.Information);
    }

    [Fact]
    public void A_full_save_before_the_tray_game_has_started_writes_nothing()
    {
        using var world = new DataWorld();
        // Initialises the user but leaves gameStarted alone, which is the one difference from
        // StartGame that matters here.
        UserInfo.Instance.init();
        UserInfo.Instance.coin = 99;
        Storage.saveAll();
        // The existence check comes first because enumerating a missing folder throws. A folder
        // that was not created and a folder that is empty both count as nothing written.
        Assert.False(Directory.Exists(world.SaveFolder) && Directory.EnumerateFileSystemEntries(world.SaveFolder).Any());
    }

    [Fact]
    public void A_full_save_and_a_restart_restore_every_key()
    {
        using var world = new DataWorld();
        StartGame();
        var user = UserInfo.Instance;
        (user.coin, user.playerLevel, user.bestScore, user.gameLevel, user.score, user.exp) = (321, 7, 900, 3, 450, 60);
        (user.RemainFuHuoTimes, user.IsNewRecord, user.CurItemSkinId) = (2, true, 3);
        (user.UserAddressJson, user.RewardRecord) = ("""{"name":"x"}""", """{"code":"0"}""");
        user.IsPassLevelState = true;
        // Marks index 4 of skin 2. The assertions after the restart look at index 4 and at its
        // neighbour 5, so a restore that unlocked the whole skin would be noticed.
        user.SwitchJellyData.Unlock(2, 4);
        user.UnlockedItemSkinId = 2;
        UserSetting.Instance.IsSoundEnabled = false;
        UserSetting.Instance.isVibrateEnabled = true;
        // These four flags have save methods of their own; the remaining values of this test reach
        // the disk through saveAll.
        Storage.saveTutorialStart();
        Storage.saveTutorialUnlock();
        Storage.saveClickedBtnDailyBonus();
        Storage.saveClickedBtnTaskProfit();
        Storage.saveAll();

        world.Restart();
        StartGame();
        // Fetched again after the restart, so that the assertions examine the instance that init
        // has just filled and not the one the test wrote to.
        user = UserInfo.Instance;
        Assert.Equal((321, 7, 900, 3, 450, 60), (user.coin, user.playerLevel, user.bestScore, user.gameLevel, user.score, user.exp));
        Assert.Equal((2, true, 3, 2), (user.RemainFuHuoTimes, user.IsNewRecord, user.CurItemSkinId, user.UnlockedItemSkinId));
        Assert.Equal(("""{"name":"x"}""", """{"code":"0"}"""), (user.UserAddressJson, user.RewardRecord));
        // The test sets no totalExp. After the restart it has to match the figure the level table
        // gives for the restored player level, 7.
        Assert.Equal(GameMetaLoader.Instance.levelExpConfig.getTotalExpByPlayerLevel(7), user.totalExp);
        Assert.Equal(SwitchItemState.Done, user.SwitchJellyData.GetSingleItemSkinInfoById(2)!.GetItemStateByIndex(4)!.State);
        Assert.Equal(SwitchItemState.Lock, user.SwitchJellyData.GetSingleItemSkinInfoById(2)!.GetItemStateByIndex(5)!.State);
        Assert.Equal((false, true), (UserSetting.Instance.isSoundEnabled, UserSetting.Instance.isVibrateEnabled));
        Assert.Equal((false, false, true, true), (Storage.hasTutorialStart(), Storage.hasTutorialUnlock(), Storage.hadClickedBtnDailyBonus(), Storage.hadClickedBtnTaskProfit()));
        Assert.True(Storage.getIsPassLevelState());
        Assert.False(user.IsPassLevelState);  // a new run never starts in the passed state
        // Stays at its default of 0 although score and bestScore were saved as 450 and 900.
        Assert.Equal(0, Storage.getTotalScore());

        // A full save is spread over four files: the main store, two JSON texts and the jelly
        // data, whose name has no extension.
        string[] files = [SaveStore.DefaultFileName, "UserAddress.json", "RewardRecord.json", "SwitchJellyData"];
        // The file name is passed as the assertion message, so a failure says which of the four is
        // missing.
        Assert.All(files, file => Assert.True(File.Exists(Path.Combine(world.SaveFolder, file)), file));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Flags_are_saved_at_once_without_a_full_save()
    {
        // Neither StartGame nor saveAll is called, so the two flags can reach the disk only
        // through their own save methods.
        using var world = new DataWorld();
        Storage.saveTutorialStart();
        Storage.saveClickedBtnTaskProfit();
        world.Restart();
        // The tuple pairs each kind of flag with one that was saved and one that was not: start is
        // now false while unlock keeps its default true, and task profit is true while daily bonus
        // keeps its default false.
        Assert.Equal((false, true, true, false), (Storage.hasTutorialStart(), Storage.hasTutorialUnlock(), Storage.hadClickedBtnTaskProfit(), Storage.hadClickedBtnDailyBonus()));
    }

    [Fact]
    public void An_empty_address_or_record_never_replaces_a_saved_one()
    {
        using var world = new DataWorld();
        StartGame();
        UserInfo.Instance.UserAddressJson = """{"phone":"present"}""";
        Storage.saveAll();
        UserInfo.Instance.UserAddressJson = "";
        UserInfo.Instance.RewardRecord = "";
        // The first save stored an address. This second one runs after both members were
        // overwritten, and it must leave the stored address on disk.
        Storage.saveAll();
        world.Restart();
        Assert.Equal(("""{"phone":"present"}""", "{}"), (Storage.getUserAddressJson(), Storage.getRewardRecord()));
    }

    [Fact]
    public void A_saved_element_keeps_its_seven_members_and_reads_back_its_fields()
    {
        // Covers the stored form in two ways: the member names in the JSON text, then a round trip
        // of a single element and of a list through the store.
        using var world = new DataWorld();
        var info = new ElementInfo
        {
            trans = new TransformCopy(new Vector3(1.5f, 0.25f, -3f), Quaternion.CreateFromYawPitchRoll(0.5f, 0, 0), Vector3.One, new Vector3(2, 0, 1), Quaternion.Identity),
            elementType = TrayElementType.goldElement,
            carNumber = 0,
            itemSkinId = 0,
        };
        // Given a single vector, TransformCopy takes it as the local position, as the read-back
        // further down confirms.
        var fruit = new ElementInfo { trans = new TransformCopy(new Vector3(4, 0, 5)), elementType = TrayElementType.gameElement, carNumber = 64, itemSkinId = 2 };

        using var written = JsonDocument.Parse(JsonRecords.Write(fruit));
        // The sequence comparison fixes the order as well as the names. Names that differ only in
        // the case of their first letter, such as trans and Trans, are separate members, so a
        // serializer setting that folds case or renames members would break this format.
        Assert.Equal(["trans", "elementType", "carNumber", "itemSkinId", "Trans", "CarNumber", "ItemSkinId"],
            written.RootElement.EnumerateObject().Select(member => member.Name));
        // The capitalised members repeat the values of the lower-case ones, here 64 and 2.
        Assert.Equal((64, 2), (written.RootElement.GetProperty("CarNumber").GetInt32(), written.RootElement.GetProperty("ItemSkinId").GetInt32()));

        // Puts the elements straight under the keys the getters read, so this test needs no scene
        // and no saveAll.
        Storage.Store.Set(UserStorage.keyHeroTrayItem, fruit);
        Storage.Store.Set(UserStorage.keyTrayItems, new List<ElementInfo> { info, fruit });
        // Set alone is not relied on to reach the disk; the explicit Save comes before the restart
        // that reads the file again.
        Storage.Store.Save();
        world.Restart();

        var hero = Storage.getHeroTrayItem();
        Assert.Equal((TrayElementType.gameElement, 64, 2, new Vector3(4, 0, 5)), (hero!.elementType, hero.carNumber, hero.itemSkinId, hero.trans!.localPosition));
        var items = Storage.getTrayItemInfos()!;
        Assert.Equal([TrayElementType.goldElement, TrayElementType.gameElement], items.Select(item => item.elementType));
        Assert.Equal(info.trans.localRotation, items[0].Trans!.localRotation);
        Assert.Equal(info.trans.position, items[0].trans!.position);
        Assert.Equal((0, 0), (items[0].CarNumber, items[0].ItemSkinId));
    }

    [Fact]
    public void A_stored_nothing_for_the_waiting_item_reads_back_as_nothing()
    {
        using var world = new DataWorld();
        // The type argument has to be written out, since a bare null gives the compiler nothing to
        // infer it from.
        Storage.Store.Set<ElementInfo?>(UserStorage.keyHeroTrayItem, null);
        Storage.Store.Set(UserStorage.keyTrayItems, new List<ElementInfo>());
        Storage.Store.Save();
        world.Restart();
        // A stored null still counts as a present key. The getter returns null both for this and
        // for an absent key, so HasKey is what separates the two cases.
        Assert.True(Storage.Store.HasKey(UserStorage.keyHeroTrayItem));
        Assert.Null(Storage.getHeroTrayItem());
        // An empty list comes back as an empty list, whereas a fresh installation gives null.
        Assert.Equal([], Storage.getTrayItemInfos());
    }

    /// <summary>
    /// The out-of-range rules differ by key. An item skin outside 1 to 3 goes back to 1, so 4 gives
    /// 1. A tray skin is moved to the nearest end of 1 to 3, so 7 gives 3, and a serial to the
    /// nearest end of 1 to 50, so -5 gives 1 and 51 gives 50.
    /// </summary>
    [Theory]
    [InlineData(UserStorage.keyCurItemSkinId, 0, 1)]
    [InlineData(UserStorage.keyCurItemSkinId, 4, 1)]
    [InlineData(UserStorage.keyCurItemSkinId, 3, 3)]
    [InlineData(UserStorage.keyFruitTraySkinId, 0, 1)]
    [InlineData(UserStorage.keyFruitTraySkinId, 7, 3)]
    [InlineData(UserStorage.keyFruitTraySkinId, 2, 2)]
    [InlineData(UserStorage.keyFruitTraySn, -5, 1)]
    [InlineData(UserStorage.keyFruitTraySn, 51, 50)]
    [InlineData(UserStorage.keyFruitTraySn, 50, 50)]
    public void Restored_skins_and_serials_stay_within_the_game(string key, int saved, int restored)
    {
        using var world = new DataWorld();
        Storage.Store.Set(key, saved);
        // No save or restart comes between Set and the getter, so the correction must happen while
        // the value is read. The last arm serves keyFruitTraySn; a new key in the theory data
        // needs an arm of its own.
        var value = key switch
        {
            UserStorage.keyCurItemSkinId => Storage.getCurItemSkinId(),
            UserStorage.keyFruitTraySkinId => Storage.getFruitTraySkinId(),
            _ => Storage.getFruitTraySn(),
        };
        Assert.Equal(restored, value);
        // A corrected value logs exactly one warning and an accepted one logs none: a tray skin of
        // 7 expects 1, a tray skin of 2 expects 0.
        Assert.Equal(saved == restored ? 0 : 1, world.Log.At(LogLevel.Warning).Count());
    }

    /// <summary>
    /// Lists the names, without their folder, of the files set aside as damaged. The pattern ends
    /// in a wildcard because more text may follow the suffix. The save folder must exist, or
    /// GetFiles throws.
    /// </summary>
    private static string[] DamagedFiles(DataWorld world) =>
        Directory.GetFiles(world.SaveFolder, "*" + SaveStore.DamagedSuffix + "*").Select(Path.GetFileName).ToArray()!;

    [Fact]
    public void A_truncated_save_at_start_falls_back_to_the_backup_and_is_kept_aside()
    {
        using var world = new DataWorld();
        StartGame();
        // Two saves with different coins are needed: the second replaces the file holding 10,
        // which then survives as the backup, and writes 20 to the primary file.
        UserInfo.Instance.coin = 10;
        Storage.saveAll();
        UserInfo.Instance.coin = 20;
        Storage.saveAll();
        var primary = Storage.Store.PathOf();
        var bytes = File.ReadAllBytes(primary);
        // Cuts the primary file to the first half of its bytes, as an interrupted write might, so
        // it still exists but no longer parses.
        File.WriteAllBytes(primary, bytes[..(bytes.Length / 2)]);

        world.Restart();
        StartGame();
        // 10 is the coin of the first save, which shows that the value came from the backup; the
        // defaults would have given 0 and the primary file 20.
        Assert.Equal(10, UserInfo.Instance.coin);
        Assert.Contains(world.Errors, error => error.Contains("damaged", StringComparison.Ordinal));
        var aside = Assert.Single(DamagedFiles(world));
        // The file set aside must hold the truncated bytes unchanged, so whatever is left of the
        // player's save can still be examined.
        Assert.Equal(bytes[..(bytes.Length / 2)], File.ReadAllBytes(Path.Combine(world.SaveFolder, aside)));
    }

    [Fact]
    public void A_corrupt_save_without_a_backup_starts_from_the_defaults_and_is_kept_aside()
    {
        using var world = new DataWorld();
        Directory.CreateDirectory(world.SaveFolder);
        // The text starts with a readable coin of 5 before it breaks off. The expected coin is 0,
        // so values parsed before the damage must not leak into the game.
        File.WriteAllText(Path.Combine(world.SaveFolder, SaveStore.DefaultFileName), "{\"coin\": 5, garbage");
        // The jelly data is a separate file, so it is damaged separately. Both files must be in
        // place before StartGame, which is when they are read.
        File.WriteAllBytes(Path.Combine(world.SaveFolder, "SwitchJellyData"), [0, 1, 2, 3]);

        StartGame();
        var user = UserInfo.Instance;
        Assert.Equal((0, 1, 5), (user.coin, user.playerLevel, user.RemainFuHuoTimes));
        // Despite its damaged file the jelly data is a usable object in which skin 2 is not
        // complete.
        Assert.False(user.SwitchJellyData.IsAllDone(2));
        // One copy and one error for each damaged file.
        Assert.Equal(2, DamagedFiles(world).Length);
        Assert.Equal(2, world.Errors.Count(error => error.Contains("damaged", StringComparison.Ordinal)));

        Storage.saveAll();  // the game saves over the moved-aside file without losing it
        Assert.Equal(2, DamagedFiles(world).Length);
    }

    [Fact]
    public void Repeated_full_saves_of_an_unchanged_game_leave_the_files_alone()
    {
        using var world = new DataWorld();
        StartGame();
        Storage.saveAll();
        // Only the paths are used afterwards; the recorded times are replaced by a fixed one in
        // the next step.
        var written = Directory.GetFiles(world.SaveFolder).ToDictionary(path => path, File.GetLastWriteTimeUtc);
        foreach (var path in written.Keys)
        {
            // A date far in the past makes any rewrite visible. Comparing with the time of the
            // first save could miss one that falls within the resolution of the file system's
            // clock.
            File.SetLastWriteTimeUtc(path, new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        }
        Storage.saveAll();
        Assert.All(written.Keys, path => Assert.Equal(new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc), File.GetLastWriteTimeUtc(path)));
        // The counterpart of the check above: one changed value must rewrite the main file, so the
        // unchanged times cannot come from a save that does nothing.
        UserInfo.Instance.coin += 1;
        Storage.saveAll();
        Assert.NotEqual(new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc), File.GetLastWriteTimeUtc(Storage.Store.PathOf()));
    }

    /// <summary>
    /// Builds the hierarchy GameFruitTray, RotateContainer, Enemies and fills the GameFruitTray
    /// singleton that a full save reads. Items of the tray belong under the returned Enemies
    /// object, and the returned GameRotate gives access to the container that turns them.
    /// </summary>
    private static (GameRotate Rotate, GameObject Enemies) Tray(SceneGraph scene)
    {
        // The graph is made current and the three objects are put in place before GameRotate is
        // constructed; callers then expect its goRotateContainer to be set.
        scene.MakeCurrent();
        var game = new GameObject("GameFruitTray", scene);
        var container = new GameObject("RotateContainer", scene);
        container.Transform.SetParent(game.Transform, false);
        var enemies = new GameObject("Enemies", scene);
        enemies.Transform.SetParent(container.Transform, false);
        var tray = GameFruitTray.Instance;
        var rotate = new GameRotate(tray);
        tray.gameRotate = rotate;
        tray.gameData = new FruitTrayGameData();
        tray.fruitTray = new FruitTray.Game.Gameplay.FruitTray();
        tray.carNumberInfoManager = new CarNumberInfoManager();
        tray.carNumberInfoManager.init(1);
        return (rotate, enemies);
    }

    /// <summary>
    /// Creates one item under the given parent and returns it tied to its element. The element
    /// comes from a callback because its constructor needs the game object, which is created here.
    /// </summary>
    private static BaseTrayItem Item(SceneGraph scene, GameObject parent, Vector3 localPosition, Func<GameObject, BaseTrayElement> element)
    {
        var resource = new GameObject("item", scene);
        resource.Transform.SetParent(parent.Transform, false);
        resource.Transform.LocalPosition = localPosition;
        var host = element(resource);
        // Some elements bring their tray item with them and keep it. For the others a BaseTrayItem
        // is added and linked in both directions: the element has to find its item, and getHost
        // has to find the element.
        if (host.trayItem is null)
        {
            host.trayItem = resource.AddComponent<BaseTrayItem>();
            host.trayItem.setHost(host);
        }
        return host.trayItem;
    }

    [Fact]
    public void A_full_save_snapshots_the_tray_and_a_restart_reads_it_back()
    {
        using var world = new DataWorld();
        StartGame();
        var scene = new SceneGraph();
        var (rotate, enemies) = Tray(scene);
        // 400 degrees is more than a full turn; the saved angle is expected as 400 - 360 = 40.
        rotate.goRotateContainer!.Transform.LocalEulerAngles = new Vector3(0, 400, 0);
        Item(scene, enemies, new Vector3(1, 0.5f, 2), go => new FruitTrayElement(go, 2, 256));
        Item(scene, enemies, new Vector3(-3, 0.5f, 1), go => new BaseTrayElement(go, TrayElementType.goldElement));
        // The waiting item hangs under a holder of its own, outside Enemies, so it is saved under
        // its own key and the list of tray items still counts 2.
        var heroHolder = new GameObject("HeroContainer", scene);
        GameFruitTray.Instance.heroElement = Item(scene, heroHolder, new Vector3(0, 0.5f, -9), go => new FruitTrayElement(go, 1, 8)).getHost();
        GameFruitTray.Instance.fruitTray!.itemDict = new Dictionary<int, bool> { [0] = true, [1] = false, [2] = true };
        (GameFruitTray.Instance.gameData!.curFruitTraySkinId, GameFruitTray.Instance.gameData.curFruitTraySn) = (2, 17);
        Storage.saveAll();

        world.Restart();
        // Read through the storage getters without StartGame, so the assertions concern the saved
        // values and not anything the game rebuilds from them.
        var items = Storage.getTrayItemInfos()!;
        Assert.Equal(2, items.Count);
        Assert.Equal((TrayElementType.gameElement, 256, 2, new Vector3(1, 0.5f, 2)), (items[0].elementType, items[0].CarNumber, items[0].ItemSkinId, items[0].Trans!.localPosition));
        // An element made without a skin and a number is saved with 0 for both.
        Assert.Equal((TrayElementType.goldElement, 0, 0, new Vector3(-3, 0.5f, 1)), (items[1].elementType, items[1].carNumber, items[1].itemSkinId, items[1].trans!.localPosition));
        // Enemies has no offset of its own, so turning the local position by the container gives
        // the item's world position. The comparison uses 3 decimals because the rotation is
        // computed in floating point.
        Assert.Equal(rotate.goRotateContainer.Transform.TransformPoint(new Vector3(-3, 0.5f, 1)).X, items[1].trans!.position.X, 3);
        var hero = Storage.getHeroTrayItem()!;
        Assert.Equal((8, 1, new Vector3(0, 0.5f, -9)), (hero.carNumber, hero.itemSkinId, hero.trans!.localPosition));
        Assert.Equal(40f, Storage.getCurYAngle(), 3);
        Assert.Equal(new Dictionary<int, bool> { [0] = true, [1] = false, [2] = true }, Storage.getFruitTrayDict());
        Assert.Equal((2, 17), (Storage.getFruitTraySkinId(), Storage.getFruitTraySn()));
    }

    [Fact]
    public void A_full_save_of_an_empty_tray_without_a_waiting_item_restores_no_items()
    {
        using var world = new DataWorld();
        StartGame();
        // Neither an item nor a heroElement is added, so the save meets a tray that exists but
        // holds nothing.
        Tray(new SceneGraph());
        Storage.saveAll();
        world.Restart();
        // The empty list, the present key holding null and the empty dictionary together differ
        // from a fresh installation, where the list and dictionary getters return null.
        Assert.Equal([], Storage.getTrayItemInfos());
        Assert.True(Storage.Store.HasKey(UserStorage.keyHeroTrayItem));
        Assert.Null(Storage.getHeroTrayItem());
        Assert.Equal(new Dictionary<int, bool>(), Storage.getFruitTrayDict());
    }

    /// <summary>The files of a game saved by an earlier version, which wrote them indented.</summary>
    private static readonly string EarlierSave = Path.Combine(AppContext.BaseDirectory, "Data", "Fixtures");

    /// <summary>
    /// Used both to copy the fixtures into the save folder and to compare them afterwards. A file
    /// missing from this list would be neither loaded nor checked.
    /// </summary>
    private static readonly string[] SaveFiles =
        [SaveStore.DefaultFileName, UserStorage.UserAddressJsonFile, UserStorage.RewardRecordJsonFile, UserStorage.SwitchJellyDataFile];

    /// <summary>The game of the earlier save as it was written: a turned tray of two items, one waiting, a profile.</summary>
    private static void BuildEarlierTray(SceneGraph scene)
    {
        var (rotate, enemies) = Tray(scene);
        // The values here must repeat those in the fixture exactly. A single different number
        // would make the next full save rewrite the file, and the byte comparison would fail.
        rotate.goRotateContainer!.Transform.LocalEulerAngles = new Vector3(0, 37.5f, 0);
        Item(scene, enemies, new Vector3(1, 0.5f, 2), go => new FruitTrayElement(go, 2, 256));
        Item(scene, enemies, new Vector3(-3.25f, 0.5f, 1.125f), go => new BaseTrayElement(go, TrayElementType.goldElement));
        var heroHolder = new GameObject("HeroContainer", scene);
        GameFruitTray.Instance.heroElement = Item(scene, heroHolder, new Vector3(0, 0.5f, -9), go => new FruitTrayElement(go, 1, 8)).getHost();
        GameFruitTray.Instance.fruitTray!.itemDict = new Dictionary<int, bool> { [0] = true, [1] = false, [2] = true };
        (GameFruitTray.Instance.gameData!.curFruitTraySkinId, GameFruitTray.Instance.gameData.curFruitTraySn) = (2, 17);
    }

    /// <summary>
    /// Compares the running game and the storage with the contents of the fixture. The coin is a
    /// parameter because it is the one value the test changes before its rewrite. StartGame must
    /// have run.
    /// </summary>
    private static void AssertEarlierGame(int coin)
    {
        var user = UserInfo.Instance;
        Assert.Equal((coin, 7, 900, 3, 450, 60), (user.coin, user.playerLevel, user.bestScore, user.gameLevel, user.score, user.exp));
        Assert.Equal((2, true, 3, 2), (user.RemainFuHuoTimes, user.IsNewRecord, user.CurItemSkinId, user.UnlockedItemSkinId));
        // The name contains non-ASCII characters and escaped quotes, so the JSON text nested in
        // the save has to survive being escaped and unescaped.
        Assert.Equal(("""{"name":"张三 \"小\"","phone":"13800000000"}""", """{"code":"0"}"""), (user.UserAddressJson, user.RewardRecord));
        var skin = user.SwitchJellyData.GetSingleItemSkinInfoById(2)!;
        Assert.Equal((SwitchItemState.Done, SwitchItemState.Lock), (skin.GetItemStateByIndex(4)!.State, skin.GetItemStateByIndex(5)!.State));
        Assert.Equal((false, true, false), (UserSetting.Instance.isSoundEnabled, UserSetting.Instance.isVibrateEnabled, Storage.hasTutorialStart()));
        var hero = Storage.getHeroTrayItem()!;
        Assert.Equal((8, 1, new Vector3(0, 0.5f, -9)), (hero.carNumber, hero.itemSkinId, hero.trans!.localPosition));
        var items = Storage.getTrayItemInfos()!;
        Assert.Equal([(TrayElementType.gameElement, 256, 2), (TrayElementType.goldElement, 0, 0)], items.Select(item => (item.elementType, item.CarNumber, item.ItemSkinId)));
        // The world position follows from the 37.5 degree turn: for the local (1, 0.5, 2), x = 1 *
        // cos 37.5 + 2 * sin 37.5 = 0.793 + 1.218 = 2.011 and z = 2 * cos 37.5 - 1 * sin 37.5 =
        // 1.587 - 0.609 = 0.978.
        Assert.Equal((new Vector3(1, 0.5f, 2), new Vector3(2.0108762f, 0.5f, 0.9779452f)), (items[0].trans!.localPosition, items[0].trans!.position));
        // A turn about the vertical axis uses half the angle: sin 18.75 = 0.3214 for y and cos
        // 18.75 = 0.9469 for w.
        Assert.Equal((new Vector3(-3.25f, 0.5f, 1.125f), new Quaternion(0, 0.32143947f, 0, 0.9469301f)), (items[1].Trans!.localPosition, items[1].Trans!.rotation));
        // Compared without a tolerance. The tray is turned by 37.5, but the angle is stored as the
        // float 37.499996, and the rebuilt tray has to arrive at that same float for the file to
        // count as unchanged.
        Assert.Equal(37.499996f, Storage.getCurYAngle());
        Assert.Equal(new Dictionary<int, bool> { [0] = true, [1] = false, [2] = true }, Storage.getFruitTrayDict());
        Assert.Equal((2, 17), (Storage.getFruitTraySkinId(), Storage.getFruitTraySn()));
    }

    [Fact]
    public void An_earlier_indented_save_reads_back_the_same_is_kept_while_unchanged_and_survives_a_rewrite()
    {
        using var world = new DataWorld();
        // One scene serves the whole test; BuildEarlierTray fills it later, just before the first
        // save.
        var scene = new SceneGraph();
        scene.MakeCurrent();
        // File.Copy does not create folders, so the save folder has to exist first.
        Directory.CreateDirectory(world.SaveFolder);
        foreach (var file in SaveFiles)
        {
            File.Copy(Path.Combine(EarlierSave, file), Path.Combine(world.SaveFolder, file));
        }
        world.Restart();
        StartGame();
        AssertEarlierGame(321);

        // The same game saved again compares equal value by value: no file is rewritten.
        BuildEarlierTray(scene);
        Storage.saveAll();
        // The fixtures are indented and new files are compact, so equal bytes prove that the file
        // was left alone and not written again with the same values.
        Assert.All(SaveFiles, file => Assert.Equal(File.ReadAllBytes(Path.Combine(EarlierSave, file)), File.ReadAllBytes(Path.Combine(world.SaveFolder, file))));
        // Replacing a file leaves its previous contents as a backup, so the absence of one is
        // further evidence that nothing was written.
        Assert.False(File.Exists(Storage.Store.PathOf() + SaveStore.BackupSuffix));

        // A change rewrites the file, compact now, and every other value reads back.
        UserInfo.Instance.coin = 322;
        Storage.saveAll();
        var rewritten = File.ReadAllBytes(Storage.Store.PathOf());
        // Compact JSON contains no line breaks, and a line break inside a string would be escaped,
        // so one newline byte would mean indented output.
        Assert.DoesNotContain((byte)'\n', rewritten);
        // The compact file must be below 60 percent of the fixture's size: for a fixture of 1000
        // bytes, below 600. The message shows the actual size on failure.
        Assert.True(rewritten.Length < new FileInfo(Path.Combine(EarlierSave, SaveStore.DefaultFileName)).Length * 0.6, $"{rewritten.Length} B");
        world.Restart();
        StartGame();
        AssertEarlierGame(322);
        Assert.Empty(world.Errors);
    }
}
