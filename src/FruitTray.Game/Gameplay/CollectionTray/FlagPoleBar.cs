using FruitTray.Game.Core;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// The flag pole's progress bar ("jindutiao"). The tray game moves this object's local height from
/// <see cref="GameFruitTray.START_Y"/> (no slot lit) to <see cref="GameFruitTray.END_Y"/> (all lit); the bar
/// shows that share of its fill, rising from the foot of the pole (the sibling <see cref="pole"/>) up the pole,
/// as if it slid up out of the foot: the fill's top rows show first.
/// </summary>
public sealed class FlagPoleBar : Renderer
{
    /// <summary>The fill's picture, drawn at the world scale of the game's pictures.</summary>
    public string picture = "";

    /// <summary>The sibling whose origin is the foot of the bar and whose y axis runs up the pole.</summary>
    public string pole = "Pole";

    /// <summary>The length of the full bar in the pole's units.</summary>
    public float length = 6.25f;

    private Texture? texture;
    private bool pictureAsked;
    private Transform? foot;

    /// <summary>The share of the bar that shows, 0 to 1, from this object's height.</summary>
    public float share => Math.Clamp((Transform.LocalPosition.Y - GameFruitTray.START_Y) / (GameFruitTray.END_Y - GameFruitTray.START_Y), 0f, 1f);

    protected override void Update()
    {
        // The scene is made before the engine can load assets: the picture is asked for once the engine runs.
        if (!pictureAsked && GameEngine.Instance.assetManager is not null)
        {
            pictureAsked = true;
            texture = UIAssetsManager.Instance.getAsset(picture) as Texture;
        }
        foot ??= Transform.Parent?.Find(pole);
    }

    public override void Draw(DrawList drawList, Camera camera)
    {
        var shown = share;
        if (texture is null || foot is null || shown <= 0f)
        {
            return;
        }
        var width = texture.Width / TrayPicture.PIXELS_PER_UNIT;
        drawList.DrawQuad(texture, foot.LocalToWorldMatrix, new Rect(-width * 0.5f, 0f, width, shown * length),
            new Rect(0f, 0f, 1f, shown), Color.White, DrawMaterial);
    }
}
