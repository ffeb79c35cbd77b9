/*
 * Checks the way from template text to live objects: TemplateNode parses the JSON, Template builds
 * a prototype from it on demand, and Instantiate makes copies with their own components and
 * references. Faults show up at two points: text of the wrong shape is refused by the parser,
 * while names and values that do not fit the registered types are refused when the prototype is
 * built. A sample widget, registered before each test, gives the templates something to fill.
 */
using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Platform.Tests.Assets;

public enum TemplateSampleMode
{
    Idle,
    Spinning,
}

/// <summary>
/// Has one member for each sort of value a template can set: numbers, text, vectors, colours,
/// enums, lists, assets, and references to nodes and components. A property and a private field
/// marked with SerializeField are included as well.
/// </summary>
public sealed class TemplateSampleWidget : Behaviour
{
    public int depth;
    public float alpha;
    public string spriteName = "";
    public Vector3 offset;
    public Color tint;
    public TemplateSampleMode mode;
    public List<int> numbers = [];
    public Texture2D? picture;
    public Transform? target;
    public TemplateSampleWidget? partner;
    public string Label { get; set; } = "";
    [SerializeField] private string secret = "";
    /// <summary>
    /// Counts Awake calls, which tells an instance that has come alive from a prototype that must
    /// not.
    /// </summary>
    public int Awakened;

    public string Secret => secret;

    protected override void Awake() => Awakened++;
}

public sealed class TemplateTests : IDisposable
{
    private readonly GameHost _host = new(new HostSettings { Headless = true, Seed = 1 });
    private readonly Texture2D _picture = Texture2D.Solid(1, 1, Color32.White);

    /// <summary>
    /// A template names its components by type name, and an unregistered name is refused when the
    /// prototype is built. The constructor runs for each test, so registering the type again has to
    /// be harmless.
    /// </summary>
    public TemplateTests() => TemplateComponents.Register<TemplateSampleWidget>();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The last argument resolves asset paths; it knows only the coin picture and answers null for
    /// other paths.
    /// </summary>
    private Template Make(string json) => new("sample", TemplateNode.Parse(json), path => path == "texture/Coin/coin" ? _picture : null);

