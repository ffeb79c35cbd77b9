namespace FruitTray.Game.Core;

/// <summary>The options of one UI asset load.</summary>
public sealed class LoadingFlag
{
    /// <summary>Run the asset bundle manager's garbage collection before loading.</summary>
    public bool GC { get; set; }

    /// <summary>When not empty, the load locks the screen and shows the loading indicator once it lasts.</summary>
    public string? loadingProcessType { get; set; }

    /// <summary>When true, the lock and the indicator stay after the load; the caller releases them.</summary>
    public bool holdProcess;
}
