namespace Torvalle.Game.Nimbrel;

public sealed partial class Asset
{
    public sealed partial class Loader
    {
        /// <summary>A frame starts this many downloads at most, and none while this many run.</summary>
        private const int DownloadBatch = 3;

        private readonly PriorityQueue<AssetRequest> pending = new(new AssetRequestComparer());
        private readonly List<AssetRequest> downloading = [];

        /// <summary>
        /// Queues a download, lowest priority first. The archive takes the last segment of the address as its name.
        /// </summary>
        public void Download(string url, UInt128 hash, Action<bool, Asset?>? onFinish, int timeout, int priority) =>
            pending.Push(NewRequest(url, hash, timeout, priority, onFinish));

        public AssetRequest NewRequest(string url, UInt128 hash, int timeout, int priority, Action<bool, Asset?>? callback)
        {
            var request = SharedObjectPool.Instance.Get<AssetRequest>()!;
            (request.url, request.hash, request.timeout, request.priority, request.onFinish) =
                (url, hash, timeout, priority, callback);
            return request;
        }

        public void Dump()
        {
            DumpRequests("Pending", pending.ToArray());
            DumpRequests("Downing", downloading);
            Log.Info($"Loaded {loadedAssets.Count}");
            foreach (var (name, asset) in loadedAssets)
                Log.Info($"  {name} ref:{asset.refCount}");
        }

        protected override void OnFrame()
        {
            if (downloading.Count >= DownloadBatch)
                return;

            for (var started = 0; started < DownloadBatch && pending.Pop() is { } request; started++)
                DoDownload(request);
        }

        private static void DumpRequests(string title, IReadOnlyList<AssetRequest> requests)
        {
            Log.Info($"{title} {requests.Count}");
            foreach (var request in requests)
                Log.Info($"  [{request.priority}] {request.url}");
        }

        private void DoDownload(AssetRequest request)
        {
            downloading.Add(request);
            StartRoutine(Load(ArchiveCache.NameOf(request.url), request.url, request.hash, request.timeout, (success, asset) =>
            {
                downloading.Remove(request);
                request.onFinish?.Invoke(success, asset);
                request.Reset();
                SharedObjectPool.Instance.Return(request);
            }));
        }

        public sealed class AssetRequest : IPooledObject
        {
            public int priority, timeout;
            public string url = "";
            public UInt128 hash;
            public Action<bool, Asset?>? onFinish;

            public void Reset() => (url, priority, onFinish) = ("", 0, null);
        }

        public sealed class AssetRequestComparer : IComparer<AssetRequest>
        {
            public int Compare(AssetRequest? lhs, AssetRequest? rhs) => Nullable.Compare(lhs?.priority, rhs?.priority);
        }
    }
}
