using FruitTray.ArtGen.Drawing;
using FruitTray.ArtGen.Pictures;
using FruitTray.ArtGen.Sound;

namespace FruitTray.ArtGen;

/// <summary>Runs the picture and sound generators into an assets folder.</summary>
public static class Generator
{
    /// <summary>The folders under assets/ whose files this generator writes (and only these).</summary>
    public static IReadOnlyList<string> OutputFolders { get; } = ["Atlases", "Audio", "Sprites", "Textures"];

    /// <summary>Loads the generator's Latin font for numbers and labels (shipped beside the tool).</summary>
    public static void LoadFont() =>
        Lettering.Font ??= new TextRenderer(Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSansCondensed-Bold.ttf"));

    public static AssetOutput Run(string assetsRoot, bool pictures = true, bool sounds = true)
    {
        LoadFont();
        var output = new AssetOutput(assetsRoot);
        if (pictures)
        {
            PictureSet.WriteAll(output);
        }

        if (sounds)
        {
            SoundSet.WriteAll(output);
        }

        return output;
    }
}
