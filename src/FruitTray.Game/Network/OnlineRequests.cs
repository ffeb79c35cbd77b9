/*
 * Binds each request to its name and parameters: a ClientToServer method fills a parameter object,
 * wraps it in a new request object and calls load, which passes both to the inherited call. From
 * there the base class locks the screen unless the parameters are silent, sends, and reports
 * through one of the two callbacks. Since call overwrites the callbacks it holds, a new request
 * object per call keeps overlapping requests apart.
 */
using FruitTray.Game.Core;

namespace FruitTray.Game.Network;

public sealed class LoginHttp(LoginParams parameters) : OnlineHttpEx
{
    /// <summary>The only name without a leading "/"; the address join adds it.</summary>
    public const string REQUEST_NAME = "login";

    public void load(OnlineHttpOnSuccess? success, OnlineHttpOnFail? fail) => call(REQUEST_NAME, parameters, success, fail);
}

public sealed class GetVideoConfigHttp(GetVideoConfigParams parameters) : OnlineHttpEx
{
    public const string REQUEST_NAME = "/base/tv/config";

    public void load(OnlineHttpOnSuccess? success, OnlineHttpOnFail? fail) => call(REQUEST_NAME, parameters, success, fail);
}

public sealed class WithdrawHttp(WithdrawHttpParams parameters) : OnlineHttpEx
{
    /// <summary>
    /// The name comes from the parameters, so RequestName must be set first; left at "", the
    /// address would be the base, "/" and the query.
    /// </summary>
    public void load(OnlineHttpOnSuccess? success, OnlineHttpOnFail? fail) => call(parameters.RequestName, parameters, success, fail);
}

/// <summary>The game's three requests to the reporting service; nothing in the running game calls them.</summary>
public sealed class ClientToServer
{
    public const string WITHDRAW_NAME = "/list/shops";
    public const int WITHDRAW_PHONE_ID = 55566;

    [ThreadStatic] private static ClientToServer? instance;

    public static ClientToServer Instance => instance ??= GameSingletons.created(new ClientToServer(), ResetInstance);

    internal static void ResetInstance() => instance = null;

    public void login(int index, int familyId, OnlineHttpOnSuccess? success, OnlineHttpOnFail? fail) =>
        new LoginHttp(new LoginParams { index = index, familyId = familyId }).load(success, fail);

    public void getVideoConfig(OnlineHttpOnSuccess? success, OnlineHttpOnFail? fail) =>
        new GetVideoConfigHttp(new GetVideoConfigParams()).load(success, fail);

    /// <summary>
    /// WithdrawHttpParams turns the request into a GET, so the address ends in
    /// "/list/shops?phoneId=55566".
    /// </summary>
    public void withDraw(OnlineHttpOnSuccess? success, OnlineHttpOnFail? fail) =>
        new WithdrawHttp(new WithdrawHttpParams { RequestName = WITHDRAW_NAME, phoneId = WITHDRAW_PHONE_ID }).load(success, fail);
}
