/*
 * Answers from the layer table of whichever world is current at the call, so a result belongs to
 * that world only.
 */
namespace FruitTray.Platform.Scene;

/// <summary>Layer names of the current world.</summary>
public static class LayerMask
{
    public static int NameToLayer(string name) => SceneGraph.Current.Layers.NameToLayer(name);

    public static string LayerToName(int layer) => SceneGraph.Current.Layers.LayerToName(layer);

    public static int GetMask(params string[] names) => SceneGraph.Current.Layers.GetMask(names);
}
