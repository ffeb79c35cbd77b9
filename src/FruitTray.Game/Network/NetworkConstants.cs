namespace FruitTray.Game.Network;

/// <summary>The transport's own answer codes.</summary>
public enum RespondCodeEnum
{
    /// <summary>No reply came: no connection, a time-out, a failed name lookup or a refused certificate.</summary>
    REQUEST_TIME_OUT,
}

/// <summary>The priority texts of a request; none is read.</summary>
public static class SendingPriority
{
    public const string kHigh = "high";
    public const string kNormal = "normal";
    public const string kLow = "low";
}

/// <summary>The reporting service's status codes; the game compares against none of them.</summary>
public static class ResponseCode
{
    public const int kSuccess = 200;
    public const int kNoSuchMethod = 201;
    public const int kIllegalArgument = 202;
    public const int kMethodDrop = 203;
    public const int kNoSuchAuthority = 204;
    public const int kMethodForbidden = 205;
    public const int kMethodRuntimeException = 206;
    public const int kGameDataVerifyFailedStartCode = 770651;
    public const int kGameDataVerifyFailedFinishCode = 770664;
    public const int kRegisterLimit = 770330;
    public const int kHasCompleteQuest = 770776;
    public const int kRealnameCodeStart = 1000000;
    public const int kRealnameTrialTimeLimit = 1000001;
    public const int kRealnameTimeLimit = 1000002;
    public const int kRealnameForbiddenTime = 1000003;
}
