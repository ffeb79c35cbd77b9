namespace FruitTray.Platform.Tween;

/// <summary>Anything with an alpha that fades can tween: widgets, UI layers, skeleton animations.</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
