/*
 * Checks how raw input becomes per-frame state: a scripted source says where mouse, fingers and
 * axes are, and each Sample call compares that with the previous sample to find edges, movement
 * and touch phases. One Sample therefore stands for one frame, and a change in the script shows
 * only after the next one. The last test lets a GameHost do the sampling.
 */
using System.Numerics;
using FruitTray.Platform.Input;
using FruitTray.Platform.Runtime;

namespace FruitTray.Platform.Tests.Input;

public class InputStateTests
{
    [Fact]
    public void MouseButtonEdgesAndAxesFollowTheScriptFrameByFrame()
    {
        var script = new ScriptedInputSource();
        var input = new InputState();

        // The script's methods return the script itself, so it can be changed and sampled in one
        // line.
        input.Sample(script.PressMouse(new Vector2(100, 200)));
        Assert.True(input.GetMouseButtonDown(0));
        Assert.True(input.GetMouseButton(0));
        // The first sample has no earlier position to compare with, so the jump to (100, 200) does
        // not count as movement.
        Assert.Equal(0f, input.GetAxis("Mouse X"));

        input.Sample(script.MoveMouse(new Vector2(130, 180)));
        Assert.False(input.GetMouseButtonDown(0));
        Assert.True(input.GetMouseButton(0));
        Assert.Equal(new Vector2(30, -20), input.MouseDelta);
        // The mouse axes are a tenth of the movement: 30 gives 3 and -20 gives -2.
        Assert.Equal(3f, input.GetAxis("Mouse X"), 4);
        Assert.Equal(-2f, input.GetAxis("Mouse Y"), 4);

        input.Sample(script.ReleaseMouse());
        Assert.True(input.GetMouseButtonUp(0));
        Assert.False(input.GetMouseButton(0));

        // Sampling again without a change ends the release edge, which lasts a single frame.
        input.Sample(script);
        Assert.False(input.GetMouseButtonUp(0));
        Assert.Throws<ArgumentException>(() => input.GetAxis("Jump"));
    }

    [Fact]
    public void MovementAxesHoldTheScriptedDeflectionWithinMinusOneAndOne()
    {
        var script = new ScriptedInputSource();
        var input = new InputState();

        input.Sample(script);
        Assert.Equal((0f, 0f), (input.GetAxis("Horizontal"), input.GetAxis("Vertical")));

        input.Sample(script.SetMoveAxes(0.5f, -3f));
        Assert.Equal((0.5f, -1f), (input.GetAxis("Horizontal"), input.GetAxis("Vertical")));
        // The deflection stays until the script sets another; it is not used up by a sample the
        // way an edge is.
        input.Sample(script);
        Assert.Equal(0.5f, input.GetAxis("Horizontal"));
    }

    [Fact]
    public void FingersReportBeganMovedStationaryAndEndedOnce()
    {
        var script = new ScriptedInputSource();
        var input = new InputState();
        var phases = new List<string>();
        // Samples one frame and notes each touch as finger, phase and horizontal movement, so the
        // whole course can be compared as a list of strings.
        void Frame()
        {
            input.Sample(script);
            phases.Add(string.Join(",", input.Touches.Select(t => $"{t.FingerId}:{t.Phase}:{t.DeltaPosition.X}")));
        }

        script.SetFinger(3, new Vector2(10, 10)); Frame();
        script.SetFinger(3, new Vector2(25, 10)).SetFinger(4, new Vector2(50, 50)); Frame();
        Frame();
        // A lifted finger is still listed for one frame as Ended, after the fingers that remain
        // down, and is gone in the next.
        script.LiftFinger(3); Frame();
        script.LiftFinger(4); Frame();
        Frame();

        Assert.Equal(["3:Began:0", "3:Moved:15,4:Began:0", "3:Stationary:0,4:Stationary:0", "4:Stationary:0,3:Ended:0", "4:Ended:0", ""], phases);
    }

    [Fact]
    public void AnInstalledSourceIsSampledAtTheStartOfEachFrame()
    {
        using var host = new GameHost(new HostSettings { Headless = true });
        var script = new ScriptedInputSource();
        InputSystem.Install(host, script);
        var seenInUpdate = new List<bool>();
        // The probe runs in the Update stage, so it sees the press in the first frame only if
        // sampling came before it; the second frame must see no new press.
        host.AddSystem(FrameStage.Update, "probe", () => seenInUpdate.Add(InputSystem.Current.GetMouseButtonDown(0)));

        script.PressMouse(new Vector2(5, 5));
        host.RunFrame(1.0 / 45);
        host.RunFrame(1.0 / 45);

        Assert.Equal([true, false], seenInUpdate);
    }
}
