/*
 * Pins down how the object tree is ordered, searched and changed, and how layers and tags are
 * looked up. Most tests build the same six objects with Tree, switch some off, and compare names
 * or references. Objects made without a graph join the current world, so the static
 * GameObject.Find and LayerMask calls see what _world holds.
 */
using FruitTray.Platform.Scene;
using static FruitTray.Platform.Tests.Scene.SceneTestKit;

namespace FruitTray.Platform.Tests.Scene;

public class HierarchyTests
{
    private readonly SceneGraph _world = NewWorld();

    /// <summary>Root "a" with children "b" (with "c", "d") and "e"; "f" a second root.</summary>
    private (GameObject A, GameObject B, GameObject C, GameObject D, GameObject E, GameObject F) Tree()
    {
        var a = new GameObject("a");
        var b = Child(a, "b");
        var c = Child(b, "c");
        var d = Child(b, "d");
        var e = Child(a, "e");
        var f = new GameObject("f");
        return (a, b, c, d, e, f);
    }

    [Fact]
    public void Hierarchy_order_is_depth_first_with_siblings_in_order()
    {
        var (_, b, _, d, _, f) = Tree();

        Assert.Equal("a b c d e f", string.Join(' ', _world.EnumerateHierarchy().Select(t => t.Name)));

        // Sibling order is kept per parent, and the roots form a list of their own. Moving d ahead
        // of c and f ahead of a turns "a b c d e f" into "f a b d c e".
        d.Transform.SetAsFirstSibling();
        f.Transform.SetSiblingIndex(0);
        b.SetActive(false);

        Assert.Equal("f a b d c e", string.Join(' ', _world.EnumerateHierarchy().Select(t => t.Name)));
        // Switching b off also drops c and d, although their own active flags are still set.
        Assert.Equal("f a e", string.Join(' ', _world.EnumerateHierarchy(includeInactive: false).Select(t => t.Name)));
        Assert.Equal(0, d.Transform.GetSiblingIndex());
        Assert.Equal(0, f.Transform.GetSiblingIndex());
    }

    /// <summary>
    /// Each path segment must name a direct child of the object reached so far. From a, "b/d"
    /// succeeds, but "c" gives null because c is a grandchild.
    /// </summary>
    [Theory]
    [InlineData("b", "b")]
    [InlineData("b/d", "d")]
    [InlineData("b/x", null)]
    [InlineData("c", null)]
    [InlineData("", null)]
    public void Find_follows_child_names_along_the_path(string path, string? expected) =>
        Assert.Equal(expected, Tree().A.Transform.Find(path)?.Name);

    /// <summary>
    /// With b inactive, d counts as inactive too. Searching a for "a" gives null because the search
    /// covers descendants and leaves out its starting object.
    /// </summary>
    [Theory]
    [InlineData("d", true, "d")]
    [InlineData("d", false, null)]
    [InlineData("e", false, "e")]
    [InlineData("a", true, null)]
    public void Recursive_find_reaches_inactive_objects_only_when_asked(string name, bool includeInactive, string? expected)
    {
        var (a, b, _, _, _, _) = Tree();
        b.SetActive(false);

        Assert.Equal(expected, a.Transform.FindRecursive(name, includeInactive)?.Name);
    }

    [Fact]
    public void World_find_takes_active_objects_by_name_or_path_from_a_root()
    {
        var (_, b, _, d, _, _) = Tree();

        Assert.Same(d, GameObject.Find("d"));
        Assert.Same(d, GameObject.Find("/a/b/d"));
        // A path must begin at a root, with or without the leading slash, whereas a bare name
        // matches at any depth.
        Assert.Null(GameObject.Find("b/d"));
        b.SetActive(false);
        Assert.Null(GameObject.Find("d"));
        Assert.Null(GameObject.Find("a/b/d"));
        Assert.Same(b, _world.FindRoot("a")!.Transform.Find("b")!.GameObject);
    }

    [Fact]
    public void Components_are_found_in_children_including_inactive_when_asked()
    {
        var (a, b, c, _, _, _) = Tree();
        var recorder = c.AddComponent<Recorder>();
        string Names(GameObject root, bool includeInactive) =>
            string.Join(' ', root.GetComponentsInChildren<Transform>(includeInactive).Select(t => t.Name));
        Assert.Equal("a b c d e", Names(a, false));
        b.SetActive(false);
        // The filter applies to the starting object as well, so an inactive b yields an empty list
        // unless inactive objects are asked for.
        Assert.Equal(("a e", "a b c d e", "", "b c d"), (Names(a, false), Names(a, true), Names(b, false), Names(b, true)));

        Assert.Null(a.GetComponentInChildren<Recorder>());
        Assert.Same(recorder, a.GetComponentInChildren<Recorder>(includeInactive: true));
        Assert.Same(recorder, a.GetComponentsInChildren<Behaviour>(includeInactive: true).Single());
        Assert.Same(recorder, c.GetOrAddComponent<Recorder>());
        // The upward search begins at the recorder's own object, so it returns the Transform of c
        // and not that of b.
        Assert.Same(c.Transform, recorder.GetComponentInParent<Transform>());
    }

    [Fact]
    public void A_parent_cannot_become_its_own_descendant()
    {
        var (a, _, c, _, _, _) = Tree();

        Assert.Throws<ArgumentException>(() => a.Transform.SetParent(c.Transform));
        Assert.Null(a.Transform.Parent);
    }

    [Fact]
    public void Layers_are_named_per_world_and_tags_compare_exactly()
    {
        _world.Layers.Define(8, "show_item");
        var item = new GameObject("item") { Layer = LayerMask.NameToLayer("show_item"), Tag = "Element" };

        Assert.Equal(8, item.Layer);
        Assert.Equal("UI", LayerMask.LayerToName(5));
        Assert.Equal(-1, LayerMask.NameToLayer("missing"));
        // An unknown name adds no bit, so the mask is 256 + 32 = 288.
        Assert.Equal((1 << 8) | (1 << 5), LayerMask.GetMask("show_item", "UI", "missing"));
        // "UI" already names layer 5, so giving the same name to layer 9 is refused.
        Assert.Throws<ArgumentException>(() => _world.Layers.Define(9, "UI"));
        Assert.True(item.CompareTag("Element"));
        Assert.False(item.CompareTag("element"));
        Assert.Same(item, GameObject.FindWithTag("Element"));
        Assert.NotEqual(item.InstanceId, item.Transform.InstanceId);
    }
}
