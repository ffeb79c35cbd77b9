using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace FruitTray.Game.Tests.Network;

/// <summary>A request as the server received it.</summary>
public sealed record SeenRequest(string Method, string Path, string Query, IReadOnlyList<KeyValuePair<string, string>> Headers, string Body)
{
    public string? Header(string name) =>
        Headers.Where(pair => string.Equals(pair.Key, name, StringComparison.OrdinalIgnoreCase)).Select(pair => pair.Value).SingleOrDefault();

    /// <summary>The header names in lower case, in order.</summary>
    public IEnumerable<string> HeaderNames => Headers.Select(pair => pair.Key.ToLowerInvariant());
}

/// <summary>What the server answers: a status and a body, once the gate (when given) is opened.</summary>
public sealed record ServerAnswer(int Status, string Body, Task? Gate = null);

/// <summary>
/// A real Kestrel server on 127.0.0.1 at a free port, plain HTTP or HTTPS with the given certificate. It keeps
/// every request it answered and answers each by <see cref="Answer"/> (200 with code "0" unless set).
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly WebApplication app;
    private readonly ConcurrentQueue<SeenRequest> seen = new();

    private LoopbackServer(X509Certificate2? certificate)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, listen =>
        {
            if (certificate is not null)
            {
                listen.UseHttps(certificate);
            }
        }));
        app = builder.Build();
        app.Run(HandleAsync);
        Task.Run(() => app.StartAsync()).GetAwaiter().GetResult();
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.Single();
        Origin = address.TrimEnd('/').Replace("[::1]", "127.0.0.1", StringComparison.Ordinal);
    }

    public static LoopbackServer Http() => new(null);

    public static LoopbackServer Https(X509Certificate2 certificate) => new(certificate);

    /// <summary>Scheme, address and port, as "http://127.0.0.1:41234".</summary>
    public string Origin { get; }

    public Func<SeenRequest, ServerAnswer> Answer { get; set; } = _ => new ServerAnswer(200, """{"code":"0","msg":"ok"}""");

    public IReadOnlyList<SeenRequest> Requests => [.. seen];

    private async Task HandleAsync(HttpContext context)
    {
        using var reader = new StreamReader(context.Request.Body);
        var body = await reader.ReadToEndAsync(context.RequestAborted);
        var request = new SeenRequest(context.Request.Method, context.Request.Path.Value ?? "", context.Request.QueryString.Value ?? "",
            [.. context.Request.Headers.Select(header => new KeyValuePair<string, string>(header.Key, header.Value.ToString()))], body);
        seen.Enqueue(request);
        var answer = Answer(request);
        if (answer.Gate is not null)
        {
            await answer.Gate.WaitAsync(context.RequestAborted);
        }
        context.Response.StatusCode = answer.Status;
        await context.Response.WriteAsync(answer.Body, context.RequestAborted);
    }

    public void Dispose()
    {
        Task.Run(async () =>
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }).GetAwaiter().GetResult();
    }

    /// <summary>A self-signed certificate for 127.0.0.1, with its private key, as a test makes one.</summary>
    public static X509Certificate2 SelfSignedCertificate()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature | X509KeyUsageFlags.KeyEncipherment, critical: true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], critical: false));
        var now = TimeProvider.System.GetUtcNow();
        using var made = request.CreateSelfSigned(now.AddMinutes(-5), now.AddDays(1));
        // Through PKCS#12, so the key is one the TLS stack can use on every system.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }
}

/// <summary>Ports that do not answer as HTTP servers: one that refuses, one that accepts and never replies.</summary>
public sealed class SilentListener : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> held = [];
    private readonly CancellationTokenSource stop = new();

    public SilentListener()
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                held.Add(await listener.AcceptTcpClientAsync(stop.Token));
            }
        });
    }

    public int Port { get; }

    /// <summary>A loopback port on which nothing listens: connections are refused.</summary>
    public static int RefusedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        foreach (var client in held)
        {
            client.Dispose();
        }
        stop.Dispose();
    }
}
