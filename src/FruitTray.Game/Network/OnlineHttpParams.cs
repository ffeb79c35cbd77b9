using System.Globalization;

namespace FruitTray.Game.Network;

/// <summary>The parameters of one request of the request layer.</summary>
public class OnlineHttpParams
{
    /// <summary>False: the request locks the screen while it waits and may show the loading indicator.</summary>
    public bool silence { get; set; }

    /// <summary>A <see cref="SendingPriority"/> text; not read.</summary>
    public string priority { get; set; } = SendingPriority.kNormal;

    /// <summary>The request name, for requests that carry it in their parameters.</summary>
    public string RequestName { get; set; } = "";

    public bool isHttpGet { get; set; }

    private OrderedDictionary<string, string>? dict;

    /// <summary>The query part of a GET address.</summary>
    public virtual string getUrlParameters() => "";

    /// <summary>The parameters in the order they are written into the body.</summary>
    public virtual OrderedDictionary<string, string> getParamsInDict() => dict ??= new OrderedDictionary<string, string>(StringComparer.Ordinal);
}

public sealed class LoginParams : OnlineHttpParams
{
    public int index { get; set; }

    public int familyId { get; set; }

    public override OrderedDictionary<string, string> getParamsInDict()
    {
        var parameters = base.getParamsInDict();
        parameters["index"] = index.ToString(CultureInfo.InvariantCulture);
        parameters["familyId"] = familyId.ToString(CultureInfo.InvariantCulture);
        return parameters;
    }
}

/// <summary>The video-configuration request: fixed values, taken from the settings.</summary>
public sealed class GetVideoConfigParams : OnlineHttpParams
{
    public override OrderedDictionary<string, string> getParamsInDict()
    {
        var values = HttpSettings.Current.VideoConfig;
        var parameters = base.getParamsInDict();
        parameters["amount"] = values.amount;
        parameters["mobileInfo"] = values.mobileInfo;
        parameters["pass"] = values.pass;
        parameters["phoneId"] = values.phoneId;
        parameters["taskId"] = values.taskId;
        parameters["type"] = values.type;
        parameters["withdrawId"] = values.withdrawId;
        return parameters;
    }
}

/// <summary>The shop list: a GET whose only parameter is in the query.</summary>
public sealed class WithdrawHttpParams : OnlineHttpParams
{
    public WithdrawHttpParams() => isHttpGet = true;

    public int phoneId { get; set; }

    public override string getUrlParameters() => string.Format(CultureInfo.InvariantCulture, "?phoneId={0}", phoneId);
}
