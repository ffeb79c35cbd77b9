namespace FruitTray.Platform.Mvc;

/// <summary>Holds data and the rules around it, registered with the facade under a name.</summary>
public class Proxy(string proxyName, object? data = null) : Notifier
{
    public string ProxyName { get; } = proxyName;

    public object? Data { get; set; } = data;

    /// <summary>Called by the facade right after registration.</summary>
    public virtual void OnRegister()
    {
    }

    /// <summary>Called by the facade right after removal.</summary>
    public virtual void OnRemove()
    {
    }
}
