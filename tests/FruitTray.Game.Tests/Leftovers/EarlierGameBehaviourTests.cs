/*
 * Checks gameplay behaviours such as the dead line, start line, goalkeeper, hero, trial cars, wall
 * and audience by ticking them in a LeftoverWorld and reading materials, positions, flags and log
 * lines. Each test builds its own world and objects; the dead line tests share DeadLineScene,
 * which moves an enemy in and out of a trigger. Some state is static, namely the DeadLine flags
 * and the UserInfo singleton, so it outlives a single object and is cleared through
 * GameSingletons.ResetAll. Frame counts follow from the frame time each world is given.
 */
using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Leftovers;
using FruitTray.Game.Tests.Data;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.Leftovers;

[Collection(GameDataCollection.Name)]
public sealed class EarlierGameBehaviourTests
{
    /// <summary>
    /// A dead line with its trigger box at the origin and one enemy that starts far outside it. The
    /// constructor ticks once, so the behaviours have already run a frame with the enemy away when
    /// a test begins.
    /// </summary>
    private sealed class DeadLineScene
    {
        public DeadLineScene(LeftoverWorld world)
        {
            var line = new GameObject("deadline");
            Renderer = line.AddComponent<LineRenderer>();
            var trigger = line.AddComponent<BoxCollider>();
            trigger.Size = new Vector3(10f, 1f, 1f);
            trigger.IsTrigger = true;
            Line = line.AddComponent<DeadLine>();
            var enemies = new GameObject("enemy_group");
            Enemy = new GameObject("car");
            // Keeps the car under a parent named enemy_group, so renaming or dropping that parent
            // changes the hierarchy the dead line sees.
            Enemy.Transform.SetParent(enemies.Transform, worldPositionStays: false);
            Enemy.Transform.Position = new Vector3(0f, 0f, 20f);
            Enemy.AddComponent<SphereCollider>().Radius = 0.3f;
            Enemy.AddComponent<Rigidbody>();
            world.Tick();
        }

        public LineRenderer Renderer { get; }

        public DeadLine Line { get; }

        public GameObject Enemy { get; }

        public float Alpha => Renderer.Material.GetFloat("_Alpha");

        /// <summary>
        /// Moves the enemy between the middle of the trigger, which reaches half a unit either way
        /// along Z, and Z = 20, far beyond it.
        /// </summary>
        public void EnemyInside(bool inside) => Enemy.Transform.Position = new Vector3(0f, 0f, inside ? 0f : 20f);
    }

    [Fact]
    public void The_dead_line_fades_in_while_an_enemy_stays_and_hides_half_a_second_after_the_last_stay()
    {
        using var world = new LeftoverWorld(0.02);
        var scene = new DeadLineScene(world);
        Assert.False(DeadLine.IsShow);

        scene.EnemyInside(true);
        world.Tick(13);
        Assert.True(DeadLine.IsShow);
        // 13 frames are 0.26 s, when the fade must be under way but not finished; the 40 frames
        // that follow complete it.
        Assert.InRange(scene.Alpha, 0.5f, 0.95f);
        world.Tick(40);
        Assert.Equal(1f, scene.Alpha);

        // The last stay was in the frame before the move; 0.5 s of frames later the line hides.
        scene.EnemyInside(false);
        // Half a second is 25 frames of 0.02 s. 22 frames fall short of it, so the line is still
        // full; 4 more make 26, just past it.
        world.Tick(22);
        Assert.Equal(1f, scene.Alpha);
        world.Tick(4);
        Assert.Equal(0f, scene.Alpha);
        Assert.False(DeadLine.IsShow);

        // A dead player's line does not show.
        UserInfo.Instance.IsDead = true;
        scene.EnemyInside(true);
        world.Tick(5);
        Assert.Equal(0f, scene.Alpha);
    }

    [Fact]
    public void Shared_flags_steer_every_dead_line_and_start_afresh_in_a_new_run()
    {
        using var world = new LeftoverWorld(0.02);
        var first = new DeadLineScene(world);
        // This second line has no trigger or enemy of its own, so whatever moves its value must
        // come from the static flags.
        var second = world.Add<DeadLine>("second");
        world.Tick();

        first.Line.DeadlineAlarm();
        Assert.True(DeadLine.IsAlarm);
        DeadLine.IsShow = true;
        world.Tick();
        // One frame of the alarm adds one step of 0.05, although the alarm was raised through the
        // other line.
        Assert.Equal(0.05f, second.value, 4);

        GameSingletons.ResetAll();
        Assert.False(DeadLine.IsShow);
        Assert.False(DeadLine.IsAlarm);
    }

    [Fact]
    public void An_alarm_pulses_the_shown_line_by_a_twentieth_a_frame_then_leaves_it_fully_shown()
    {
        using var world = new LeftoverWorld(0.02);
        var scene = new DeadLineScene(world);
        scene.EnemyInside(true);
        // 30 frames let the first fade finish, so the pulse below is not mixed with it.
        world.Tick(30);

        scene.Line.DeadlineAlarm();
        var alphas = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            world.Tick();
            alphas.Add(scene.Alpha);
        }

