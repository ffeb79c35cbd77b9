/*
 * Checks that SaveStore returns what was saved and survives failed writes, damaged files and odd
 * values. Each test works in its own temporary folder and calls Open again wherever a result must
 * come from disk and not from a store's memory. Saving twice is the usual setup, because the
 * second save turns the first into the backup. FaultyFileSystem provides the failing writes, and
 * Log.Capture collects the messages that a test counts or searches.
 */
using FruitTray.Platform.Logging;
using FruitTray.Platform.Storage;

namespace FruitTray.Platform.Tests.Storage;

/// <summary>
/// The permission test calls the Unix file mode API, which .NET does not support on Windows.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the new GUID keeps tests from seeing each
    /// other's files.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "fruittray-store-" + Guid.NewGuid());

    public void Dispose()
    {
        // A test may finish without a folder ever being created, and Directory.Delete throws on a
        // missing one.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    public sealed class Copy
    {
        public float[] localPosition = [0, 0, 0];
    }

    public sealed class Item
    {
        public Copy trans = new();
        public int elementType;
        public int carNumber;
        /// <summary>
        /// Exposes the same number as the field, so a loaded item shows whether field and property
        /// still agree after a round trip.
        /// </summary>
        public int CarNumber { get => carNumber; set => carNumber = value; }
    }

    /// <summary>
    /// Each call gives a store with no values in memory, on the same folder; null leaves the file
    /// system choice to SaveStore.
    /// </summary>
    private SaveStore Open(IStorageFileSystem? fileSystem = null) => new(_folder, fileSystem);

    private void SaveCoins(int coins, IStorageFileSystem? fileSystem = null)
    {
        var store = Open(fileSystem);
        store.Set("coin", coins);
        Assert.True(store.Save());
    }

    /// <summary>
    /// The second wildcard allows for text after the suffix, so several damaged versions of one
    /// file are found.
    /// </summary>
    private string[] FilesMovedAside() =>
        Directory.GetFiles(_folder, "*" + SaveStore.DamagedSuffix + "*").Select(Path.GetFileName).ToArray()!;

    [Fact]
    public void Every_value_type_survives_a_save_and_a_fresh_load()
    {
        var store = Open();
        var item = new Item { trans = new Copy { localPosition = [1.5f, -2, 0.25f] }, elementType = 1, carNumber = 64 };
        store.Set("coin", 120);
        store.Set("SoundEnable", false);
        store.Set("keyOrientation", 33.75f);
        store.Set("name", "果盘 \"quoted\"\n");
        store.Set("keyHeroTrayItem", item);
        // A stored null is not an absent key: after loading, HasKey is true and Get returns null
        // instead of the default passed in.
        store.Set<Item?>("nothing", null);
        store.Set("keyTrayItems", new List<Item> { item, new() { carNumber = 8 } });
        store.Set("keyFruitTray", new Dictionary<int, bool> { [1] = true, [7] = false });
        // The third argument names a separate file. The one Save call below writes both files, and
        // the key is not visible in the default one.
        store.Set("UserAddressJson", """{"name":"x"}""", "UserAddress.json");
        Assert.True(store.Save());

        var loaded = Open();

        Assert.Equal(120, loaded.Get("coin", 0));
        Assert.False(loaded.Get("SoundEnable", true));
        Assert.Equal(33.75f, loaded.Get("keyOrientation", 0f));
        Assert.Equal("果盘 \"quoted\"\n", loaded.Get("name", ""));
        var hero = loaded.Get<Item?>("keyHeroTrayItem", null)!;
        Assert.Equal((1, 64, 64), (hero.elementType, hero.carNumber, hero.CarNumber));
        Assert.Equal([1.5f, -2, 0.25f], hero.trans.localPosition);
        Assert.True(loaded.HasKey("nothing"));
        Assert.Null(loaded.Get<Item?>("nothing", new Item()));
        Assert.Equal([64, 8], loaded.Get<List<Item>?>("keyTrayItems", null)!.Select(i => i.carNumber));
        Assert.Equal(new Dictionary<int, bool> { [1] = true, [7] = false }, loaded.Get<Dictionary<int, bool>?>("keyFruitTray", null));
        Assert.Equal("""{"name":"x"}""", loaded.Get("UserAddressJson", "{}", "UserAddress.json"));
        Assert.False(loaded.HasKey("UserAddressJson"));
        Assert.True(File.Exists(Path.Combine(_folder, "UserAddress.json")));
    }

    [Fact]
    public void Absent_keys_read_as_the_default_and_a_value_of_another_type_as_well()
    {
        var store = Open();
        store.Set("text", "not a number");
        using var capture = Log.Capture();

        Assert.False(store.HasKey("coin"));
        Assert.Equal(5, store.Get("RemainFuHuoTimes", 5));
        Assert.Null(store.Get<List<Item>?>("keyTrayItems", null));
        Assert.Equal(-1, store.Get("text", -1));
        // Missing keys are normal and log nothing; the single warning comes from reading the text
        // as a number.
        Assert.Single(capture.At(LogLevel.Warning));
    }

    [Fact]
    public void A_second_save_keeps_the_previous_version_as_backup_and_an_unchanged_store_writes_nothing()
    {
        SaveCoins(1);
        SaveCoins(2);
        var path = Open().PathOf();
        var written = File.GetLastWriteTimeUtc(path);
        // Moving the time back a day makes any rewrite show, even if the file system keeps coarse
        // timestamps.
        File.SetLastWriteTimeUtc(path, written.AddDays(-1));

        Assert.True(Open().Save());

        Assert.Equal(written.AddDays(-1), File.GetLastWriteTimeUtc(path));
        Assert.Equal(2, Open().Get("coin", 0));
        Assert.True(File.Exists(path + SaveStore.BackupSuffix));
        // With the primary gone, the load falls back to the backup, which holds the value of the
        // first save.
        File.Delete(path);
        Assert.Equal(1, Open().Get("coin", 0));
    }

    [Theory]
    [InlineData(FileFault.Write)]
    [InlineData(FileFault.Flush)]
    [InlineData(FileFault.Replace)]
    public void A_failing_write_flush_or_replace_leaves_the_previous_save_loadable(FileFault fault)
    {
        // The first save uses the real file system, so there is a good version for the failing one
        // to put at risk.
        SaveCoins(1);
        var fileSystem = new FaultyFileSystem { Fault = fault };
        var store = Open(fileSystem);
        store.Set("coin", 2);

        using (var capture = Log.Capture())
        {
            // Save reports an I/O failure by returning false and logging the exception; it does
            // not throw.
            Assert.False(store.Save());
            Assert.IsType<IOException>(Assert.Single(capture.At(LogLevel.Error)).Exception);
        }

        Assert.Equal(1, Open().Get("coin", 0));
        Assert.False(File.Exists(store.PathOf() + SaveStore.TempSuffix));
        // The same store still holds the value 2, so a second Save succeeds without setting it
        // again.
        fileSystem.Fault = FileFault.None;
        Assert.True(store.Save());
        Assert.Equal(2, Open().Get("coin", 0));
    }

    [Fact]
    public void Save_files_their_backups_and_the_folder_are_readable_by_their_owner_only()
    {
        SaveCoins(1);
        SaveCoins(2);
        var path = Open().PathOf();
        // These bits are rw-r--r--, readable by others. The next save turns this file into the
        // backup, so the test shows that both the new file and the loosened old one end up
        // owner-only.
        File.SetUnixFileMode(path, (UnixFileMode)0b110_100_100);
        SaveCoins(3);

        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Assert.Equal(ownerOnly, File.GetUnixFileMode(path));
        Assert.Equal(ownerOnly, File.GetUnixFileMode(path + SaveStore.BackupSuffix));
        // A folder also needs the execute bit, without which its owner could not open files inside
        // it.
        Assert.Equal(ownerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(_folder));
    }

    [Fact]
    public void Failed_writes_are_logged_once_until_a_write_succeeds_and_a_byte_order_mark_is_read_past()
    {
        SaveCoins(1);
        var path = Open().PathOf();
        // Puts the three-byte UTF-8 mark in front of an otherwise unchanged file, which must still
        // load as 1.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(path)]);
        var fileSystem = new FaultyFileSystem { Fault = FileFault.Flush };
        var store = Open(fileSystem);
        Assert.Equal(1, store.Get("coin", 0));
        using var capture = Log.Capture();

        // Three saves fail in a row with values 2, 3 and 4, yet one error is expected, so repeated
        // autosaves would not flood the log.
        for (var coins = 2; coins < 5; coins++)
        {
            store.Set("coin", coins);
            Assert.False(store.Save());
        }
        fileSystem.Fault = FileFault.None;
        Assert.True(store.Save());

        Assert.Single(capture.At(LogLevel.Error));
        // The first success after a failure is announced once more at information level.
        Assert.Contains(capture.At(LogLevel.Information), entry => entry.Message.Contains("written again", StringComparison.Ordinal));
        Assert.Equal(4, Open().Get("coin", 0));
    }

    [Fact]
    public void A_failing_first_save_leaves_no_file()
    {
        // On a first save there is no earlier file to replace; the Replace fault covers a plain
        // move as well, so either way of placing the file fails.
        var store = Open(new FaultyFileSystem { Fault = FileFault.Replace });
        store.Set("coin", 3);
        using var capture = Log.Capture();

        Assert.False(store.Save());
        // An empty folder means the temporary file was cleaned up too.
        Assert.Empty(Directory.GetFiles(_folder));
        Assert.Equal(0, Open().Get("coin", 0));
    }

    [Fact]
    public void A_primary_cut_at_any_byte_loads_the_backup_and_is_moved_aside()
    {
        SaveCoins(1);
        SaveCoins(2);
        var path = Open().PathOf();
        var whole = File.ReadAllBytes(path);
        using var capture = Log.Capture();

        // Runs from an empty file up to one byte short of the whole, so each possible cut is tried
        // and the intact file is left out.
        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(path, whole[..length]);

            Assert.Equal(1, Open().Get("coin", 0));

            // Loading the backup does not put the primary back; the cut file keeps its exact bytes
            // under another name.
            Assert.False(File.Exists(path));
            var aside = Assert.Single(FilesMovedAside());
            Assert.Equal(whole[..length], File.ReadAllBytes(Path.Combine(_folder, aside)));
            // Removed so that the next round again finds exactly one file moved aside.
            File.Delete(Path.Combine(_folder, aside));
        }
    }

    public static TheoryData<string, byte[]> DamagedContents()
    {
        var random = new byte[512];
        // A fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(random);
        // The brackets are balanced, so this is well-formed JSON, but 200 levels exceed the
        // default limit of 64 in System.Text.Json.
        var depth = 200;
        var deep = System.Text.Encoding.UTF8.GetBytes(
            """{"format":"FruitTray save","version":1,"sha256":"0","data":{"a":""" + new string('[', depth) + new string(']', depth) + "}}");
        // In the last entry 0xC3 opens a two-byte character that 0x28 cannot continue, and 0xFF
        // never occurs in UTF-8.
        return new()
        {
            { "empty", [] },
            { "zero-filled", new byte[300] },
            { "random", random },
            { "nested past the reader's depth", deep },
            { "plain JSON of another shape", """{"coin":5}"""u8.ToArray() },
            { "text that is not UTF-8", [.. """{"format":"FruitTray save","version":1,"sha256":"0","data":{"a":" """u8, 0xC3, 0x28, 0xFF, .. "\"}}"u8] },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedContents))]
    public void Damaged_files_load_as_backup_or_defaults_without_an_exception(string kind, byte[] content)
    {
        SaveCoins(1);
        SaveCoins(2);
        var path = Open().PathOf();
        using var capture = Log.Capture();

        File.WriteAllBytes(path, content);
        Assert.Equal(1, Open().Get("coin", 0));

        // The load above moved the primary aside, so it is written again, this time together with
        // a damaged backup, leaving nothing but defaults.
        File.WriteAllBytes(path, content);
        File.WriteAllBytes(path + SaveStore.BackupSuffix, content);
        var store = Open();
        Assert.Equal(0, store.Get("coin", 0));

        // One file was moved aside in the first round and two in the second, so later damage must
        // not overwrite what was set aside earlier.
        Assert.True(FilesMovedAside().Length >= 3, kind);
        Assert.Contains(capture.At(LogLevel.Error), entry => entry.Message.Contains(path + SaveStore.DamagedSuffix, StringComparison.Ordinal));
        // After losing both files the store must still accept values and save them.
        store.Set("coin", 4);
        Assert.True(store.Save());
        Assert.Equal(4, Open().Get("coin", 0));
    }

    /// <summary>A save file whose checksum is right, around the given "data" object.</summary>
    private static byte[] IntactFileAround(string data)
    {
        // The checksum covers the exact bytes of the data text, including its whitespace, so the
        // same text must be placed in the file unchanged.
        var bytes = System.Text.Encoding.UTF8.GetBytes(data);
        var sum = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(bytes));
        return System.Text.Encoding.UTF8.GetBytes($$"""{"format":"FruitTray save","version":1,"sha256":"{{sum}}","data":{{data}}}""");
    }

    [Fact]
    public void Values_of_an_indented_file_equal_to_those_set_again_leave_it_alone_and_a_change_rewrites_it()
    {
        // No store has saved yet, so the folder has to be made before the file is written by hand.
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, SaveStore.DefaultFileName);
        const string text = "two  spaces, a \" and a \\";
        File.WriteAllBytes(path, IntactFileAround("""
            {
              "text": "two  spaces, a \u0022 and a \\",
              "list": [
                1,
                { "carNumber" : 8, "empty": [ ] }
              ]
            }
            """));
        var written = File.ReadAllBytes(path);
        var store = Open();
        Assert.Equal(text, store.Get("text", ""));

        store.Set("text", text);
        store.Set("list", new List<object> { 1, new Dictionary<string, object> { ["carNumber"] = 8, ["empty"] = Array.Empty<int>() } });
        Assert.True(store.Save());
        // Equal bytes show that values are compared by meaning: a comparison of raw text would
        // have rewritten the file.
        Assert.Equal(written, File.ReadAllBytes(path));

        store.Set("text", text + "!");
        Assert.True(store.Save());
        var loaded = Open();
        Assert.Equal(text + "!", loaded.Get("text", ""));
        // The list was not changed again, so it must come through the rewrite; element 1 is the
        // object after the number.
        Assert.Equal(8, loaded.Get<List<System.Text.Json.JsonElement>?>("list", null)![1].GetProperty("carNumber").GetInt32());
    }

    /// <summary>
    /// Each value is valid JSON that fits none of the requested types, so the file passes its
    /// checksum and the trouble appears on reading a key.
    /// </summary>
    public static TheoryData<string, string> OddValues() => new()
    {
        { "an int past its range", "1e400" },
        { "a long past its range", "99999999999999999999999" },
        { "an escaped lone surrogate", "\"\\uD800\"" },
        { "a list of numbers past their range", "[1e400]" },
        { "a map with a key that is no number", "{\"x\":true}" },
        { "a record where a number belongs", "{\"a\":1}" },
    };

    [Theory]
    [MemberData(nameof(OddValues))]
    public void Odd_values_in_an_intact_file_read_as_their_default_with_a_warning(string kind, string value)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllBytes(Path.Combine(_folder, SaveStore.DefaultFileName), [0xEF, 0xBB, 0xBF, .. IntactFileAround($$"""{"v":{{value}},"coin":5}""")]);
        var store = Open();
        using var capture = Log.Capture();

        // The good key next to the odd one still reads normally, so one bad value does not cost
        // the rest of the file.
        Assert.Equal(5, store.Get("coin", 0));
        Assert.Equal(-1, store.Get("v", -1));
        Assert.Equal(-1L, store.Get("v", -1L));
        Assert.Equal("d", store.Get("v", "d"));
        Assert.Null(store.Get<List<int>?>("v", null));
        Assert.Null(store.Get<Dictionary<int, bool>?>("v", null));
        // Five reads of "v" fall back to their defaults, and at least four of them must warn.
        Assert.True(capture.At(LogLevel.Warning).Count() >= 4, kind);
        // The file itself is intact, so it must stay in place and not be treated as damaged.
        Assert.Empty(FilesMovedAside());
    }

    [Fact]
    public void A_changed_value_inside_an_intact_file_fails_the_checksum()
    {
        SaveCoins(1);
        SaveCoins(250);
        var path = Open().PathOf();
        // The new number has the same length and leaves valid JSON, so the checksum is what gives
        // the change away.
        File.WriteAllText(path, File.ReadAllText(path).Replace("250", "999", StringComparison.Ordinal));
        using var capture = Log.Capture();

        Assert.Equal(1, Open().Get("coin", 0));
        Assert.Contains(capture.At(LogLevel.Error), entry => entry.Message.Contains("checksum", StringComparison.Ordinal));
    }

    /// <summary>
    /// A name with a separator, a parent reference or no characters is refused by Set itself,
    /// before any save could write outside the folder.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("a/b")]
    [InlineData("..")]
    [InlineData("")]
    public void File_names_must_be_plain(string file) =>
        Assert.Throws<ArgumentException>(() => Open().Set("k", 1, file));

    [Fact]
    public void The_user_data_folder_follows_xdg_on_linux()
    {
        if (!OperatingSystem.IsLinux())
        {
            return; // XDG applies on Linux only
        }
        // Stands in for the real environment, so the result does not depend on the machine; names
        // other than these two read as unset.
        string? Env(string name, string? xdg) => name == "XDG_DATA_HOME" ? xdg : name == "HOME" ? "/home/p" : null;

        Assert.Equal("/data/FruitTray", UserDataFolder.For("FruitTray", n => Env(n, "/data")));
        // A relative XDG path is ignored as if it were unset, and the folder falls back to
        // .local/share under HOME.
        Assert.Equal("/home/p/.local/share/FruitTray", UserDataFolder.For("FruitTray", n => Env(n, "relative")));
        Assert.Equal("/home/p/.local/share/FruitTray", UserDataFolder.For("FruitTray", n => Env(n, null)));
    }
}
