/*
 * Starts the game from a package in which one file has been damaged and checks how the start
 * reacts. DamagedPackage builds a folder of links, makes it the package in use and lets a test
 * replace single files; it has to exist and be changed before the game is created. The theories
 * feed rows of file, change and expected reason into StartsWithDamagedFile, once with the scene
 * read on demand and once read ahead. The last two tests cover invalid bytes in a table, which
 * stop the start, and null entries, which only cause warnings.
 */
using System.Text.RegularExpressions;
using FruitTray.Game.Core;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Harness;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Tests.Core;

/// <summary>A start from a package with one damaged file: the start screen says what is wrong, the log too, and the host is told.</summary>
[Collection(GameDataCollection.Name)]
public class StartFailureTests
{
    /// <summary>A package of links to the built one, with one file replaced by the test.</summary>
    private sealed class DamagedPackage : IDisposable
    {
        /// <summary>
        /// Returned by PackagedFiles.Use; disposing it ends the use of this package.
        /// </summary>
        private readonly IDisposable scope;

        public DamagedPackage()
        {
            Root = Directory.CreateTempSubdirectory("fruittray-damaged-").FullName;
            // Links are enough because a test replaces very few files, and they spare a copy of
            // the whole package. The links are complete before the package is put to use.
            foreach (var file in Directory.EnumerateFiles(PackagedFiles.DefaultRoot, "*", SearchOption.AllDirectories))
            {
                var link = Path.Combine(Root, Path.GetRelativePath(PackagedFiles.DefaultRoot, file));
                Directory.CreateDirectory(Path.GetDirectoryName(link)!);
                File.CreateSymbolicLink(link, file);
            }
            scope = PackagedFiles.Use(new PackagedFiles(Root));
        }

        public string Root { get; }

        /// <summary>The one file matching the pattern (relative, '*' allowed in the name).</summary>
        public string Find(string pattern) =>
            Directory.GetFiles(Path.Combine(Root, Path.GetDirectoryName(pattern)!), Path.GetFileName(pattern)).Single();

        /// <summary>Replaces the file's link by a real file with the changed text.</summary>
        public void Change(string pattern, Func<string, string> change)
        {
            // The pattern must match exactly one file, as Single throws otherwise. The star stands
            // for the part of a name that a test does not know, as in "file.*.json".
            var path = Find(pattern);
            var text = File.ReadAllText(path);
            // Deleting removes just the link. Writing without this step would follow the link and
            // damage the built package that the other tests share.
            File.Delete(path);
            File.WriteAllText(path, change(text));
        }

        public void Dispose()
        {
            // The package goes out of use before its folder disappears. The recursive delete
            // removes the links and leaves their targets alone.
            scope.Dispose();
            Directory.Delete(Root, recursive: true);
        }
    }

    /// <summary>
    /// Each row holds a file pattern, a change and a part of the expected message. A change of the
    /// form "from=&gt;to" replaces text inside the file, so "UI Root=&gt;Elsewhere" renames that
    /// object in the scene; a change without the arrow becomes the whole content, so an empty one
    /// leaves an empty file.
    /// </summary>
    public static TheoryData<string, string, string> DamagedFiles() => new()
    {
        { "fingerprint.json", "", "fingerprint.json is empty or names no virtual file table" },
        { "fingerprint.json", "{\"md5\":", "fingerprint.json cannot be read" },
        { "fingerprint.json", "{\"md5\":\"\"}", "fingerprint.json is empty or names no virtual file table" },
        { "fingerprint.json", "{\"md5\":\"0123\"}", "file.0123.json named by fingerprint.json is missing or lists no file" },
        { "file.*.json", "{\"layout\":[null]}", "lists no file" },
        { "file.*.json", "\uD800", "cannot be read" },
        { "assetbundles/asset.*.json", "", "lists no bundle" },
        { "assetbundles/asset.*.json", "{\"bundle\":[null]}", "lists no bundle" },
        { "assetbundles/asset.*.json", "prefab/game/carnumberdigit\"=>prefab/game/gone\"", "prefab/Game/CarNumberDigit is not in the asset bundle list" },
        { "resources/Meta/level_exp.json", "", "table Meta/level_exp is missing, unreadable or empty" },
        { "resources/Meta/global.json", "{\"global\":[null,{\"type\":null,\"parameter\":\"5\"}]}", "table Meta/global is missing, unreadable or empty" },
        { "resources/Meta/text.json", "{\"text\":1e400}", "table Meta/text is missing, unreadable or empty" },
        { "resources/Scenes/Main.json", "CarLoading=>Elsewhere", "no start screen \"CarLoading\" under \"UI Root\"" },
        { "resources/Scenes/Main.json", "UI Root=>Elsewhere", "the scene has no \"UI Root\" object" },
        { "resources/Scenes/Main.json", "CarLoading/label_message=>CarLoading/gone", "the scene Scenes/Main cannot be built" },
        { "resources/Scenes/Main.json", "", "the scene Scenes/Main cannot be built" },
    };