        // The alarm restarts the alpha from zero and adds 0.05 a frame; rounding removes the float
        // error of the repeated sums.
        Assert.Equal([0.05f, 0.1f, 0.15f], alphas.Take(3).Select(alpha => MathF.Round(alpha, 3)));
        var peak = alphas.IndexOf(alphas.Max());
        // Twenty steps of 0.05 reach about 1, but float sums may land just under it and take one
        // step more, so the range admits up to 1.05.
        Assert.InRange(alphas[peak], 0.99f, 1.06f);
        Assert.True(alphas[peak + 1] < alphas[peak]);
        // Falling back to zero would take another twenty steps. By the 28th frame the alarm is
        // over instead, and the line is set back to full.
        Assert.All(alphas.Skip(27), alpha => Assert.Equal(1f, alpha));
        Assert.False(DeadLine.IsAlarm);
    }

    [Fact]
    public void Two_shows_in_one_frame_then_a_hide_leave_the_line_hidden()
    {
        using var world = new LeftoverWorld(0.02);
        var scene = new DeadLineScene(world);

        scene.Line.ShowHideDeadline(true);
        // If the second show started a fade that the hide did not stop, it would raise the alpha
        // again during the 30 frames after the hide.
        scene.Line.ShowHideDeadline(true);
        world.Tick(5);
        Assert.True(scene.Alpha > 0f);
        scene.Line.ShowHideDeadline(false);
        world.Tick(30);
        Assert.Equal(0f, scene.Alpha);

        // A hide in the frame of the show, before the fade has begun, stops it too.
        scene.Line.ShowHideDeadline(true);
        scene.Line.ShowHideDeadline(false);
        world.Tick(30);
        Assert.Equal(0f, scene.Alpha);
    }

    [Fact]
    public void The_start_line_fades_its_colour_in_and_out_and_refuses_a_colour_it_does_not_have()
    {
        using var world = new LeftoverWorld(0.02);
        var start = new GameObject("start");
        // Kept inactive while its fields are filled, because the behaviour reads its colours on
        // waking and an empty list is logged as an error.
        start.SetActive(false);
        var renderer = start.AddComponent<MeshRenderer>();
        var line = start.AddComponent<Startline>();
        line.Colors = [new Color(1f, 0f, 0f, 0.8f), new Color(0f, 0f, 1f, 0.6f)];
        line.PlaySpeed = 2f;
        start.SetActive(true);
        Assert.Equal(new Color(1f, 0f, 0f, 0f), renderer.Material.GetColor("_Color"));

        world.Tick(10);
        // 10 frames are 0.2 s, and at speed 2 that gives 0.4. Another 20 frames would bring 1.2,
        // but the fade stops at the colour's own alpha of 0.8.
        Assert.Equal(0.4f, renderer.Material.GetFloat("_Alpha"), 3);
        world.Tick(20);
        Assert.Equal(0.8f, renderer.Material.GetFloat("_Alpha"), 3);
        Assert.False(line.isAdd);

        line.Init(1);
        // A valid index applies the colour at once with its full alpha, without a fade from zero
        // as on waking.
        Assert.Equal(new Color(0f, 0f, 1f, 0.6f), renderer.Material.GetColor("_Color"));
        line.Init(2);
        line.Init(-1);
        // Refused indexes, one past the end and one below zero, log an error each and leave the
        // last valid index in place.
        Assert.Equal(1, line.currentIndex);
        Assert.Equal(["index >= Colors.Count", "index < 0"], world.Lines(LogLevel.Error));

        line.Colors.Clear();
        start.SetActive(false);
        start.SetActive(true);
        // Waking again with no colours adds exactly one error to the two above.
        Assert.Single(world.Lines(LogLevel.Error).Skip(2));
    }

    [Fact]
    public void The_goalkeeper_runs_within_its_range_and_stands_still_once_told_to_let_the_ball_pass()
    {
        using var world = new LeftoverWorld(1.0 / 45.0);
        var keeper = new GameObject("keeper");
        keeper.SetActive(false);
        var animator = keeper.AddComponent<Animator>();
        animator.BoolParameters.AddRange(["Stay", "LeftRun", "RightRun"]);
        var goalkeeper = keeper.AddComponent<Goalkeeper>();
        goalkeeper.MaxDistance = 0.5f;
        keeper.Transform.Position = new Vector3(3f, 0f, 7f);
        keeper.SetActive(true);
        // Waking moves the keeper to X = 0, the middle of its range, and Z keeps its 7.
        Assert.Equal(0f, keeper.Transform.Position.X);

        // 44 frames of 1/45 s are about 0.98 s, just short of one second, and the keeper has not
        // started yet.
        world.Tick(44);
        Assert.False(goalkeeper.IsStart);
        world.Tick(400);
        Assert.True(goalkeeper.IsStart);
        // The range is 0.5 to either side; the extra 0.05 allows for a last step that carries it
        // slightly past the limit before it turns.
        Assert.InRange(keeper.Transform.Position.X, -0.55f, 0.55f);
        Assert.Equal(7f, keeper.Transform.Position.Z);
        Assert.Equal(goalkeeper.IsStay, animator.GetBool("Stay"));

        goalkeeper.SetStateToStay(true);
        var x = keeper.Transform.Position.X;
        world.Tick(300);
        // 300 frames are more than 6 seconds, time enough for a keeper still choosing runs to have
        // moved.
        Assert.Equal(x, keeper.Transform.Position.X);
        Assert.True(animator.GetBool("Stay"));
        Assert.Equal(1f, animator.Speed);

        goalkeeper.CatchTheBall(new Vector3[5]);
        Assert.Contains(world.Lines(LogLevel.Error), line => line.StartsWith("Goalkeeper.CatchTheBall", StringComparison.Ordinal));
    }

    [Fact]
    public void The_hero_flies_its_curve_to_the_target_in_two_hundred_steps_through_a_point_at_height_ten()
    {
        using var world = new LeftoverWorld(0.02);
        var target = new GameObject("target");
        target.Transform.Position = new Vector3(8f, 0f, 4f);
        var hero = new GameObject("hero");
        hero.Transform.Position = new Vector3(2f, 0f, 0f);
        var curve = hero.AddComponent<BezierCurveNoTransformPoint>();
        var flier = hero.AddComponent<Hero>();
        flier.target = target;

        world.Tick(100);
        // The hero is (6, 0, 4) away from the target; the point takes half of that for X and Z,
        // giving 3 and 2, with a fixed height of 10. It is not the midpoint between them, whose X
        // would be 5.
        Assert.Equal(new Vector3(3f, 10f, 2f), flier.pathPoint);
        // Both behaviours must hold the same points object, so a change made through one is seen
        // by the other.
        Assert.Same(flier.points, curve.points);
        Assert.True(hero.Transform.Position.Y > 4f);
        // 205 frames in all leave five spare beyond the 200 steps, and the hero must then rest
        // exactly on the target.
        world.Tick(105);
        Assert.Equal(target.Transform.Position, hero.Transform.Position);
    }

    [Fact]
    public void Trial_cars_write_who_hit_first_and_a_random_vector_on_every_sixtieth_frame()
    {
        using var world = new LeftoverWorld(0.02);
        TempEnemyCar Car(string name, float x)
        {
            var car = new GameObject(name);
            car.Transform.Position = new Vector3(x, 0f, 0f);
            car.AddComponent<SphereCollider>().Radius = 0.5f;
            car.AddComponent<Rigidbody>();
            return car.AddComponent<TempEnemyCar>();
        }
        var left = Car("left", 0f);
        // The centres are 0.8 apart and the radii add up to 1, so the cars overlap from the start
        // and collide without being driven.
        var right = Car("right", 0.8f);

        world.Tick(59);
        var lines = world.Lines(LogLevel.Information).ToList();
        // Each car logs the collision from its own side, giving two lines, but only one of them
        // may log the merge.
        Assert.Equal(2, lines.Count(line => line.StartsWith(" collision : ", StringComparison.Ordinal)));
        Assert.Single(lines, line => line.StartsWith(" merge : ", StringComparison.Ordinal) && line.EndsWith(" False", StringComparison.Ordinal));
        Assert.True(left.isHitting && right.isHitting);
        Assert.DoesNotContain(lines, line => line.StartsWith('('));

        world.Tick();
        // Lines that open with a bracket are the random vectors: none in the first 59 frames, then
        // one from each car on the sixtieth.
        Assert.Equal(2, world.Lines(LogLevel.Information).Count(line => line.StartsWith('(')));
        Assert.InRange(left.dir.Length(), 0f, 1f);
    }

    [Fact]
    public void The_wall_turns_all_blocks_but_one_into_triggers_and_the_audience_logs_what_it_cannot_dress()
    {
        using var world = new LeftoverWorld(0.02);
        var wall = world.Add<Wall>("wall");
        foreach (var name in new[] { "block_wall_A", "block_wall_D", "lamp" })
        {
            var block = new GameObject(name);
            block.Transform.SetParent(wall.Transform, worldPositionStays: false);
            // The lamp has no collider, so the wall has to pass over a child without one when it
            // changes its blocks to triggers.
            if (name != "lamp")
            {
                block.AddComponent<BoxCollider>();
            }
        }
        wall.changeToTriggers();
        // Results come in child order: block_wall_A becomes a trigger and block_wall_D stays
        // solid.
        Assert.Equal([true, false], wall.GetComponentsInChildren<BoxCollider>().Select(box => box.IsTrigger));
        wall.disableAll();
        Assert.All(Enumerable.Range(0, wall.Transform.ChildCount), i => Assert.False(wall.Transform.GetChild(i).GameObject.ActiveSelf));

        var spectator = world.Add<Audience>("spectator");
        new GameObject("body").Transform.SetParent(spectator.Transform, worldPositionStays: false);
        world.Tick();
        Assert.NotNull(spectator.body);
        Assert.Null(spectator.head);
        // The spectator has only a body child; what it fails to find is logged, four errors in
        // all, and does not stop the frame.
        Assert.Equal(4, world.Lines(LogLevel.Error).Count(line => line.StartsWith("Audience on ", StringComparison.Ordinal)));
    }
}
