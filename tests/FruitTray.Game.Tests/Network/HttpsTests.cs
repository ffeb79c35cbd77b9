/*
 * Runs a real HTTPS exchange against a loopback server whose certificate is self-signed. The same
 * call is made twice, first without trust and then with the certificate trusted as a root, so
 * trust is the only thing that changes between failure and success.
 */
using FruitTray.Game.Network;
using FruitTray.Game.Tests.Data;
using FruitTray.Platform.Network;

namespace FruitTray.Game.Tests.Network;

/// <summary>Server certificates are validated: a self-signed one is refused unless a test trusts it as a root.</summary>
[Collection(GameDataCollection.Name)]
public sealed class HttpsTests : IDisposable
{
    private readonly NetworkWorld world;

    public HttpsTests()
    {
        // Made before the world, because the server needs it to start.
        Certificate = LoopbackServer.SelfSignedCertificate();
        world = new NetworkWorld(LoopbackServer.Https(Certificate));
    }

    private System.Security.Cryptography.X509Certificates.X509Certificate2 Certificate { get; }

    public void Dispose()
    {
        // The server goes first, as it uses the certificate until it stops.
        world.Dispose();
        Certificate.Dispose();
    }

    [Fact]
    public void A_self_signed_certificate_is_refused_before_any_request_and_answers_once_trusted_as_a_test_root()
    {
        Assert.StartsWith("https://127.0.0.1:", world.BaseAddress, StringComparison.Ordinal);
        var refused = new Outcome();

        ClientToServer.Instance.withDraw(refused.Success, refused.Fail);
        world.Await(refused);

        Assert.Equal((RpcErrorType.CONNECTION, 0), (refused.ErrType, refused.ErrCode));
        Assert.Equal([RpcProcessor.TIP_CONNECTION], world.Toasts);
        // The TLS handshake fails before any HTTP is sent, so the server has recorded nothing and
        // there is no status to report as the error code.
        Assert.Empty(world.Server.Requests);
        Assert.Contains(world.Game.LogEntries, entry => entry.Message.Contains("got no reply", StringComparison.Ordinal)
            && entry.Message.Contains("certificate", StringComparison.OrdinalIgnoreCase));

        using (WebTransport.TrustTestRoot(Certificate))
        {
            var trusted = new Outcome();
            ClientToServer.Instance.withDraw(trusted.Success, trusted.Fail);
            world.Await(trusted);

            Assert.Null(trusted.ErrType);
            Assert.Equal(200, trusted.Response!.responseCode);
        }
        // Single shows that only the trusted call arrived; its path starts with the base address's
        // "/quendle".
        Assert.Equal("/quendle/list/shops", world.Server.Requests.Single().Path);
    }
}
