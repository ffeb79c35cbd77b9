using System.Text;

namespace FruitTray.Platform.Assets;

/// <summary>
/// Text resources of the package by resource path without extension, such as "Meta/level_exp": the file
/// "resources/Meta/level_exp.json" (or ".txt", or with no extension) of the packaged files.
/// </summary>
public static class PackagedResources
{
    /// <summary>The packaged folder that holds the resources.</summary>
    public const string Folder = "resources";

    private static readonly string[] Extensions = [".json", ".txt", ""];

    /// <summary>The resource's UTF-8 text, or null when the package has no such resource.</summary>
    public static string? LoadText(string resourcePath)
    {
        var files = PackagedFiles.Current;
        foreach (var extension in Extensions)
        {
            var candidate = Folder + "/" + resourcePath + extension;
            if (files.FileExists(candidate))
            {
                return Encoding.UTF8.GetString(files.ReadAllBytes(candidate));
            }
        }
        return null;
    }
}
