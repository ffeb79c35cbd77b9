namespace FruitTray.Platform.Mvc;

/// <summary>Base of commands that need the facade that runs them.</summary>
public class SimpleCommand : Notifier, ICommand
{
    public virtual void Execute(INotification notification)
    {
    }
}
