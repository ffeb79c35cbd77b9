using System.Collections.Concurrent;
using FruitTray.Platform.Logging;

namespace FruitTray.Platform.Mvc;

/// <summary>
/// The registry of mediators, proxies and commands of one application, kept under a key so that every
/// test can have a fresh one. Delivery is synchronous: a send returns after every interested observer has
/// acted. It runs over a copy of the observers, so an observer removed during a delivery is skipped and one
/// added during it first sees the next notification. An observer that throws is logged and the delivery goes on.
/// </summary>
public sealed class Facade
{
    private static readonly ConcurrentDictionary<string, Facade> Instances = new();

    private readonly Dictionary<string, Mediator> _mediators = [];
    private readonly Dictionary<string, Proxy> _proxies = [];
    private readonly Dictionary<string, Func<ICommand>> _commands = [];
    // Each name's observers as an array that is replaced, never changed, when an observer comes or goes: a
    // delivery walks the array it started with, so sending needs no copy.
    private readonly Dictionary<string, Observer[]> _observers = [];
    private readonly Dictionary<string, Notification> _bodiless = [];

    private Facade(string key) => Key = key;

    public string Key { get; }

    /// <summary>The facade kept under the key, made when there is none yet.</summary>
    public static Facade GetInstance(string key) => Instances.GetOrAdd(key, static k => new Facade(k));

    /// <summary>Forgets the facade of the key; the next lookup makes a new one.</summary>
    public static void RemoveInstance(string key) => Instances.TryRemove(key, out _);

    public void SendNotification(string name, object? body = null, string? type = null)
    {
        if (!_observers.ContainsKey(name))
        {
            return;
        }
        NotifyObservers(body is null ? Bodiless(name, type) : new Notification(name, body, type));
    }

    public void NotifyObservers(INotification notification)
    {
        if (!_observers.TryGetValue(notification.Name, out var list))
        {
            return;
        }
        foreach (var observer in list)
        {
            if (observer.Removed)
            {
                continue;
            }
            try
            {
                observer.Notify(this, notification);
            }
            catch (Exception exception)
            {
                Log.Error($"Handler {observer} failed on {notification.Name}", exception);
            }
        }
    }

    /// <summary>Registers the mediator for its interests; one already registered under its name is removed first.</summary>
    public void RegisterMediator(Mediator mediator)
    {
        RemoveMediator(mediator.MediatorName);
        _mediators[mediator.MediatorName] = mediator;
        mediator.Attach(this);
        foreach (var name in mediator.ListNotificationInterests())
        {
            AddObserver(name, new Observer(mediator, null));
        }
        Guard(mediator.OnRegister, mediator.MediatorName);
    }

    public Mediator? RetrieveMediator(string mediatorName) => _mediators.GetValueOrDefault(mediatorName);

    public bool HasMediator(string mediatorName) => _mediators.ContainsKey(mediatorName);

    /// <summary>Removes the mediator from every name it listens to; returns it, or null when none was registered.</summary>
    public Mediator? RemoveMediator(string mediatorName)
    {
        if (!_mediators.Remove(mediatorName, out var mediator))
        {
            return null;
        }
        RemoveObservers(observer => observer.Mediator == mediator);
        Guard(mediator.OnRemove, mediatorName);
        return mediator;
    }

    /// <summary>Registers the proxy; one already registered under its name is removed first.</summary>
    public void RegisterProxy(Proxy proxy)
    {
        RemoveProxy(proxy.ProxyName);
        _proxies[proxy.ProxyName] = proxy;
        proxy.Attach(this);
        Guard(proxy.OnRegister, proxy.ProxyName);
    }

    public Proxy? RetrieveProxy(string proxyName) => _proxies.GetValueOrDefault(proxyName);

    public bool HasProxy(string proxyName) => _proxies.ContainsKey(proxyName);

    public Proxy? RemoveProxy(string proxyName)
    {
        if (!_proxies.Remove(proxyName, out var proxy))
        {
            return null;
        }
        Guard(proxy.OnRemove, proxyName);
        return proxy;
    }

    /// <summary>Binds a notification name to a command; the factory makes a new command for every notification.</summary>
    public void RegisterCommand(string notificationName, Func<ICommand> factory)
    {
        if (!_commands.ContainsKey(notificationName))
        {
            AddObserver(notificationName, new Observer(null, notificationName));
        }
        _commands[notificationName] = factory;
    }

    public void RegisterCommand<TCommand>(string notificationName) where TCommand : ICommand, new() =>
        RegisterCommand(notificationName, static () => new TCommand());

    public bool HasCommand(string notificationName) => _commands.ContainsKey(notificationName);

    public void RemoveCommand(string notificationName)
    {
        if (_commands.Remove(notificationName))
        {
            RemoveObservers(observer => observer.CommandName == notificationName);
        }
    }

    private void ExecuteCommand(string notificationName, INotification notification)
    {
        if (!_commands.TryGetValue(notificationName, out var factory))
        {
            return;
        }
        var command = factory();
        if (command is Notifier notifier)
        {
            notifier.Attach(this);
        }
        command.Execute(notification);
    }

    /// <summary>The notification of a name and type without a body: one kept instance, as it cannot change, so
    /// that signals sent every frame allocate nothing.</summary>
    private Notification Bodiless(string name, string? type)
    {
        if (!_bodiless.TryGetValue(name, out var notification) || notification.Type != type)
        {
            _bodiless[name] = notification = new Notification(name, null, type);
        }
        return notification;
    }

    private void AddObserver(string name, Observer observer)
    {
        _observers[name] = _observers.TryGetValue(name, out var list) ? [.. list, observer] : [observer];
    }

    private void RemoveObservers(Predicate<Observer> match)
    {
        foreach (var name in _observers.Keys.ToArray())
        {
            var list = _observers[name];
            if (Array.Exists(list, match))
            {
                foreach (var observer in list)
                {
                    observer.Removed |= match(observer);
                }
                _observers[name] = Array.FindAll(list, observer => !observer.Removed);
            }
        }
    }

    private static void Guard(Action hook, string ownerName)
    {
        try
        {
            hook();
        }
        catch (Exception exception)
        {
            Log.Error($"Registration hook of {ownerName} failed", exception);
        }
    }

    /// <summary>One entry of a name's observer list: a mediator, or the command bound to the name.</summary>
    private sealed class Observer(Mediator? mediator, string? commandName)
    {
        public Mediator? Mediator { get; } = mediator;

        public string? CommandName { get; } = commandName;

        /// <summary>Set when the entry leaves its list, so that a delivery already under way skips it.</summary>
        public bool Removed { get; set; }

        public void Notify(Facade facade, INotification notification)
        {
            if (Mediator is not null)
            {
                Mediator.HandleNotification(notification);
            }
            else
            {
                facade.ExecuteCommand(CommandName!, notification);
            }
        }

        public override string ToString() => Mediator?.MediatorName ?? $"command of {CommandName}";
    }
}
