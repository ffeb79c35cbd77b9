/*
 * Checks that an SDK prepared first and installed later picks up the same saved account as one
 * installed directly. Two hosts run one after the other on one temporary data folder, and the user
 * id links them.
 */
using FruitTray.NativeSdk;
using FruitTray.Platform.Native;
using FruitTray.Platform.Runtime;

namespace FruitTray.Game.Tests.NativeSdk;

/// <summary>The stand-in made on a worker while the window opens, then installed on the host's thread.</summary>
public sealed class InstalledNativeSdkTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-sdk-install-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_prepared_sdk_installs_the_saved_account_as_a_direct_install_does()
    {
        string userId;
        using (var host = Host())
        using (var direct = InstalledNativeSdk.Install(host, NativeSdkScenario.Happy))
        {
            userId = (string)direct.Sdk.CallStatic(StandInFixture.AppClass, "getUserInfo", [])!;
        }

        // The first host and SDK are already disposed here, so the id must come from the folder
        // they shared.
        using (var host = Host())
        using (var pending = InstalledNativeSdk.Prepare(host, NativeSdkScenario.Happy))
        using (var prepared = pending.Install())
        {
            Assert.Same(prepared.Sdk, NativeBridge.Current);
            Assert.Equal(userId, prepared.Sdk.CallStatic(StandInFixture.AppClass, "getUserInfo", []));
        }
        // Disposing the installed SDK must also take it off the bridge.
        Assert.IsNotType<DesktopNativeSdk>(NativeBridge.Current);
    }

    private GameHost Host() => new(new HostSettings { Headless = true, DataDirectory = folder, Seed = 1 });
}
