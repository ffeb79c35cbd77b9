/*
 * Checks what the desktop SDK does with its JSON state file when that file is corrupt, oddly
 * filled or blocked, and which rights the file gets. The tests of bad states prepare the disk
 * first, start a log capture, and only then call Open, which builds a new SDK over the folder, so
 * later reads show what survived on disk. Balances and ids come back through the fixture's calls
 * by class and method name. File modes are set and read the Unix way, hence the platform attribute
 * on the class.
 */
using System.Text.Json.Nodes;
using FruitTray.NativeSdk;
using FruitTray.Platform.Logging;
using static FruitTray.Game.Tests.NativeSdk.StandInFixture;

namespace FruitTray.Game.Tests.NativeSdk;

/// <summary>The stand-in's state file when it is damaged, odd or cannot be written.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public class SdkStateFileTests
{
    private const string StateFile = "native-sdk.json";

    private static int Beans(StandInFixture fixture) => fixture.Call<int>(BusiClass, "getBeansAmount");

    private static int TierCount(StandInFixture fixture) =>
        JsonNode.Parse(fixture.Call<string>(BusiClass, "getNewWithdrawConfig"))!["withdrawConfigs"]!.AsArray().Count;

    /// <summary>A fixture whose account has earned red coins, saved more than once so that a backup sits beside the file.</summary>
    private static StandInFixture EarnedAccount()
    {
        // The caller must dispose the fixture, as that deletes its temporary folder.
        var fixture = new StandInFixture();
        fixture.Call<int>(BusiClass, "getCombineReward");
        fixture.Call<int>(BusiClass, "getCombineReward");
        return fixture;
    }

    [Fact]
    public void A_damaged_file_loads_its_backup_and_is_kept_aside_with_an_error()
    {
        using var fixture = EarnedAccount();
        var beans = Beans(fixture);
        var userId = fixture.Call<string>(AppClass, "getUserInfo");
        // Only the main file is overwritten; the backup beside it stays readable.
        File.WriteAllText(fixture.Sdk.StateFilePath, "{ broken");
        using var capture = Log.Capture();

        fixture.Open(NativeSdkScenario.Happy);

        // The end of the name varies, so a pattern finds it, and exactly one such file may exist.
        var aside = Assert.Single(Directory.GetFiles(fixture.Folder, StateFile + ".damaged-*"));
        Assert.Equal("{ broken", File.ReadAllText(aside));
        Assert.Contains(capture.At(LogLevel.Error), entry => entry.Message.Contains(aside, StringComparison.Ordinal));
        Assert.Contains(capture.At(LogLevel.Warning), entry => entry.Message.Contains("backup", StringComparison.Ordinal));
        Assert.Equal(userId, fixture.Call<string>(AppClass, "getUserInfo"));
        // The backup may be older than the last reward, so the balance may be lower than before
        // but not higher. The unchanged user id above rules out a fresh account.
        Assert.True(Beans(fixture) > 0 && Beans(fixture) <= beans);
    }

    /// <summary>
    /// Each row is a label for the failure message and the whole text of the file. Beans is valid
    /// in every row, so 777 must survive whatever is wrong beside it. 1e400 is beyond a double,
    /// whose largest value is about 1.8e308.
    /// </summary>
    public static TheoryData<string, string> OddMembers() => new()
    {
        { "Tiers is null", """{"Beans":777,"Tiers":null}""" },
        { "Tiers is missing", """{"Beans":777}""" },
        { "Tiers is a number", """{"Beans":777,"Tiers":5}""" },
        { "Tiers holds nulls only", """{"Beans":777,"Tiers":[null,null]}""" },
        { "lists and texts are null", """{"Beans":777,"Withdrawals":null,"Offers":null,"UserId":null,"WeChatName":null,"Tiers":null}""" },
        { "a number is a text", """{"Beans":777,"NextOfferSerial":"many","Tiers":null}""" },
        { "a number is too large", """{"Beans":777,"RedCarCooldownSeconds":1e400,"Tiers":null}""" },
        { "a byte order mark leads", "\uFEFF" + """{"Beans":777,"Tiers":null}""" },
    };

    [Theory]
    [MemberData(nameof(OddMembers))]
    public void Odd_members_fall_back_to_a_fresh_accounts_values_with_a_warning_and_the_rest_is_kept(string kind, string state)
    {
        using var fixture = new StandInFixture();
        File.WriteAllText(fixture.Sdk.StateFilePath, state);
        using var capture = Log.Capture();

        fixture.Open(NativeSdkScenario.Happy);

        Assert.True(Beans(fixture) == 777, kind);
        // No row holds a usable tier, so the seven must come from the defaults.
        Assert.Equal(7, TierCount(fixture));
        Assert.NotEmpty(capture.At(LogLevel.Warning));
        // An odd member is only a warning; the error level is kept for a file that cannot be read
        // as a whole, as in the test above.
        Assert.Empty(capture.At(LogLevel.Error));
        Assert.NotNull(JsonNode.Parse(fixture.Call<string>(AppClass, "getUserInfo"))!["userId"]);
        fixture.Call(BusiClass, "getRedPacketRewardConfig", 3);
        fixture.Call(BusiClass, "getWithdrawRecord", 0);
        // These calls pass by not throwing: DeliverMessages parses each text and fails on one
        // without an action and a jsonData object.
        fixture.DeliverMessages();
        // What was mended is what is saved: a later start reads it without a warning.
        using var later = Log.Capture();
        fixture.Open(NativeSdkScenario.Happy);
        Assert.Equal((777, 7), (Beans(fixture), TierCount(fixture)));
        Assert.Empty(later.At(LogLevel.Warning));
    }

    /// <summary>
    /// The last label is handled by the default branch of both switches below, so a new label needs
    /// its own case in each.
    /// </summary>
    public static TheoryData<string> UnwritableStates() => ["read-only folder", "folder in the file's place", "file in the folder's place"];

    [Theory]
    [MemberData(nameof(UnwritableStates))]
    public void A_state_that_cannot_be_written_is_logged_once_kept_in_memory_and_written_once_it_can(string kind)
    {
        using var fixture = new StandInFixture();
        // A subfolder is blocked rather than the fixture's own folder, which must stay writable
        // for the set-up and the clean-up.
        var folder = Path.Combine(fixture.Folder, "native-sdk");
        var file = Path.Combine(folder, StateFile);
        switch (kind)
        {
            case "read-only folder":
                Directory.CreateDirectory(folder);
                // Read and execute without write lets the folder be entered and listed, but no
                // file can be created in it.
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                break;
            case "folder in the file's place":
                // This creates the parent folder too, and leaves a directory where the state file
                // should go.
                Directory.CreateDirectory(file);
                break;
            default:
                File.WriteAllText(folder, "not a folder");
                break;
        }
        if (kind == "read-only folder" && Environment.UserName == "root")
        {
            // Root writes into a read-only folder all the same; the other two cases still apply.
            return;
        }
        using var capture = Log.Capture();

        fixture.Open(NativeSdkScenario.Happy, stateFolder: folder);
        var start = Beans(fixture);
        fixture.Call<int>(BusiClass, "getCombineReward");
        fixture.Call<int>(BusiClass, "getCombineReward");

        // Two rewards were earned against the blocked path, yet one error is expected, not one per
        // failed save.
        Assert.Single(capture.At(LogLevel.Error));
        Assert.True(Beans(fixture) > start);
        var earned = Beans(fixture);

        switch (kind)
        {
            case "read-only folder":
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                break;
            case "folder in the file's place":
                // This delete is not recursive, so it also fails if anything was left inside the
                // directory.
                Directory.Delete(file);
                break;
            default:
                File.Delete(folder);
                break;
        }
        // The next reward triggers the save that now succeeds. The new SDK below has only the disk
        // to read, so a balance above the earlier one shows that this reward was stored.
        fixture.Call<int>(BusiClass, "getCombineReward");
        Assert.Contains(capture.Entries, entry => entry.Message.Contains("written again", StringComparison.Ordinal));
        fixture.Open(NativeSdkScenario.Happy, stateFolder: folder);
        Assert.True(Beans(fixture) > earned);
    }

    [Fact]
    public void A_seeded_fresh_account_has_the_same_user_id_on_every_start_and_the_state_is_owner_only()
    {
        string UserId(int? seed)
        {
            using var fixture = new StandInFixture();
            // Every call gets its own temporary folder, and "sdk" does not exist in it yet, so the
            // id cannot come from an earlier state and the SDK itself must create the folder whose
            // rights are checked.
            fixture.Open(NativeSdkScenario.Happy, seed: seed, stateFolder: Path.Combine(fixture.Folder, "sdk"));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(fixture.Sdk.StateFilePath));
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
                File.GetUnixFileMode(Path.GetDirectoryName(fixture.Sdk.StateFilePath)!));
            return (string)JsonNode.Parse(fixture.Call<string>(AppClass, "getUserInfo"))!["userId"]!;
        }

        Assert.Equal(UserId(7), UserId(7));
        Assert.NotEqual(UserId(7), UserId(8));
        Assert.NotEqual(UserId(null), UserId(null));
    }
}
