/*
 * Builds a panel from a JSON template and follows it from authored fields to live widgets, a
 * working click and a second copy. The constructor registers the component types, the template
 * resolves its atlas through a callback, and Instantiate makes first the panel and then a copy of
 * that panel. Frames are run before clicking so that the clicks meet the objects as they have been
 * placed.
 */
using System.Numerics;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.UI;

namespace FruitTray.Platform.Tests.UI;

public class UITemplateTests
{
    public UITemplateTests()
    {
        // The template names its components as text, so the types must be registered before it is
        // built. The collider is registered separately from the UI components.
        UIComponents.Register();
        TemplateComponents.Register<BoxCollider>();
    }

    [Fact]
    public void APanelTemplateBuildsWidgetsWithTheirAuthoredValuesAndCopiesLeaveHandlersBehind()
    {
        using var ui = new UITestHost();
        var atlas = new UIAtlas("Common", new Texture2D(64, 64));
        // After the position and the 40 by 20 size come the borders, the left one first, which is
        // the 8 checked below.
        atlas.Add(new UISpriteData("btn_green", 0, 0, 40, 20, 8, 5, 9, 4));
        var template = new Template("prefab/UI/Sample", TemplateNode.Parse("""
            {
              "name": "SamplePanel", "layer": "UI",
              "components": [ { "type": "UIPanel", "fields": { "Depth": 4 } } ],
              "children": [
                { "name": "label_title", "layer": "UI", "components": [ { "type": "UILabel", "fields": {
                    "text": "[FFFF00]关卡[-] 12", "fontSize": 40, "Depth": 2, "Pivot": "Left" } } ] },
                { "name": "btn_ok", "layer": "UI", "position": [0, -200, 0], "components": [
                    { "type": "UISprite", "fields": { "Atlas": {"asset": "atlas/Common"}, "SpriteName": "btn_green",
                      "Type": "Sliced", "width": 300, "height": 120, "Depth": 3 } },
                    { "type": "BoxCollider", "fields": { "_size": [300, 120, 0] } },
                    { "type": "UIButton" } ] }
              ]
            }
            """), path => path == "atlas/Common" ? atlas : null);

        var panel = EngineObject.Instantiate(template.Prototype, ui.Root.Transform);
        ui.Frame();

        Assert.Equal(4, panel.GetComponent<UIPanel>()!.Depth);
        var title = panel.Transform.Find("label_title")!.GameObject.GetComponent<UILabel>()!;
        // PlainText leaves out the colour tags that the authored text contains.
        Assert.Equal(("关卡 12", 40, UIPivot.Left), (title.PlainText, title.FontSize, title.Pivot));
        var button = panel.Transform.Find("btn_ok")!.GameObject;
        var sprite = button.GetComponent<UISprite>()!;
        Assert.Equal((UISpriteType.Sliced, 300, 120, 8), (sprite.Type, sprite.Width, sprite.Height, sprite.SpriteData!.BorderLeft));

        var clicks = 0;
        UIEventListener.Get(button).OnClickHandler = _ => clicks++;
        ui.Click(new Vector2(0, -200));
        Assert.Equal(1, clicks);

        // The copy is made after the handler is attached, which is what shows that handlers are
        // not carried over.
        var copy = EngineObject.Instantiate(panel, ui.Root.Transform);
        // The button sits at -200 within its panel, so raising the copy by 600 puts its button at
        // 400, clear of the first one.
        copy.Transform.LocalPosition = new Vector3(0, 600, 0);
        copy.GetComponent<UIPanel>()!.Depth = 9;
        ui.Frame();
        ui.Click(new Vector2(0, 400));
        Assert.Equal(1, clicks);
        // Without this check an unchanged count could also mean that the click missed; the raycast
        // shows that the copy's button is what lies under the point.
        Assert.Equal(copy.Transform.Find("btn_ok")!.GameObject, ui.Events.Raycast(ui.ToScreen(new Vector2(0, 400))));
    }
}
