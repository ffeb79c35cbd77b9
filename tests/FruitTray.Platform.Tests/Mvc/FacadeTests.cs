/*
 * Checks Facade, which is kept by key, delivers named notifications to mediators and commands, and
 * stores proxies by name. Every test gets its own facade under a random key, and Dispose removes
 * it again. Probe mediators write their registration, removal and received notifications into the
 * one _log, so a single list shows the order across mediators. Tests that compare the log clear it
 * after set-up to drop the registration entries.
 */
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Platform.Tests.Mvc;

public sealed class FacadeTests : IDisposable
{
    /// <summary>
    /// GetInstance hands the same facade to whoever uses the same key, so a random key keeps tests
    /// from meeting each other's mediators.
    /// </summary>
    private readonly string _key = "test-" + Guid.NewGuid();
    private readonly Facade _facade;
    private readonly List<string> _log = [];

    public FacadeTests() => _facade = Facade.GetInstance(_key);

    public void Dispose() => Facade.RemoveInstance(_key);

    private sealed class Probe(string name, string[] interests, List<string> log, Action<Probe, INotification>? onNotify = null)
        : Mediator(name)
    {
        public override IEnumerable<string> ListNotificationInterests() => interests;

        public override void HandleNotification(INotification notification)
        {
            // The entry is written before the callback runs, so a nested send shows up after it
            // and a throwing callback still leaves its trace.
            log.Add($"{MediatorName}:{notification.Name}");
            onNotify?.Invoke(this, notification);
        }

        public override void OnRegister() => log.Add($"{MediatorName}+");

        public override void OnRemove() => log.Add($"{MediatorName}-");
    }

    /// <summary>
    /// Keeps the command object next to the body, so a test can compare instances and look at the
    /// Facade they were given.
    /// </summary>
    private sealed class RecordingCommand(List<(RecordingCommand Command, object? Body)> runs) : SimpleCommand
    {
        public override void Execute(INotification notification) => runs.Add((this, notification.Body));
    }

    private Probe Add(string name, Action<Probe, INotification>? onNotify = null, params string[] interests)
    {
        // With no interests named, the probe listens to "X".
        var probe = new Probe(name, interests.Length == 0 ? ["X"] : interests, _log, onNotify);
        _facade.RegisterMediator(probe);
        return probe;
    }

    [Fact]
    public void Facades_are_kept_by_key()
    {
        Assert.Same(_facade, Facade.GetInstance(_key));
        Assert.NotSame(_facade, Facade.GetInstance(_key + "-other"));
        // Dispose only knows _key, so the second facade has to be removed here.
        Facade.RemoveInstance(_key + "-other");

        Facade.RemoveInstance(_key);
        Assert.NotSame(_facade, Facade.GetInstance(_key));
    }

    [Fact]
    public void Delivery_is_synchronous_in_registration_order_with_name_body_and_type()
    {
        INotification? seen = null;
        // A sends "Y" from inside its handler for "X". That inner delivery finishes before the
        // outer one moves on, so B logs "Y" before "X", and seen ends up holding the "X"
        // notification.
        Add("A", (_, n) => _facade.SendNotification("Y"));
        Add("B", (_, n) => seen = n, "X", "Y");
        _log.Clear();

        _facade.SendNotification("X", 42, "typeT");
        _facade.SendNotification("nobody listens");

        Assert.Equal(["A:X", "B:Y", "B:X"], _log);
        Assert.Equal(("X", 42, "typeT"), (seen!.Name, seen.Body, seen.Type));
    }

    [Fact]
    public void An_observer_removed_during_a_delivery_is_skipped_and_one_added_sees_the_next_notification()
    {
        Add("A", (self, n) =>
        {
            // Only the send with body 1 changes the registrations; the send with body 2 then shows
            // the resulting order.
            if (n.Body is 1)
            {
                _facade.RemoveMediator("B");
                _facade.RemoveMediator(self.MediatorName);
                Add("D");
            }
        });
        Add("B");
        Add("C");
        _log.Clear();

        _facade.SendNotification("X", 1);
        _facade.SendNotification("X", 2);

        // During the first send A logs, then B and A leave and D joins. That delivery goes on to C
        // but reaches neither B, already removed, nor D, just added. The second send reaches C and
        // then D.
        Assert.Equal(["A:X", "B-", "A-", "D+", "C:X", "C:X", "D:X"], _log);
        Assert.False(_facade.HasMediator("A"));
        Assert.Null(_facade.RemoveMediator("A"));
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_delivery_goes_on()
    {
        using var capture = Log.Capture();
        Add("A", (_, _) => throw new InvalidOperationException("boom"));
        Add("B");
        // Here the factory itself throws, which gives a second logged error besides the one from
        // A's handler.
        _facade.RegisterCommand("X", () => throw new InvalidOperationException("no command"));
        _log.Clear();

        _facade.SendNotification("X");

        Assert.Equal(["A:X", "B:X"], _log);
        var errors = capture.At(LogLevel.Error).ToList();
        Assert.Equal(2, errors.Count);
        Assert.Equal("boom", errors[0].Exception!.Message);
        Assert.Contains("A", errors[0].Message);
    }

    [Fact]
    public void A_new_command_runs_for_every_notification_until_removed()
    {
        var runs = new List<(RecordingCommand Command, object? Body)>();
        _facade.RegisterCommand("C", () => new RecordingCommand(runs));

        _facade.SendNotification("C", "first");
        _facade.SendNotification("C", "second");
        _facade.RemoveCommand("C");
        _facade.SendNotification("C", "third");

        Assert.Equal(["first", "second"], runs.Select(run => run.Body));
        // The factory runs once per notification, so no state carries over from one run of a
        // command to the next.
        Assert.NotSame(runs[0].Command, runs[1].Command);
        Assert.Same(_facade, runs[0].Command.Facade);
        Assert.False(_facade.HasCommand("C"));
    }

    [Fact]
    public void Registration_hooks_see_the_facade_and_a_second_registration_under_a_name_replaces_the_first()
    {
        _facade.RegisterProxy(new Proxy("P", "data"));
        string? proxyData = null;
        // The hook looks up the proxy while the mediator is being registered, so the proxy has to
        // be registered first; otherwise RetrieveProxy has nothing to return.
        var first = new HookMediator("M", facade => proxyData = (string?)facade.RetrieveProxy("P")!.Data);

        _facade.RegisterMediator(first);
        // Registering under a taken name runs OnRemove on the earlier mediator, which sets its
        // Removed flag.
        _facade.RegisterMediator(new HookMediator("M", _ => { }));

        Assert.Equal("data", proxyData);
        Assert.True(first.Removed);
        Assert.NotSame(first, _facade.RetrieveMediator("M"));
        Assert.Equal("data", _facade.RemoveProxy("P")!.Data);
        Assert.False(_facade.HasProxy("P"));
    }

    private sealed class HookMediator(string name, Action<Facade> onRegister) : Mediator(name)
    {
        public bool Removed { get; private set; }

        /// <summary>
        /// Reads Facade inside the hook, so it must already be set when OnRegister is called.
        /// </summary>
        public override void OnRegister() => onRegister(Facade);

        public override void OnRemove() => Removed = true;
    }
}
