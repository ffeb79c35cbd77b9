using System.Text;
using FruitTray.Platform.Logging;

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

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The resource's UTF-8 text, or null when the package has no such resource or its bytes are not UTF-8
    /// (logged: garbled text would otherwise pass for the resource's content).
    /// </summary>
    public static string? LoadText(string resourcePath)
    {
        var files = PackagedFiles.Current;
        foreach (var extension in Extensions)
        {
            var candidate = Folder + "/" + resourcePath + extension;
            if (files.FileExists(candidate))
            {
                try
                {
                    return StrictUtf8.GetString(files.ReadAllBytes(candidate));
                }
                catch (DecoderFallbackException exception)
                {
                    Log.Error($"Resource {candidate} is not valid UTF-8 text: {exception.Message}");
                    return null;
                }
            }
        }
        return null;
    }
}
