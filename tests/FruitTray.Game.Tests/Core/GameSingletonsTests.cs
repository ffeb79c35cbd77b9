using System.Reflection;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.Core;

public class GameSingletonsTests
{
    /// <summary>Every class of the game with a static <c>Instance</c> or <c>Current</c> of its own type.</summary>
    public static TheoryData<Type> Singletons()
    {
        var data = new TheoryData<Type>();
        foreach (var type in typeof(GameEngine).Assembly.GetTypes())
        {
            if (instanceOf(type) is not null)
            {
                data.Add(type);
            }
        }
        return data;
    }

    private static PropertyInfo? instanceOf(Type type) =>
        new[] { "Instance", "Current" }
            .Select(name => type.GetProperty(name, BindingFlags.Public | BindingFlags.Static))
            .FirstOrDefault(property => property?.PropertyType == type);

    [Theory]
    [MemberData(nameof(Singletons))]
    public void Every_singleton_is_forgotten_by_the_reset_of_a_new_run(Type singleton)
    {
        // A singleton may look up its objects in the thread's world (the sound service its root): a thread that
        // ran no game test before has none.
        new SceneGraph().MakeCurrent();
        var instance = instanceOf(singleton)!;
        var before = instance.GetValue(null);

        GameSingletons.ResetAll();

        Assert.NotSame(before, instance.GetValue(null));
    }

    [Fact]
    public void State_set_in_one_run_is_gone_in_the_next()
    {
        UserInfo.Instance.score = 77;
        TouchManager.Instance.touchesDict[TouchManager.MOUSE_FINGER_ID] = new GameTouch();
        GameInitializer.Instance.GameStarted = true;

        GameSingletons.ResetAll();

        Assert.Equal(0, UserInfo.Instance.score);
        Assert.Empty(TouchManager.Instance.touchesDict);
        Assert.False(GameInitializer.gameStarted);
    }
}
