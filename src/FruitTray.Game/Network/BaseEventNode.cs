using FruitTray.Platform.Logging;

namespace FruitTray.Game.Network;

public delegate void ChannelEventHandler(ChannelEventArgs args);

/// <summary>What a channel's "complete" event carries.</summary>
public sealed class ChannelEventArgs(HTTPChannel target, HTTPResponse response)
{
    public HTTPChannel target { get; } = target;

    public HTTPResponse response { get; } = response;
}

/// <summary>An object with one event, "complete"; other event names are ignored.</summary>
public class BaseEventNode
{
    public const string COMPLETE = "complete";

    private readonly List<ChannelEventHandler> completeHandlers = [];

    public void addEventListener(string eventName, ChannelEventHandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (eventName == COMPLETE)
        {
            completeHandlers.Add(handler);
        }
    }

    /// <summary>Removes every handler of the event, logging each one's method name.</summary>
    public void removeEventListener(string eventName)
    {
        if (eventName != COMPLETE)
        {
            return;
        }
        foreach (var handler in completeHandlers)
        {
            Log.Info("funcName : " + handler.Method.Name);
        }
        completeHandlers.Clear();
    }

    /// <summary>Calls the handlers in the order added, over a copy, so a handler may remove them.</summary>
    public void dispatchEvent(string eventName, ChannelEventArgs args)
    {
        if (eventName != COMPLETE)
        {
            return;
        }
        foreach (var handler in completeHandlers.ToArray())
        {
            try
            {
                handler(args);
            }
            catch (Exception exception)
            {
                Log.Error($"A \"{COMPLETE}\" handler ({handler.Method.Name}) failed: {exception.Message}", exception);
            }
        }
    }
}
