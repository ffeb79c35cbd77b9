using System.Numerics;
using FruitTray.Game.Leftovers;
using FruitTray.Game.Tests.Data;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.Leftovers;

[Collection(GameDataCollection.Name)]
public sealed class DeveloperTestBehaviourTests
{
    [Fact]
    public void A_routine_that_waits_for_another_goes_on_in_the_frame_that_one_ends()
    {
        using var world = new LeftoverWorld();
        world.Add<ExampleClass>();

        Assert.Equal(["1: Starting ", "1: Before Yield Null ", "2: WaitAndPrint ", "2: Done "], world.TickAndRead(4));
    }

    [Fact]
    public void A_routine_started_by_name_runs_beside_its_starter_and_one_waited_for_never_lets_it_go_on()
    {
        using (var world = new LeftoverWorld())
        {
            world.Add<ExampleClass2>();
            Assert.Equal(
            [
                "1: 【before StartRoutine(\"DoSomething\")】 ", "1: DoSomething Loop: 【before】 yield null ", "1: 【after StartRoutine(\"DoSomething\")】 ",
                "2: Start after 【yield null】", "2: DoSomething Loop：【after】yield null ", "2: DoSomething Loop: 【before】 yield null ",
                "3: DoSomething Loop：【after】yield null ", "3: DoSomething Loop: 【before】 yield null ",
            ], world.TickAndRead(3));
        }
        using (var world = new LeftoverWorld())
        {
            world.Add<ExampleClass3>();
            var lines = world.TickAndRead(30);
            Assert.Equal("1: 【before StartRoutine(\"DoSomething\")】 ", lines[0]);
            Assert.DoesNotContain(lines, line => line.Contains("after StartRoutine", StringComparison.Ordinal) || line.Contains("Start after", StringComparison.Ordinal));
            Assert.Equal(59, lines.Count(line => line.Contains("DoSomething Loop", StringComparison.Ordinal)));
        }
    }

    [Theory]
    [InlineData(0.02, 4)]
    [InlineData(0.03, 3)]
    [InlineData(0.1, 2)]
    public void The_real_time_wait_ends_in_the_first_frame_after_five_hundredths_of_a_second(double frameSeconds, int afterLoopFrame)
    {
        using var world = new LeftoverWorld(frameSeconds);
        world.Add<ExampleClass4>();

        Assert.Equal(
            ["1:  before loadAssetAsync ", "1: before loop ", $"{afterLoopFrame}: after loop ", $"{afterLoopFrame}:  after loadAssetAsync "],
            world.TickAndRead(6));
    }

    [Fact]
    public void The_explosion_pushes_its_bodies_away_for_ten_steps_of_two_hundredths_then_only_counts_time()
    {
        using var world = new LeftoverWorld(0.02);
        var explosion = world.Add<AddForceAtPosition>("explosion");
        Rigidbody Body(string name, Vector3 position)
        {
            var body = new GameObject(name);
            body.Transform.Position = position;
            body.AddComponent<SphereCollider>().Radius = 0.2f;
            return body.AddComponent<Rigidbody>();
        }
        var east = Body("east", new Vector3(2f, 0f, 0f));
        var south = Body("south", new Vector3(0f, 0f, -3f));
        var centre = Body("centre", Vector3.Zero);
        explosion.bodys = [east, south, centre, null];
        explosion.body = south;

        var speeds = new List<float>();
        for (var frame = 0; frame < 15; frame++)
        {
            world.Tick();
            speeds.Add(east.Velocity.Length());
        }

        Assert.Equal(15, world.Lines(LogLevel.Information).Count(line => line.StartsWith(" time : ", StringComparison.Ordinal)));
        Assert.All(speeds.Zip(speeds.Skip(1)).Take(9), pair => Assert.True(pair.Second > pair.First));
        Assert.All(speeds.Skip(10), speed => Assert.Equal(speeds[9], speed));
        Assert.InRange(speeds[9], 5f, 7f);
        Assert.True(east.Velocity.X > 0f && south.Velocity.Z < 0f);
        Assert.Equal(Vector3.Zero, centre.Velocity);
        Assert.False(float.IsNaN(centre.Transform.Position.X));

        var ray = Assert.Single(Gizmos.Record(world.Host.World));
        Assert.Equal(new GuideDrawing(GuideShape.Ray, Color.Red, Vector3.Zero, south.Transform.Position), ray);
    }
}
