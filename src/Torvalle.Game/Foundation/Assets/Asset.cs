namespace Torvalle.Game.Nimbrel;

/// <summary>
/// A loaded archive, counted by reference. The record is recycled, so it must not be used after its last unload.
/// </summary>
public sealed partial class Asset : IPooledObject
{
    private AssetArchive? bundle;
    private int refCount;

    public enum AssetLocation { STREAMING_ASSETS, CACHE }

    public string Name { get; private set; } = "";

    public AssetLocation Location { get; private set; }

    /// <summary>Null when there is no such asset. It loads as a <see cref="string"/> or as an array of bytes.</summary>
    public T? Load<T>(string path) where T : class =>
        typeof(T) == typeof(byte[]) ? bundle?.LoadBytes(path) as T : bundle?.LoadText(path) as T;

    public string[] GetAllAssetNames() => bundle?.Names ?? [];

    public bool HasAssetName(string name) => GetAllAssetNames().Contains(name);

    /// <summary>Closes the archive whoever still uses it. Texts that were loaded are copies, and live on either way.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        bundle?.Dispose();
        Reset();
        SharedObjectPool.Instance?.Return(this);
    }

    public void Reset() => (refCount, Name, bundle, Location) = (0, "", null, AssetLocation.STREAMING_ASSETS);
}
