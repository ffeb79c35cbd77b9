/*
 * Dresses a spectator once, at start: it finds four named parts under its own transform, picks
 * template paths by random number, and instantiates each template under its part. A missing part
 * or template is logged and skipped, so the others are still dressed.
 */
using FruitTray.Game.Core;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.Leftovers;

/// <summary>A spectator of the football scene, dressed when it starts with a random body, head and pair of arms.</summary>
public sealed class Audience : Behaviour
{
    public Transform? body;
    public Transform? head;
    public Transform? armLeft;
    public Transform? armRight;

    protected override void Start()
    {
        body = Transform.Find("body");
        // The head and both arms are looked up as children of the body, so renaming the body in
        // the scene loses all four.
        head = Transform.Find("body/head");
        armLeft = Transform.Find("body/armLeft");
        armRight = Transform.Find("body/armRight");
        var random = RandomSource.Current;
        Dress(body, "prefab/Audience/body" + random.Range(1, 7));
        Dress(head, "prefab/Audience/head" + random.Range(1, 11));
        // Drawn once and used for both sides, so the arms match.
        var arm = "prefab/Audience/arm" + random.Range(1, 7);
        Dress(armLeft, arm);
        Dress(armRight, arm);
    }

    private void Dress(Transform? part, string templatePath)
    {
        if (part is null)
        {
            Log.Error("Audience on \"" + Name + "\" lacks the part for " + templatePath);
            return;
        }
        if (UIAssetsManager.Instance.getAsset(templatePath) is not Template template)
        {
            Log.Error("Audience on \"" + Name + "\": the template " + templatePath + " cannot be loaded");
            return;
        }
        template.Instantiate(part);
    }
}
