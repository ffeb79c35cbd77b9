namespace FruitTray.Game.Engine;

/// <summary>The packaged "fingerprint.json": the md5 that names the virtual file table.</summary>
public sealed class FingerPrint
{
    public const string Filename = "fingerprint.json";

    public string md5 = "";
    public int resVersion;

    /// <summary>The packaged name of the table this fingerprint names.</summary>
    public string GetTableFilename() => "file." + (md5 ?? "").Trim() + ".json";
}
