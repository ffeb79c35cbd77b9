using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using FruitTray.Platform.Logging;

namespace FruitTray.Platform.Assets;

/// <summary>
/// Pictures of bundle files read and decoded on a worker thread before anything asks for them, so that the work
/// overlaps start-up work of the host's thread such as opening the window (decoding touches no graphics state).
/// The first load of such an entry from any open bundle of that file takes the worker's object: it waits while
/// the worker is on it, or decodes it itself when the worker has not come to it yet, so nothing is decoded twice.
/// A failed read or decode on the worker is thrown to that load, as its own would be. Disposing waits for the
/// worker and destroys what no load took; a failure that no load was told of is logged then.
/// </summary>
public sealed class PicturePrefetch : IDisposable
{
    private static readonly ConcurrentDictionary<string, Entry> Waiting = new(StringComparer.Ordinal);

    private readonly List<(string BundleFile, string AssetName, Entry Entry)> entries = [];
    private readonly Task worker;

    private PicturePrefetch(IReadOnlyList<(string BundleFile, string AssetName)> pictures)
    {
        foreach (var (bundleFile, assetName) in pictures)
        {
            var file = Path.GetFullPath(bundleFile);
            var entry = new Entry();
            if (Waiting.TryAdd(Key(file, assetName), entry))
            {
                entries.Add((file, assetName, entry));
            }
        }
        worker = Task.Run(DecodeAll);
    }

    /// <summary>Starts decoding the entries, in their order, on a worker thread.</summary>
    public static PicturePrefetch Start(IReadOnlyList<(string BundleFile, string AssetName)> pictures) => new(pictures);

    /// <summary>
    /// The object decoded ahead for the entry, taken once; false when none was prefetched or the worker has not
    /// come to it (the caller decodes it). Throws what kept the worker from decoding it.
    /// </summary>
    internal static bool TryTake(string bundleFile, string assetName, out object? asset)
    {
        asset = null;
        return !Waiting.IsEmpty && Waiting.TryRemove(Key(Path.GetFullPath(bundleFile), assetName), out var entry) && entry.TryTake(out asset);
    }

    public void Dispose()
    {
        ((IAsyncResult)worker).AsyncWaitHandle.WaitOne();
        foreach (var (bundleFile, assetName, entry) in entries)
        {
            if (!Waiting.TryRemove(new(Key(bundleFile, assetName), entry)))
            {
                continue;
            }
            switch (entry.Leftover())
            {
                case (_, { } failure):
                    Log.Error($"asset {assetName} of bundle {Path.GetFileName(bundleFile)} cannot be loaded", failure);
                    break;
                case ({ } unused, _):
                    AssetObjects.Destroy(unused);
                    break;
            }
        }
    }

    private static string Key(string bundleFile, string assetName) => bundleFile + "\0" + assetName;

    private void DecodeAll()
    {
        var bundles = new Dictionary<string, AssetBundle?>(StringComparer.Ordinal);
        foreach (var (bundleFile, assetName, entry) in entries)
        {
            if (!entry.Claim())
            {
                continue;
            }
            try
            {
                if (!bundles.TryGetValue(bundleFile, out var bundle))
                {
                    bundle = AssetBundle.OpenQuietly(bundleFile);
                    bundles[bundleFile] = bundle;
                }
                // A bundle or an entry that the worker cannot find, or one that is no picture, is left to the load.
                entry.Complete(bundle?.ReadAndDecodePicture(assetName));
            }
            catch (Exception exception)
            {
                entry.Fail(exception);
            }
        }
    }

    // Waiting, then claimed either by the worker or, before it came, by a load that decodes it itself. A load
    // that takes the worker's object leaves no reference to it here, so the picture goes when the game drops it.
    private sealed class Entry
    {
        private const int Unclaimed = 0;
        private const int ClaimedByWorker = 1;
        private const int TakenBeforeWorker = 2;

        private readonly TaskCompletionSource decoded = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int state;
        private object? asset;
        private Exception? failure;

        public bool Claim() => Interlocked.CompareExchange(ref state, ClaimedByWorker, Unclaimed) == Unclaimed;

        public void Complete(object? decodedAsset)
        {
            asset = decodedAsset;
            decoded.SetResult();
        }

        public void Fail(Exception exception)
        {
            failure = exception;
            decoded.SetResult();
        }

        /// <summary>After the worker has ended: what it made of an entry that no load took.</summary>
        public (object? Asset, Exception? Failure) Leftover() => state == ClaimedByWorker ? (asset, failure) : default;

        public bool TryTake(out object? taken)
        {
            taken = null;
            if (Interlocked.CompareExchange(ref state, TakenBeforeWorker, Unclaimed) == Unclaimed)
            {
                return false;
            }
            decoded.Task.Wait();
            (taken, asset) = (asset, null);
            if (failure is { } thrown)
            {
                failure = null;
                ExceptionDispatchInfo.Throw(thrown);
            }
            return taken is not null;
        }
    }
}
