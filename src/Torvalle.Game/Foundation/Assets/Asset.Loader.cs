namespace Torvalle.Game.Nimbrel;

public sealed partial class Asset
{
    /// <summary>Loads archives by name, once each, and releases them when their last user has unloaded them.</summary>
    public sealed partial class Loader : Singleton<Loader>
    {
        private const int CacheTimeoutSeconds = 1;

        private readonly Dictionary<string, Asset> loadedAssets = [];

        /// <summary>Steps that load an archive of the content folder.</summary>
        public IEnumerator<Wait> LoadBundledAssetsAsync(string name, Action<bool, Asset?> onFinish)
        {
            if (FindInLoadedAssets(name) is { } loaded)
            {
                onFinish(true, loaded);
                yield break;
            }

            // The file is read while this frame is drawn, and always reported in the next.
            var path = Resources.PathOf(name);
            var opening = Task.Run(() => ArchiveCache.OpenFile(path));
            yield return Wait.NextFrame;
            Report(name, AssetLocation.STREAMING_ASSETS, opening.Result, onFinish);
        }

        /// <summary>Blocks, and gives an empty record when there is no such archive.</summary>
        public Asset LoadBundledAssets(string name, bool openEditorMode = false) =>
            FindInLoadedAssets(name)
            ?? NewAsset(name, AssetLocation.STREAMING_ASSETS, ArchiveCache.OpenFile(Resources.PathOf(name)));

        /// <summary>Steps that load that version of an archive from the cache, or else download and cache it.</summary>
        public IEnumerator<Wait> Load(string name, string url, UInt128 hash, int timeout, Action<bool, Asset?> onFinish)
        {
            if (FindInLoadedAssets(name) is { } loaded)
            {
                onFinish(true, loaded);
                yield break;
            }

            var archive = ArchiveCache.Open(url, hash);
            var download = archive is null ? new WebRequest(url) { TimeoutSeconds = timeout }.Send() : null;
            yield return Wait.Until(() => download?.IsDone != false);

            if (download is { Error: null } && AssetArchive.FromBytes(download.Bytes) is { } downloaded)
            {
                archive = downloaded;
                ArchiveCache.Store(url, hash, download.Bytes);
            }

            Report(name, AssetLocation.CACHE, archive, onFinish);
        }

        public bool CanLoadFromCache(string url, UInt128 hash) => ArchiveCache.Holds(url, hash);

        public void LoadFromCache(string name, string url, UInt128 hash, Action<bool, Asset?> onFinish)
        {
            if (!CanLoadFromCache(url, hash))
            {
                onFinish(false, null);
                return;
            }

            Log.Info($"PeltoAsset load from cache {url} {hash:x32}");
            StartRoutine(Load(name, url, hash, CacheTimeoutSeconds, onFinish));
        }

        public void LoadFromCacheOrBundledAssets(string name, string url, UInt128 hash, Action<bool, Asset?> onFinish)
        {
            var direction = CanLoadFromCache(url, hash) ? "back to" : "from";
            LoadFromCache(name, url, hash, (success, asset) =>
            {
                if (success)
                {
                    onFinish(true, asset);
                    return;
                }

                Log.Info($"PeltoAsset load {direction} streaming assets {name}");
                StartRoutine(LoadBundledAssetsAsync(name, onFinish));
            });
        }

        /// <summary>Drops one reference; the last one releases the archive.</summary>
        public void Unload(Asset asset, bool unloadAllLoadedObjects)
        {
            if (asset.refCount == 0 || --asset.refCount > 0)
                return;

            loadedAssets.Remove(asset.Name);
            asset.Unload(unloadAllLoadedObjects);
        }

        /// <summary>A hit gains a reference.</summary>
        public Asset? FindInLoadedAssets(string name)
        {
            if (loadedAssets.TryGetValue(name, out var asset))
                asset.refCount++;
            return asset;
        }

        public Asset NewAsset(string name, AssetLocation location, AssetArchive? archive)
        {
            var asset = SharedObjectPool.Instance.Get<Asset>()!;
            (asset.refCount, asset.Name, asset.bundle, asset.Location) = (1, name, archive, location);
            return loadedAssets[name] = asset;
        }

        /// <summary>Of two loads of one name that overlap, the second shares the record of the first.</summary>
        private void Report(string name, AssetLocation location, AssetArchive? archive, Action<bool, Asset?> onFinish)
        {
            var asset = FindInLoadedAssets(name);
            if (asset is not null)
                archive?.Dispose();
            else if (archive is not null)
                asset = NewAsset(name, location, archive);
            onFinish(asset is not null, asset);
        }
    }
}
