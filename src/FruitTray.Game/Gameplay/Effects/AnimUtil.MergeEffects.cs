using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Gameplay;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.UI.Framework;

/// <summary>The two effects of a vanishing fruit: a spray of its colour and a splash that dries away.</summary>
public static partial class AnimUtil
{
    public const string SPRAY_EFFECT_PATH = "prefab/Effects/CarSynthesis";
    public const string SPLASH_EFFECT_PATH = "prefab/Effects/BloodExplosion";
    private const float splashDryTime = 3f;
    private const float splashHeight = 0.01f;

    /// <summary>The spray in the merge colour of the index, removed when its particles have run.</summary>
    public static void playSprayEffect(int itemIndex, float itemScale, Vector3 pos)
    {
        if (createEffect(SPRAY_EFFECT_PATH) is not { } spray)
        {
            return;
        }
        var colour = effectColors()?.GetSynthesisColorByIndex(itemIndex) ?? Color.White;
        foreach (var particles in spray.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            particles.StartColor = colour;
        }
        ShortcutUtil.delayCallTween(() => EngineObject.Destroy(spray), spray.GetComponent<ParticleSystem>()?.Duration ?? 0f);
        spray.Transform.Position = pos;
        spray.Transform.LocalScale = new Vector3(itemScale);
    }

    /// <summary>The splash flat on the ground in the index's splash colour; it dries away over 3 s and is removed.</summary>
    public static void playBloodExplosionColorsEffect(int itemIndex, float itemScale, Vector3 pos)
    {
        if (createEffect(SPLASH_EFFECT_PATH) is not { } splash)
        {
            return;
        }
        if (splash.GetComponentInChildren<MeshRenderer>(includeInactive: true) is { } renderer)
        {
            var material = renderer.Material;
            material.SetColor("_BloodColor", effectColors()?.GetBloodExplosionColorByIndex(itemIndex) ?? Color.White);
            TweenManager.Current.To(() => material.GetFloat("_Step"), step => material.SetFloat("_Step", step), 0f, splashDryTime)
                .SetTarget(splash)
                .OnComplete(() => EngineObject.Destroy(splash));
        }
        else
        {
            EngineObject.Destroy(splash, splashDryTime);
        }
        splash.Transform.Position = new Vector3(pos.X, splashHeight, pos.Z);
        // A look, not a rule: the turn comes from the tween engine's random numbers, so effects leave the game's own draws alone.
        splash.Transform.LocalEulerAngles = new Vector3(90f, TweenManager.Current.Random.Next(0, 360), 0f);
        splash.Transform.LocalScale = new Vector3(itemScale);
    }

    private static GameObject? createEffect(string path)
    {
        var container = GameFruitTray.Instance.gameRotate?.goEffectContainer;
        return UIAssetsManager.Instance.getAsset(path) is Template template ? template.Instantiate(container?.Transform) : null;
    }

    private static Data.EffectColors? effectColors() => GameFruitTray.Instance.gameConfig?.GetEffectColors();
}
