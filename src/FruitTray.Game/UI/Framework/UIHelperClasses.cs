/*
 * Registers in one call the component types that UI templates name and the factories of two
 * panels. The components go to TemplateComponents one type at a time; the panels go to
 * GameClassRegistry under their PANEL_NAME, with one factory each for view, record, proxy and
 * mediator. UIUtil looks factories up in that registry by class name, so this has to run before a
 * view, proxy or mediator can be made that way.
 */
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>The toast and lock panels' families in the class registry, and the components their templates and
/// the UI helpers' templates name.</summary>
public static class UIHelperClasses
{
    public static void register()
    {
        TemplateComponents.Register<UIPanel>();
        TemplateComponents.Register<UIWidget>();
        TemplateComponents.Register<UILabel>();
        TemplateComponents.Register<UITexture>();
        TemplateComponents.Register<UISprite>();
        TemplateComponents.Register<UI2DSprite>();
        TemplateComponents.Register<SkeletonAnimation>();
        TemplateComponents.Register<BoxCollider>();
        TemplateComponents.Register<SpinningSkeletonData>();
        TemplateComponents.Register<UICommonAnimation>();
        TemplateComponents.Register<AutoDestroy>();
        TemplateComponents.Register<UIParticleSort>();
        TemplateComponents.Register<UISortBehavior>();
        // The lambdas construct only when called, so registering builds no panel. UIUtil matches
        // what it finds against a fixed delegate shape, so the parameter order (resource then
        // parent, id then view) has to stay.
        GameClassRegistry.registerPanel(LightTipPanelArguments.PANEL_NAME,
            static (resource, parent) => new LightTipPanel(resource, parent),
            static () => new LightTipPanelVO(),
            static id => new LightTipPanelProxy(id),
            static (id, view) => new LightTipPanelMediator(id, view));
        GameClassRegistry.registerPanel(LoadingPanelArguments.PANEL_NAME,
            static (resource, parent) => new LoadingPanel(resource, parent),
            static () => new LoadingPanelVO(),
            static id => new LoadingPanelProxy(id),
            static (id, view) => new LoadingPanelMediator(id, view));
    }
}
