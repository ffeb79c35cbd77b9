/*
 * Registers, one generic call per type, the components that templates may refer to, mixing the
 * platform's physics and rendering types with the game's own behaviours. It keeps no state of its
 * own; a component newly named by one of these templates needs its line here too.
 */
using FruitTray.Game.Cash;
using FruitTray.Game.Data;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.Gameplay;

/// <summary>The component types that the play scene's and the items' templates name.</summary>
public static class TrayTemplateComponents
{
    public static void register()
    {
        TemplateComponents.Register<Rigidbody>();
        TemplateComponents.Register<SphereCollider>();
        TemplateComponents.Register<BoxCollider>();
        TemplateComponents.Register<MeshCollider>();
        TemplateComponents.Register<Camera>();
        TemplateComponents.Register<LineRenderer>();
        TemplateComponents.Register<FruitTrayConfig>();
        TemplateComponents.Register<TrayItemData>();
        // This one gets or adds the sprite renderer on its object, so a template using it need not
        // name one.
        TemplateComponents.Register<TrayPicture>();
        TemplateComponents.Register<PointerLineRenderer>();
        TemplateComponents.Register<JellyBone>();
        TemplateComponents.Register<FruitItem>();
        TemplateComponents.Register<GoldItem>();
        TemplateComponents.Register<RedPacketItem>();
        TemplateComponents.Register<SpriteRenderer>();
        TemplateComponents.Register<MeshRenderer>();
        TemplateComponents.Register<ParticleSystem>();
        TemplateComponents.Register<EffectLook>();
        TemplateComponents.Register<DeadRemainTime>();
        TemplateComponents.Register<DeadRemainTimeAnim>();
        TemplateComponents.Register<TextMesh>();
        TemplateComponents.Register<FlagPoleBar>();
        // Looks up the camera on its own object when it awakes and does nothing without one, so
        // the two belong on the same object.
        TemplateComponents.Register<TrayCameraFit>();
        TemplateComponents.Register<RotateCoin>();
        TemplateComponents.Register<RotateCoinNoTween>();
        TemplateComponents.Register<MergeEffectColors>();
        TemplateComponents.Register<JellyPicture>();
        TemplateComponents.Register<RotateGlow>();
    }
}
