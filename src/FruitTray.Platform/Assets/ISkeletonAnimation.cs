using FruitTray.Platform.Runtime;

namespace FruitTray.Platform.Assets;

/// <summary>A component that plays skeletal animation from a skeleton data asset.</summary>
public interface ISkeletonAnimation
{
    /// <summary>The skeleton data it plays, or null when it has none.</summary>
    ISkeletonData? SkeletonData { get; }
}

/// <summary>Skeleton data that is prepared (parsed, its atlas bound) before its first use.</summary>
public interface ISkeletonData
{
    /// <summary>Starts the preparation without blocking the frame; a routine waits on the request.</summary>
    AsyncRequest PrepareAsync();
}
