/*
 * Fixes the results of small static helpers for time text, strings, layout numbers, bit arrays and
 * scene trees, mostly as tables of inputs and expected values. Tests that create scene objects or
 * read logged errors first start a HeadlessGame or a PanelWorld, which is disposed at the end of
 * the test. Child builds the small trees that the search, clearing and collider tests walk
 * through.
 */
using System.Collections;
using FruitTray.Game.Tests.Harness;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI;

public class UtilityTablesTests
{
    /// <summary>
    /// Minutes are never turned into hours: 6000 seconds gives 100 minutes, and the text simply
    /// grows wider.
    /// </summary>
    [Theory]
    [InlineData(65, "01:05")]
    [InlineData(0, "00:00")]
    [InlineData(600, "10:00")]
    [InlineData(6000, "100:00")]
    [InlineData(7, "00:07")]
    public void Minutes_and_seconds_have_two_digits_each_and_the_minutes_no_cap(int seconds, string text) =>
        Assert.Equal(text, TimeUtil.getMinuteAndSeconds(seconds));

    /// <summary>
    /// The rule looks at the value and not at the number of digits, so -3 also gets a zero in front
    /// and becomes "0-3".
    /// </summary>
    [Theory]
    [InlineData(10, "10")]
    [InlineData(7, "07")]
    [InlineData(-3, "0-3")]
    public void A_zero_goes_in_front_of_numbers_up_to_nine(int number, string text) =>
        Assert.Equal(text, TimeUtil.checkAddZero(number));

    [Fact]
    public void Time_stamps_are_64_bit_seconds_and_milliseconds_of_now()
    {
        var seconds = TimeUtil.getTimeStampInSeconds();
        var milliseconds = TimeUtil.getTimeStampInMilliseconds();

        // IsType needs the exact type, so a stamp returned as int would fail even with the right
        // value.
        Assert.IsType<long>(seconds);
        // Whole seconds can lie up to one second from the finer stamp, and the clock moves between
        // the two calls; the range leaves room for both.
        Assert.InRange(milliseconds / 1000.0 - seconds, -1.0, 2.0);
    }

    /// <summary>
    /// A .NET pattern ending in $ also matches before a final newline, so the case with "\n" guards
    /// a detail that is easily lost in a rewrite.
    /// </summary>
    [Theory]
    [InlineData("ab12", false)]
    [InlineData("ab 12", true)]
    [InlineData("水果12", false)]
    [InlineData("", true)]
    [InlineData("ab12\n", true)]
    [InlineData("ab_12", true)]
    public void Special_characters_are_anything_but_ideographs_letters_and_digits(string text, bool special) =>
        Assert.Equal(special, StringUtil.IsExistSpecialChar(text));

    [Theory]
    [InlineData("a-b-c", "-", "+", "a-b+c")]
    [InlineData("abc", "-", "+", "abc")]
    [InlineData("xx", "xx", "", "")]
    public void Only_the_last_occurrence_is_replaced(string source, string find, string replace, string result) =>
        Assert.Equal(result, StringUtil.ReplaceLastOccurrence(source, find, replace));

    /// <summary>
    /// The cases fit half the height difference plus the current value: (1334 - 1280) / 2 + 10 =
    /// 37, under the cap of 50. A threshold of 40 caps it at 20. In the last case -0.5 becomes -1,
    /// where integer division would give 0.
    /// </summary>
    [Theory]
    [InlineData(1280, 1334, 10, 100, 37)]
    [InlineData(1280, 1334, 10, 40, 20)]
    [InlineData(1080, 1079, 0, 100, -1)]
    public void Fit_value_is_the_shifted_value_capped_at_half_the_threshold(int perfect, int active, int current, int threshold, int fit) =>
        Assert.Equal(fit, UIUtil.getFitValue(perfect, active, current, threshold));

    [Fact]
    public void Bit_arrays_read_as_numbers_and_refuse_more_than_32_bits()
    {
        using var game = new HeadlessGame();
        var bits = new BitArray([true, false, true, true]);

        // Index 0 is the lowest bit, so the array reads 1 + 4 + 8 = 13.
        Assert.Equal(13, bits.ToNumeral());
        // Indexes 1 to 3 hold 0, 1, 1 and are read from a new lowest bit: 2 + 4 = 6. The next call
        // reaches past the end, and the missing bits add nothing: 1 + 2 = 3.
        Assert.Equal(6, bits.GetNumeral(1, 3));
        Assert.Equal(3, bits.GetNumeral(2, 5));
        // Too long an array and a null one both return 0 and log an error instead of throwing, so
        // a caller cannot tell them from a real 0 by the result.
        Assert.Equal(0, new BitArray(33, true).ToNumeral());
        Assert.Equal(0, ((BitArray?)null).ToNumeral());
        Assert.Equal(["must be at most 32 bits long.", "array is nothing."], game.Errors);
    }

