using FruitTray.Game.Core;

namespace FruitTray.Game.Network;

/// <summary>
/// What the HTTP client needs from whoever composes it: the reporting service's base address, the secret
/// that signs a POST (agreed with the service; there is no built-in one, so a POST is refused until it is
/// set), the time-out of each request and the fixed values of the video-configuration request.
/// </summary>
/// <remarks>Deliberately not a record: its text form must never hold the secret.</remarks>
public sealed class HttpSettings
{
    public const int SigningSecretLength = 12;

    [ThreadStatic] private static HttpSettings? current;

    private readonly string? signingSecret;
    private readonly float requestTimeoutSeconds = 5f;

    /// <summary>The settings in force; the defaults until a composer sets its own.</summary>
    public static HttpSettings Current
    {
        get => current ??= GameSingletons.created(new HttpSettings(), ResetInstance);
        set => current = GameSingletons.created(value ?? throw new ArgumentNullException(nameof(value)), ResetInstance);
    }

    internal static void ResetInstance() => current = null;

    /// <summary>The service's address up to and including its path "/quendle"; the default host is a placeholder
    /// that no name lookup answers.</summary>
    public string BaseAddress { get; init; } = "https://reporting.invalid/quendle";

    /// <summary>The 12-character secret that ends every signed text; none by default.</summary>
    public string? SigningSecret
    {
        get => signingSecret;
        init
        {
            if (value is not null && value.Length != SigningSecretLength)
            {
                // The value itself stays out of the message.
                throw new ArgumentException($"The HTTP signing secret must have {SigningSecretLength} characters; the one given has {value.Length}.", nameof(SigningSecret));
            }
            signingSecret = value;
        }
    }

    public bool HasSigningSecret => !string.IsNullOrEmpty(signingSecret);

    /// <summary>Seconds each request of the request layer may take, from the send to the end of the reply.</summary>
    public float RequestTimeoutSeconds
    {
        get => requestTimeoutSeconds;
        init
        {
            if (float.IsNaN(value) || value <= 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(RequestTimeoutSeconds), value, "The HTTP request time-out must be a positive number of seconds.");
            }
            requestTimeoutSeconds = value;
        }
    }

    /// <summary>The fixed parameters of the video-configuration request.</summary>
    public VideoConfigValues VideoConfig { get; init; } = new();

    /// <summary>The base address and a request name joined by exactly one "/".</summary>
    public string addressOf(string requestName) => BaseAddress.TrimEnd('/') + "/" + requestName.TrimStart('/');

    public override string ToString() => $"HttpSettings {{ BaseAddress = {BaseAddress}, SigningSecret = {(HasSigningSecret ? "(set)" : "(none)")}, RequestTimeoutSeconds = {RequestTimeoutSeconds} }}";
}

/// <summary>
/// The parameters that the video-configuration request always sends. The service gives only the number of
/// digits of "mobileInfo" (6), "pass" (3) and "phoneId" (5); the defaults are dummies of those lengths.
/// </summary>
public sealed record VideoConfigValues
{
    public string amount { get; init; } = "0";
    public string mobileInfo { get; init; } = "123456";
    public string pass { get; init; } = "123";
    public string phoneId { get; init; } = "12345";
    public string taskId { get; init; } = "0";
    public string type { get; init; } = "0";
    public string withdrawId { get; init; } = "0";
}
