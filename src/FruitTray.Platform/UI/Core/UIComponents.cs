using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Platform.UI;

/// <summary>Makes the toolkit's components nameable in templates, each under its class name.</summary>
/// <remarks>Template fields name a component's public fields, its serialized fields (as "text", "fontSize",
/// "width") and its settable auto-properties (as "Depth", "Pivot").</remarks>
public static class UIComponents
{
    public static void Register()
    {
        TemplateComponents.Register<UIRoot>();
        TemplateComponents.Register<UIPanel>();
        TemplateComponents.Register<UIWidget>();
        TemplateComponents.Register<UILabel>();
        TemplateComponents.Register<UISprite>();
        TemplateComponents.Register<UI2DSprite>();
        TemplateComponents.Register<UITexture>();
        TemplateComponents.Register<SkeletonAnimation>();
        TemplateComponents.Register<UIEventListener>();
        TemplateComponents.Register<UIButtonColor>();
        TemplateComponents.Register<UIButton>();
        TemplateComponents.Register<UIInput>();
        TemplateComponents.Register<UIScrollView>();
        TemplateComponents.Register<UIDragScrollView>();
        TemplateComponents.Register<SpringPanel>();
        TemplateComponents.Register<UIGrid>();
        TemplateComponents.Register<UITable>();
        TemplateComponents.Register<AnimationPlayer>();
        TemplateComponents.Register<DelayedCalls>();
    }
}
