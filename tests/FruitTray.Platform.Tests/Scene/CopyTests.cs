/*
 * Checks what EngineObject.Instantiate carries into a copy and when that copy wakes. One test
 * gives a Clickable a non-default value in many kinds of member and then compares copy and
 * original. The other copies from a graph that runs no lifecycle, so the positions PoseReporter
 * records in Awake tell whether the pose was in place by then. Objects built without a graph
 * argument join the world that _world made current.
 */
using System.Numerics;
using FruitTray.Platform.Scene;
using static FruitTray.Platform.Tests.Scene.SceneTestKit;

namespace FruitTray.Platform.Tests.Scene;

public class CopyTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so this initializer makes a fresh world current
    /// before the test body runs.
    /// </summary>
    private readonly SceneGraph _world = NewWorld();

    [Serializable]
    public sealed class Reward
    {
        public int amount;
        public List<string> tags = [];
    }

    public sealed class Clickable : Behaviour
    {
        public int count;
        public GameObject? label;
        public GameObject? outside;
        public List<int> numbers = [];
        public Reward reward = new();
        public Action? onClick;
        public event Action? Pressed;
        [NonSerialized] public int runtimeOnly;
        /// <summary>
        /// The attribute is what lets this private field reach the copy; _privateState lacks it and
        /// is expected back at 0.
        /// </summary>
        [SerializeField] private string _caption = "";
        private int _privateState;

        public float Speed { get; set; }

        public string Caption { get => _caption; set => _caption = value; }

        public int PrivateState { get => _privateState; set => _privateState = value; }

        public bool HasPressedHandlers => Pressed is not null;

        public void Press() => Pressed?.Invoke();
    }

    [Fact]
    public void A_copy_of_a_live_object_keeps_its_data_but_none_of_its_handlers()
    {
        var outside = new GameObject("outside");
        var button = new GameObject("button");
        button.Transform.LocalPosition = new Vector3(1, 2, 3);
        var label = Child(button, "label");
        label.SetActive(false);
        var original = button.AddComponent<Clickable>();
        original.count = 3;
        original.label = label;
        original.outside = outside;
        original.numbers = [1, 2];
        original.reward = new Reward { amount = 5, tags = ["a"] };
        original.onClick = () => { };
        original.Pressed += () => { };
        original.runtimeOnly = 9;
        original.Caption = "Go";
        original.PrivateState = 4;
        original.Speed = 1.5f;
        original.Enabled = false;

        // Passing a component copies its whole GameObject and returns the matching component on
        // the new object.
        var copy = EngineObject.Instantiate(original, parent: outside.Transform);

        Assert.NotSame(original, copy);
        Assert.Equal("button(Clone)", copy.Name);
        Assert.Same(outside.Transform, copy.Transform.Parent);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.LocalPosition);
        Assert.Equal(3, copy.count);
        Assert.False(copy.Enabled);
        Assert.Equal("Go", copy.Caption);
        Assert.Equal(1.5f, copy.Speed);

        // A reference into the copied tree must point at the copy's own child, while a reference
        // to an object outside the tree stays as it is.
        var copiedLabel = copy.Transform.Find("label")!.GameObject;
        Assert.Same(copiedLabel, copy.label);
        Assert.False(copiedLabel.ActiveSelf);
        Assert.Same(outside, copy.outside);

        Assert.Equal([1, 2], copy.numbers);
        Assert.NotSame(original.numbers, copy.numbers);
        Assert.Equal(5, copy.reward.amount);
        Assert.NotSame(original.reward, copy.reward);
        Assert.NotSame(original.reward.tags, copy.reward.tags);

        Assert.Null(copy.onClick);
        Assert.False(copy.HasPressedHandlers);
        Assert.Equal(0, copy.runtimeOnly);
        Assert.Equal(0, copy.PrivateState);
        Assert.NotNull(original.onClick);
        Assert.True(original.HasPressedHandlers);
    }

    [Fact]
    public void A_copy_placed_at_a_world_pose_is_there_when_it_wakes()
    {
        // With the lifecycle off the template itself does not wake, so its own list stays empty.
        var template = new GameObject("template", new SceneGraph(runsLifecycle: false));
        template.AddComponent<PoseReporter>();

        var copy = EngineObject.Instantiate(template, new Vector3(4, 0, 2), Quaternion.Identity);

        // One entry with the requested position shows that the pose was set before Awake; placing
        // the copy afterwards would have recorded another position.
        Assert.Equal([new Vector3(4, 0, 2)], copy.GetComponent<PoseReporter>()!.seen);
        Assert.Empty(template.GetComponent<PoseReporter>()!.seen);
    }

    public sealed class PoseReporter : Behaviour
    {
        public List<Vector3> seen = [];

        protected override void Awake() => seen.Add(Transform.Position);
    }
}