    // The files that the window program reads on a worker with the scene while its window opens.
    public static TheoryData<string, string, string> DamagedFilesReadWithTheScene()
    {
        var rows = new TheoryData<string, string, string>();
        foreach (var row in DamagedFiles())
        {
            // The rows of the tables under resources/Meta are left out, which keeps 13 of the 16
            // rows.
            if (!((string)row[0]).StartsWith("resources/Meta/", StringComparison.Ordinal))
            {
                rows.Add((string)row[0], (string)row[1], (string)row[2]);
            }
        }
        return rows;
    }

    /// <summary>
    /// Takes every row, with the scene read during the start itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_packaged_file_stops_the_start_with_its_name_on_the_start_screen(string file, string content, string reason) =>
        StartsWithDamagedFile(file, content, reason, sceneReadAhead: false);

    [Theory]
    [MemberData(nameof(DamagedFilesReadWithTheScene))]
    public void A_damaged_file_read_ahead_with_the_scene_stops_the_start_as_well(string file, string content, string reason) =>
        StartsWithDamagedFile(file, content, reason, sceneReadAhead: true);

    private static void StartsWithDamagedFile(string file, string content, string reason, bool sceneReadAhead)
    {
        // The damage is done before the game is created, so the start meets it from its first
        // read. Disposal runs in reverse, so the game ends before its package is deleted.
        using var package = new DamagedPackage();
        package.Change(file, text => content.Split("=>") is [var from, var to] ? text.Replace(from, to, StringComparison.Ordinal) : content);
        using var game = new HeadlessGame();
        game.StartGame(sceneReadAhead: sceneReadAhead);

        // A fixed number of ticks, since waiting for GameStarted would never end well here.
        game.Tick(30);

        Assert.False(GameInitializer.Instance.GameStarted);
        Assert.Contains(reason, game.Host.Events.Failure, StringComparison.Ordinal);
        Assert.Contains(game.Errors, line => line.Contains(reason, StringComparison.Ordinal));
        // Some rows rename the UI root or the start screen, or keep the scene from being built.
        // Then there is no screen to look at, and the host's failure and the error log checked
        // above are the proof.
        var screen = GameEngine.Instance.uiRoot?.Transform.Find(GameInitializer.START_SCREEN_NAME)?.GetComponent<StartScreen>();
        if (screen is not null)
        {
            Assert.True(screen.GameObject.ActiveSelf);
            Assert.Contains(reason, screen.label_message!.Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_table_that_is_not_utf8_is_unreadable_and_named()
    {
        using var package = new DamagedPackage();
        var path = package.Find("resources/Meta/text.json");
        File.Delete(path);
        // Written as bytes because a text write could not produce them: 0xC3 opens a two-byte
        // character but 0x28 cannot continue it, and 0xFF does not occur in UTF-8. The JSON around
        // them is well formed, so the encoding alone makes the table unreadable.
        File.WriteAllBytes(path, [.. "{\"text\":[{\"id\":1,\"text_key\":\""u8, 0xC3, 0x28, 0xFF, .. "\",\"CN\":\"x\"}]}"u8]);
        using var game = new HeadlessGame();
        game.StartGame();

        game.Tick(30);

        Assert.Contains("table Meta/text is missing, unreadable or empty", game.Host.Events.Failure, StringComparison.Ordinal);
        Assert.Contains(game.Errors, line => line.Contains("text.json is not valid UTF-8", StringComparison.Ordinal));
    }

    [Fact]
    public void Null_rows_groups_and_bundles_are_skipped_with_a_warning_naming_the_table_and_the_game_starts()
    {
        // Each change puts its bad entries in front of the real ones, which stay in place, so the
        // game still has the data it needs. The patterns allow blanks around the colon and replace
        // the first match only.
        using var package = new DamagedPackage();
        package.Change("file.*.json", text => text.Replace("{\"layout\":[", "{\"layout\":[null,", StringComparison.Ordinal));
        package.Change("assetbundles/asset.*.json", text => new Regex("\"bundle\"\\s*:\\s*\\[").Replace(text, "\"bundle\":[null,", 1));
        package.Change("resources/Meta/global.json", text => new Regex("\"global\"\\s*:\\s*\\[").Replace(text, "\"global\":[null,{\"type\":null,\"parameter\":\"1\"},", 1));
        package.Change("resources/Meta/jelly_fraction.json", text => new Regex("\"jelly_fraction\"\\s*:\\s*\\[").Replace(text, "\"jelly_fraction\":[null,", 1));
        using var game = new HeadlessGame();
        game.StartGame();

        game.TickUntil(() => GameInitializer.Instance.GameStarted);

        Assert.Null(game.Host.Events.Failure);
        var warnings = game.LogEntries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message).ToList();
        Assert.Contains(warnings, line => line.StartsWith("Table virtual file table: 1 null group", StringComparison.Ordinal));
        Assert.Contains(warnings, line => line.StartsWith("Table asset bundle list: 1 null bundle", StringComparison.Ordinal));
        // Two rows are counted here, as both the null row and the row with a null type are
        // skipped.
        Assert.Contains(warnings, line => line.StartsWith("Table Meta/global: 2 row(s)", StringComparison.Ordinal));
        Assert.Contains(warnings, line => line.StartsWith("Table Meta/jelly_fraction: 1 row(s)", StringComparison.Ordinal));
    }
}
