using System.Reflection;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>
/// A configured action of a control: a method without parameters called by name on a target component (as a
/// template sets it), or a handler given in code.
/// </summary>
[Serializable]
public sealed class UIAction
{
    public UIAction()
    {
    }

    public UIAction(Component target, string methodName)
    {
        Target = target;
        MethodName = methodName;
    }

    public UIAction(Action handler) => Handler = handler;

    public Component? Target { get; set; }
    public string MethodName { get; set; } = "";

    [NonSerialized]
    private Action? handler;

    public Action? Handler
    {
        get => handler;
        set => handler = value;
    }

    /// <summary>Runs every action of the list in order; one that fails is logged and the rest still run.</summary>
    public static void RunAll(IReadOnlyList<UIAction> actions)
    {
        foreach (var action in actions.ToArray())
        {
            try
            {
                action.Run();
            }
            catch (Exception exception)
            {
                var cause = exception is TargetInvocationException { InnerException: { } inner } ? inner : exception;
                Log.Error($"UI action {action} failed: {cause.Message}", cause);
            }
        }
    }

    public void Run()
    {
        if (handler is not null)
        {
            handler();
            return;
        }
        if (Target is null || Target.IsDestroyed || MethodName.Length == 0)
        {
            return;
        }
        var method = Target.GetType().GetMethod(MethodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new MissingMethodException(Target.GetType().Name, MethodName);
        method.Invoke(Target, null);
    }

    public override string ToString() => handler is not null ? handler.Method.Name : $"{Target?.GetType().Name}.{MethodName}";
}
