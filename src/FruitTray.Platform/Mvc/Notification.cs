/*
 * Holds a message's values fixed from construction, so the facade can resend one bodiless
 * instance.
 */
namespace FruitTray.Platform.Mvc;

public sealed class Notification(string name, object? body = null, string? type = null) : INotification
{
    public string Name { get; } = name;

    /// <summary>
    /// Only the reference is fixed; observers of one delivery share the object.
    /// </summary>
    public object? Body { get; } = body;

    public string? Type { get; } = type;

    public override string ToString() => $"{Name} (type {Type ?? "none"})";
}
