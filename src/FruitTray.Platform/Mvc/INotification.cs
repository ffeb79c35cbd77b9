namespace FruitTray.Platform.Mvc;

/// <summary>A message delivered by a facade: a name, an optional body and an optional type.</summary>
public interface INotification
{
    string Name { get; }

    object? Body { get; }

    string? Type { get; }
}
