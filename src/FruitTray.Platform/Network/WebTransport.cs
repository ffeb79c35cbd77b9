using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace FruitTray.Platform.Network;

/// <summary>
/// The one HTTP client of the process, shared by every web request. Server certificates are validated
/// against the system's roots; only tests may add a root of their own (<see cref="TrustTestRoot"/>), and a
/// certificate must still chain to it and match the host.
/// </summary>
internal static class WebTransport
{
    private static readonly Lock TestRootsLock = new();
    private static readonly List<X509Certificate2> TestRoots = [];

    public static HttpClient Client { get; } = new(new SocketsHttpHandler
    {
        UseCookies = false,
        AutomaticDecompression = DecompressionMethods.None,
        SslOptions = { RemoteCertificateValidationCallback = ValidateServerCertificate },
    })
    {
        // Each request has its own time-out.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>Trusts a root certificate made by a test until the answer is disposed.</summary>
    public static IDisposable TrustTestRoot(X509Certificate2 root)
    {
        ArgumentNullException.ThrowIfNull(root);
        lock (TestRootsLock)
        {
            TestRoots.Add(root);
        }
        return new TestRootScope(root);
    }

    private static bool ValidateServerCertificate(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        if (errors == SslPolicyErrors.None)
        {
            return true;
        }
        if (errors != SslPolicyErrors.RemoteCertificateChainErrors || certificate is not X509Certificate2 presented)
        {
            return false;
        }
        X509Certificate2[] roots;
        lock (TestRootsLock)
        {
            roots = [.. TestRoots];
        }
        if (roots.Length == 0)
        {
            return false;
        }
        using var testChain = new X509Chain();
        testChain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        testChain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        testChain.ChainPolicy.CustomTrustStore.AddRange(roots);
        if (chain is not null)
        {
            foreach (var element in chain.ChainElements)
            {
                testChain.ChainPolicy.ExtraStore.Add(element.Certificate);
            }
        }
        return testChain.Build(presented);
    }

    private sealed class TestRootScope(X509Certificate2 root) : IDisposable
    {
        public void Dispose()
        {
            lock (TestRootsLock)
            {
                TestRoots.Remove(root);
            }
        }
    }
}
