/*
 * Pulses a material's alpha between 0 and 1 and lets callers choose its colour. OnEnable finds the
 * renderer and restarts the fade from transparent, Update moves currentA up or down according to
 * isAdd, and Init switches to another entry of Colors. Without a renderer the fade value still
 * advances but nothing is written.
 */
using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>The earlier game's start line: its colour fades in and out, one fade every 1 / <see cref="PlaySpeed"/> seconds.</summary>
public sealed class Startline : Behaviour
{
    private const string ColorProperty = "_Color";
    private const string AlphaProperty = "_Alpha";

    public List<Color> Colors = [];
    public float PlaySpeed = 0.1f;
    public MeshRenderer? meshRenderer;
    public float currentA;
    public bool isAdd = true;
    public int currentIndex;

    protected override void OnEnable()
    {
        meshRenderer ??= GetComponent<MeshRenderer>();
        isAdd = true;
        currentA = 0f;
        if (meshRenderer is null)
        {
            Log.Warning("Startline on \"" + Name + "\" has no mesh renderer");
            return;
        }
        if (currentIndex >= 0 && currentIndex < Colors.Count)
        {
            meshRenderer.Material.SetColor(ColorProperty, Colors[currentIndex].WithAlpha(0f));
        }
        else
        {
            Log.Error("Startline on \"" + Name + "\": no colour " + currentIndex + " among " + Colors.Count);
        }
        meshRenderer.Material.SetFloat(AlphaProperty, 0f);
    }

    protected override void Update()
    {
        currentA += isAdd ? Time.DeltaTime * PlaySpeed : -Time.DeltaTime * PlaySpeed;
        // Clamping before turning keeps the alpha within 0 to 1: a step from 0.995 to 1.005 is cut
        // to 1, and the next one goes down. At PlaySpeed 0.1 a full cycle takes 20 s.
        if (currentA >= 1f)
        {
            currentA = 1f;
            isAdd = false;
        }
        else if (currentA <= 0f)
        {
            currentA = 0f;
            isAdd = true;
        }
        meshRenderer?.Material.SetFloat(AlphaProperty, currentA);
    }

    /// <summary>
    /// A refused index leaves currentIndex and the colour as they were. Before a renderer is known
    /// only the index is stored, and the next OnEnable applies it.
    /// </summary>
    public void Init(int index)
    {
        if (index >= Colors.Count)
        {
            Log.Error("index >= Colors.Count");
            return;
        }
        if (index < 0)
        {
            Log.Error("index < 0");
            return;
        }
        currentIndex = index;
        meshRenderer?.Material.SetColor(ColorProperty, Colors[index]);
    }
}
