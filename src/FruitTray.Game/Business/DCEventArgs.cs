namespace FruitTray.Game.Business;

/// <summary>An analytics event on its way to the native SDK: the event id and its JSON text.</summary>
public sealed class DCEventArgs(string eventId, string? jsonData)
{
    public string eventId = eventId;
    public string? jsonData = jsonData;
}
