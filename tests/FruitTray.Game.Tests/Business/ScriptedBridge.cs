using FruitTray.Platform.Native;

namespace FruitTray.Game.Tests.Business;

/// <summary>
/// A native side that answers each method as the test says and records the calls; a method it has no answer
/// for goes to the fallback when there is one (the desktop stand-in of a booted game), else answers null.
/// </summary>
internal sealed class ScriptedBridge(INativeBridge? fallback = null) : INativeBridge
{
    public Dictionary<string, Func<object?>> Answers { get; } = [];

    public List<(string ClassName, string Method, object?[] Arguments)> Calls { get; } = [];

    public object? CallStatic(string className, string methodName, IReadOnlyList<object?> arguments)
    {
        Calls.Add((className, methodName, [.. arguments]));
        return Answers.TryGetValue(methodName, out var answer) ? answer() : fallback?.CallStatic(className, methodName, arguments);
    }
}