    [Fact]
    public void Finding_by_path_everywhere_searches_an_earlier_child_wholly_first()
    {
        using var game = new HeadlessGame();
        var root = new GameObject("root");
        var first = Child(root, "first");
        // This match lies one level deeper than the one under "second", so a search going level by
        // level would return the other.
        var deep = Child(Child(Child(first, "x"), "a"), "b");
        var second = Child(root, "second");
        Child(Child(second, "a"), "b");

        Assert.Same(deep.Transform, root.Transform.FindRecursively("a/b"));
        Assert.Null(root.Transform.FindRecursively("a/c"));
        Assert.Same(deep, root.FindNode("first/x/a/b"));
        // FindNode follows the path exactly from the root; "a" lies below "x", so leaving that
        // step out finds nothing.
        Assert.Null(root.FindNode("first/a"));
    }

    [Fact]
    public void Deep_find_takes_the_object_itself_first_and_inactive_ones_only_when_asked()
    {
        using var game = new HeadlessGame();
        var root = new GameObject("node");
        var hidden = Child(root, "hidden");
        hidden.SetActive(false);
        // The inner node is not switched off itself; its inactive parent is enough to hide it from
        // the default search.
        Child(hidden, "inner");

        Assert.Same(root, root.Transform.FindDeep("node"));
        Assert.Null(root.Transform.FindDeep("inner"));
        Assert.NotNull(root.Transform.FindDeep("inner", includeInactive: true));
    }

    [Fact]
    public void Clearing_a_container_leaves_it_empty_in_the_same_frame()
    {
        using var game = new HeadlessGame();
        var node = new GameObject("list");
        // Kept in an array because the children can no longer be reached through the node once it
        // is cleared.
        var children = new[] { Child(node, "a"), Child(node, "b"), Child(node, "c") };

        UIUtil.clearContainer(node);

        // Checked before the tick: the children must be detached within the call, while their
        // destruction is only checked a frame later.
        Assert.Equal(0, node.Transform.ChildCount);
        game.Tick();
        Assert.All(children, child => Assert.True(child.IsDestroyed));
    }

    [Fact]
    public void Colliders_of_a_subtree_are_each_listed_once_parents_first()
    {
        using var game = new HeadlessGame();
        var root = new GameObject("root");
        var own = root.AddComponent<BoxCollider>();
        var child = Child(root, "child");
        var childCollider = child.AddComponent<SphereCollider>();
        var grandChild = Child(child, "grandchild").AddComponent<BoxCollider>();
        var sibling = Child(root, "sibling").AddComponent<BoxCollider>();

        // The order is depth first, so the grandchild comes before the sibling. Comparing whole
        // lists also catches a collider listed twice.
        Assert.Equal<Collider>([own, childCollider, grandChild, sibling], TransformUtil.getAllColliders(root));
    }

    [Fact]
    public void Null_safe_activation_does_nothing_without_a_component()
    {
        using var game = new HeadlessGame();
        var node = new GameObject("node");

        ((Component?)null).SetActive(false);
        node.Transform.SetActive(false);

        Assert.False(node.ActiveSelf);
    }

    [Fact]
    public void A_textures_screen_box_starts_at_its_lower_left_corner_through_the_ui_camera()
    {
        using var world = new PanelWorld();
        var texture = UIObjects.AddChild<UITexture>(world.Root.GameObject, "tex_photo");
        texture.SetSize(201, 100);
        texture.Transform.LocalPosition = new System.Numerics.Vector3(100, 50, 0);

        var box = TransformUtil.getTexInfoInScreen(texture);

        // The lower left corner lies at 100 - 100.5 = -0.5 and 50 - 50 = 0 from the root. The odd
        // width creates that half unit, yet the box holds whole numbers.
        Assert.Equal(new System.Numerics.Vector4(270, 480, 201, 100), box);
    }

    /// <summary>
    /// Returns the new child, so calls can be nested to build a path from the outside in.
    /// </summary>
    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return child;
    }
}