    [Fact]
    public void An_instance_has_the_nodes_placement_components_and_field_values_of_its_template()
    {
        var template = Make("""
            {
              "name": "Panel", "layer": "UI", "tag": "Respawn", "position": [1, 2, 3], "scale": [2, 2, 2],
              "components": [ { "type": "TemplateSampleWidget", "fields": {
                  "depth": 3, "alpha": 0.5, "spriteName": "btn_cash", "offset": [1, 0, -1], "tint": [1, 0.5, 0, 1],
                  "mode": "Spinning", "numbers": [4, 8, 16], "picture": {"asset": "texture/Coin/coin"},
                  "target": {"node": "Body/Hand"}, "partner": {"node": "Body", "component": "TemplateSampleWidget"},
                  "Label": "hello", "secret": "kept" } } ],
              "children": [
                { "name": "Body", "active": false, "rotation": [0, 90, 0],
                  "components": [ { "type": "TemplateSampleWidget", "enabled": false } ],
                  "children": [ { "name": "Hand" } ] }
              ]
            }
            """);

        var instance = template.Instantiate();

        Assert.Equal("Panel(Clone)", instance.Name);
        // The layer is written by name in the template and arrives as its number, "UI" being 5 in
        // this host.
        Assert.Equal(5, instance.Layer);
        Assert.Equal("Respawn", instance.Tag);
        Assert.Equal(new Vector3(1, 2, 3), instance.Transform.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 2), instance.Transform.LocalScale);
        var widget = instance.GetComponent<TemplateSampleWidget>()!;
        Assert.Equal((3, 0.5f, "btn_cash"), (widget.depth, widget.alpha, widget.spriteName));
        Assert.Equal(new Vector3(1, 0, -1), widget.offset);
        Assert.Equal(new Color(1, 0.5f, 0, 1), widget.tint);
        Assert.Equal(TemplateSampleMode.Spinning, widget.mode);
        Assert.Equal([4, 8, 16], widget.numbers);
        Assert.Same(_picture, widget.picture);
        Assert.Equal(("hello", "kept"), (widget.Label, widget.Secret));
        var body = instance.Transform.Find("Body")!;
        // References must point into the same instance: Hand is looked up from the instance's own
        // Body, so a target left pointing into the prototype would fail here.
        Assert.Same(body.Find("Hand"), widget.target);
        Assert.Same(body.GetComponent<TemplateSampleWidget>(), widget.partner);
        Assert.False(body.GameObject.ActiveSelf);
        // The partner lies under an inactive node and is disabled, yet the reference to it is
        // still resolved.
        Assert.False(widget.partner!.Enabled);
        Assert.Equal(90, body.LocalEulerAngles.Y, 3);
        Assert.Equal(1, widget.Awakened);
        // Awake has run once on the instance and not on the prototype, so making copies does not
        // set the prototype's own behaviours going.
        Assert.Equal(0, template.Prototype.GetComponent<TemplateSampleWidget>()!.Awakened);
    }

    [Theory]
    [InlineData("""{"name":"x","components":[{"type":"NoSuchWidget"}]}""", "not registered")]
    [InlineData("""{"name":"x","components":[{"type":"TemplateSampleWidget","fields":{"nothing":1}}]}""", "no member")]
    [InlineData("""{"name":"x","components":[{"type":"TemplateSampleWidget","fields":{"depth":1.5}}]}""", "whole number")]
    [InlineData("""{"name":"x","components":[{"type":"TemplateSampleWidget","fields":{"Awakened":"many"}}]}""", "does not fit")]
    [InlineData("""{"name":"x","components":[{"type":"TemplateSampleWidget","fields":{"target":{"node":"Nope"}}}]}""", "no node")]
    [InlineData("""{"name":"x","layer":"NoSuchLayer"}""", "not defined")]
    public void A_template_that_does_not_fit_its_types_names_the_fault(string json, string message)
    {
        // Making the template succeeds in each case, as the JSON is well formed; the error comes
        // only when the prototype is first asked for.
        var template = Make(json);

        var error = Assert.Throws<InvalidDataException>(() => template.Prototype);
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// These fail without a look at any component type: no JSON, no object at the root, a position
    /// with two numbers instead of three, and a component without a type.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{"name":"x","position":[1,2]}""")]
    [InlineData("""{"name":"x","components":[{"fields":{}}]}""")]
    public void Text_that_is_no_template_is_refused_when_read(string text) =>
        Assert.Throws<InvalidDataException>(() => TemplateNode.Parse(text));

    [Fact]
    public void Asset_references_are_listed_once_each_for_the_packer()
    {
        // Types A and B are not registered, so listing the references works on the parsed nodes
        // alone. The Common atlas is used by both parent and child but listed once, at its first
        // place.
        var node = TemplateNode.Parse("""
            {"name":"x","components":[{"type":"A","fields":{"a":{"asset":"prefab/Atlas/Common"},"b":[{"asset":"texture/t"}]}}],
             "children":[{"name":"y","components":[{"type":"B","fields":{"c":{"asset":"prefab/Atlas/Common"}}}]}]}
            """);

        Assert.Equal(["prefab/Atlas/Common", "texture/t"], node.ReferencedAssetPaths());
    }

    [Fact]
    public void A_destroyed_template_gives_no_more_instances()
    {
        var template = Make("""{"name":"x"}""");
        // Asking for the prototype builds it, so Destroy has a real object to take down.
        var prototype = template.Prototype;

        template.Destroy();

        Assert.True(prototype.IsDestroyed);
        Assert.Throws<ObjectDisposedException>(() => template.Instantiate());
    }
}
