using System.Collections;
using System.Runtime.CompilerServices;
using FruitTray.Platform.Assets;

namespace FruitTray.Game.Engine;

public partial class AssetManager
{
    public sealed partial class AssetBundleSurrogate
    {
        /// <summary>The record of one asset of a bundle; it holds its object only weakly.</summary>
        public sealed class AssetSurrogate
        {
            private readonly AssetBundleSurrogate assetBundleSurrogate;
            private readonly string assetName;
            private readonly AssetKind type;
            private AssetRequest<object?>? request;
            private WeakReference<object>? assetRef;

            internal AssetSurrogate(AssetBundleSurrogate assetBundleSurrogate, string assetPath)
            {
                this.assetBundleSurrogate = assetBundleSurrogate;
                assetName = AssetPaths.AssetNameOf(assetPath);
                type = GetAssetType(assetPath);
            }

            public string AssetName => assetName;

            public AssetKind Type => type;

            /// <summary>The weak reference still holds an object, even one that has been destroyed.</summary>
            public bool IsLoaded => assetRef is not null && assetRef.TryGetTarget(out _);

            /// <summary>A load request is pending and not finished.</summary>
            public bool IsLoading => request is not null && !request.IsDone;

            /// <summary>The loaded object while it is alive, else null.</summary>
            public object? Asset => assetRef is not null && assetRef.TryGetTarget(out var asset) && AssetObjects.IsAlive(asset) ? asset : null;

            /// <summary>The living object, the pending request's, or a fresh load from the opened bundle.</summary>
            public object? Load()
            {
                if (Asset is { } living)
                {
                    return living;
                }
                object? loaded = null;
                if (request is not null && AssetObjects.IsAlive(request.Result))
                {
                    loaded = request.Result;
                }
                else if (assetBundleSurrogate.Load())
                {
                    loaded = assetBundleSurrogate.Bundle!.LoadAsset(assetName, type);
                }
                if (loaded is not null)
                {
                    assetRef = new WeakReference<object>(loaded);
                }
                request = null;
                return loaded;
            }

            /// <summary>Loads the asset from the open bundle without blocking the frame; <paramref name="loaded"/> holds it.</summary>
            public IEnumerator LoadAsync(StrongBox<object?>? loaded = null)
            {
                if (Asset is { } living)
                {
                    loaded?.Value = living;
                    yield break;
                }
                if (!assetBundleSurrogate.IsLoaded)
                {
                    yield break;
                }
                if (request is null)
                {
                    EngineLog.Info("GameTarn  LoadAsync assetName : " + assetName);
                    request = assetBundleSurrogate.Bundle!.LoadAssetAsync(assetName, type);
                }
                while (request is not null && request.KeepWaiting)
                {
                    yield return null;
                }
                var result = Load();
                loaded?.Value = result;
            }
        }
    }
}
