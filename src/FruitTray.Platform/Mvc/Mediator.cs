namespace FruitTray.Platform.Mvc;

/// <summary>Connects a view to the facade: it lists the notification names it wants and handles them.</summary>
public class Mediator(string mediatorName, object? viewComponent = null) : Notifier
{
    public string MediatorName { get; } = mediatorName;

    public object? ViewComponent { get; set; } = viewComponent;

    /// <summary>The names this mediator receives; read once, when it is registered.</summary>
    public virtual IEnumerable<string> ListNotificationInterests() => [];

    public virtual void HandleNotification(INotification notification)
    {
    }

    /// <summary>Called by the facade right after registration.</summary>
    public virtual void OnRegister()
    {
    }

    /// <summary>Called by the facade right after removal.</summary>
    public virtual void OnRemove()
    {
    }
}
