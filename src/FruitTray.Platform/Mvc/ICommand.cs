namespace FruitTray.Platform.Mvc;

/// <summary>Work bound to a notification name; a new command object runs for every notification.</summary>
public interface ICommand
{
    void Execute(INotification notification);
}
