/*
 * Checks NativeClass, which forwards a static call, by class and method name, to an INativeBridge
 * and converts the answer to the type asked for. RecordingBridge keeps the calls it receives and
 * gives one fixed answer. The bridge is either passed to the constructor or installed for a scope
 * with NativeBridge.Use, and having neither is a failure.
 */
using FruitTray.Platform.Native;

namespace FruitTray.Platform.Tests.Native;

public class NativeClassTests
{
    private sealed class RecordingBridge(object? answer) : INativeBridge
    {
        public List<(string ClassName, string MethodName, object?[] Arguments)> Calls { get; } = [];

        public object? CallStatic(string className, string methodName, IReadOnlyList<object?> arguments)
        {
            // The arguments are copied into a new array, so the record holds even if the caller's
            // list changes later.
            Calls.Add((className, methodName, [.. arguments]));
            return answer;
        }
    }

    [Fact]
    public void Calls_reach_the_bridge_with_class_method_and_arguments_in_order()
    {
        var bridge = new RecordingBridge(null);
        new NativeClass(bridge, "com.example.Sdk").CallStatic("getReward", "rp1", true, 3, 4L, null);

        var call = Assert.Single(bridge.Calls);
        Assert.Equal(("com.example.Sdk", "getReward"), (call.ClassName, call.MethodName));
        Assert.Equal(new object?[] { "rp1", true, 3, 4L, null }, call.Arguments);
    }

    [Fact]
    public void Answers_convert_to_the_asked_kind()
    {
        // The bridge answers with an int, which is widened to the long that was asked for.
        Assert.Equal(7L, new NativeClass(new RecordingBridge(7), "c").CallStatic<long>("m"));
        Assert.Null(new NativeClass(new RecordingBridge(null), "c").CallStatic<string?>("m"));
        Assert.True(new NativeClass(new RecordingBridge(true), "c").CallStatic<bool>("m"));
    }

    /// <summary>
    /// A null answer fails here because int has no null, while the same answer is fine for a
    /// string.
    /// </summary>
    [Theory]
    [InlineData("text")]
    [InlineData(null)]
    public void An_answer_of_another_kind_fails_as_a_native_call(object? answer) =>
        Assert.Throws<NativeCallException>(() => new NativeClass(new RecordingBridge(answer), "c").CallStatic<int>("m"));

    [Fact]
    public void Arguments_the_native_side_cannot_take_are_refused_before_the_call()
    {
        var bridge = new RecordingBridge(null);
        // A float is refused, and the empty call list shows that the check comes before the bridge
        // is reached.
        Assert.Throws<ArgumentException>(() => new NativeClass(bridge, "c").CallStatic("m", 1.5f));
        Assert.Empty(bridge.Calls);
    }

    [Fact]
    public void Without_an_installed_bridge_calls_fail_as_native_calls() =>
        Assert.Throws<NativeCallException>(() => new NativeClass("com.example.Sdk").CallStatic("m"));

    [Fact]
    public void A_bridge_used_by_a_flow_serves_it_until_disposed()
    {
        using (NativeBridge.Use(new RecordingBridge(5)))
        {
            Assert.Equal(5, new NativeClass("c").CallStatic<int>("m"));
            // Scopes nest: the inner bridge answers 6 until it is disposed, then the outer one
            // answers 5 again. After the outer scope ends no bridge is left and calls fail.
            using (NativeBridge.Use(new RecordingBridge(6)))
            {
                Assert.Equal(6, new NativeClass("c").CallStatic<int>("m"));
            }

            Assert.Equal(5, new NativeClass("c").CallStatic<int>("m"));
        }

        Assert.Throws<NativeCallException>(() => new NativeClass("c").CallStatic<int>("m"));
    }
}
