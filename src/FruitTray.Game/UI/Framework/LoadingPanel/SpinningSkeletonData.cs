using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>Gives the skeleton animation on its node a looping "animation" of one atlas picture turning steadily,
/// as authored in a template.</summary>
public sealed class SpinningSkeletonData : Behaviour
{
    public const string ANIMATION_NAME = "animation";

    public UIAtlas? atlas;
    public string spriteName = "";
    public float degreesPerSecond = 360f;

    protected override void Awake()
    {
        if (GetComponent<SkeletonAnimation>() is not { } skeleton || atlas?.GetSprite(spriteName) is not { } picture)
        {
            throw new InvalidOperationException($"{Name}: needs a skeleton animation and the sprite \"{spriteName}\" of its atlas");
        }
        var frame = new Sprite(atlas.Texture, new Rect(picture.X, picture.Y, picture.Width, picture.Height), new Vector2(0.5f, 0.5f), name: spriteName);
        skeleton.Data = new SkeletonData(Name).AddAnimation(ANIMATION_NAME, [frame], degreesPerSecond: degreesPerSecond);
    }
}
