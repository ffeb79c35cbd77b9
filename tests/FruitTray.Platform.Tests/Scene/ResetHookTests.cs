/*
 * Checks that AddComponent runs Reset before Awake and that Instantiate skips Reset, which would
 * overwrite the copied values.
 */
using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Tests.Scene;

public class ResetHookTests
{
    private sealed class Curve : Behaviour
    {
        public Vector3[] points = [];
        public List<string> Hooks { get; } = [];

        protected override void Reset()
        {
            Hooks.Add("reset");
            points = [Vector3.UnitX, 2 * Vector3.UnitX];
        }

        protected override void Awake() => Hooks.Add("awake " + points.Length);
    }

    [Fact]
    public void ResetSetsDefaultsBeforeAwakeWhenAddedAndACopyKeepsItsOriginalsValues()
    {
        var graph = new SceneGraph();
        graph.MakeCurrent();
        var curve = new GameObject("curve", graph).AddComponent<Curve>();
        // "awake 2" means Awake already saw the two points that Reset had set.
        Assert.Equal(["reset", "awake 2"], curve.Hooks);

        curve.points = [Vector3.One];
        var copy = EngineObject.Instantiate(curve.GameObject).GetComponent<Curve>()!;
        Assert.Equal([Vector3.One], copy.points);
        // The original's list holds "reset", so this would also fail if its entries were copied.
        Assert.DoesNotContain("reset", copy.Hooks);
    }
}
