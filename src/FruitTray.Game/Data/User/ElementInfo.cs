using System.Text.Json.Serialization;
using FruitTray.Game.Gameplay;

namespace FruitTray.Game.Data;

/// <summary>
/// The saved form of one tray element: its four fields, then its three properties carrying the same
/// values; reading restores the fields from either.
/// </summary>
public sealed class ElementInfo
{
    [JsonPropertyOrder(0)] public TransformCopy? trans;
    [JsonPropertyOrder(1)] public TrayElementType elementType;
    [JsonPropertyOrder(2)] public int carNumber;
    [JsonPropertyOrder(3)] public int itemSkinId;

    [JsonPropertyOrder(4)]
    public TransformCopy? Trans { get => trans; set => trans = value; }

    [JsonPropertyOrder(5)]
    public int CarNumber { get => carNumber; set => carNumber = value; }

    [JsonPropertyOrder(6)]
    public int ItemSkinId { get => itemSkinId; set => itemSkinId = value; }
}
