using FruitTray.Platform.Json;

namespace FruitTray.Game.Cash;

/// <summary>The player's postal address for a prize.</summary>
public class UserAddressInfo
{
    public string name = "";
    public string phone = "";
    public string province = "";
    public string city = "";

    /// <summary>County or district.</summary>
    public string street = "";

    /// <summary>Detailed address.</summary>
    public string addr = "";

    /// <summary>The text of an unsaved address, the profile's default.</summary>
    public const string NONE = "{}";

    /// <summary>Whether the profile's text holds an address: not the default, and not empty.</summary>
    public static bool isSaved(string? json) => !string.IsNullOrWhiteSpace(json) && json.Trim() != NONE;

    /// <summary>The record as JSON, its six members in order.</summary>
    public string Json => JsonRecords.Write(new Dictionary<string, string>
    {
        ["name"] = name,
        ["phone"] = phone,
        ["province"] = province,
        ["city"] = city,
        ["street"] = street,
        ["addr"] = addr,
    });
}
