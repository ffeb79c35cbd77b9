using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.UI.Framework;

/// <summary>The panel framework's components that templates name, with the box collider of every button and mask.</summary>
public static class UIFrameworkComponents
{
    public static void register()
    {
        TemplateComponents.Register<UICorvaneButton>();
        TemplateComponents.Register<UIButtonScaleAnim>();
        TemplateComponents.Register<UICorvaneAnchor>();
        TemplateComponents.Register<BoxCollider>();
    }
}
