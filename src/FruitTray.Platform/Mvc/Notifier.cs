namespace FruitTray.Platform.Mvc;

/// <summary>Base of everything a facade holds: knows its facade once registered and can send through it.</summary>
public abstract class Notifier
{
    private Facade? _facade;

    /// <summary>The facade this object is registered with (for a command, the one running it).</summary>
    public Facade Facade => _facade ?? throw new InvalidOperationException($"{GetType().Name} is not registered with a facade.");

    internal void Attach(Facade facade) => _facade = facade;

    public void SendNotification(string name, object? body = null, string? type = null) =>
        Facade.SendNotification(name, body, type);
}
