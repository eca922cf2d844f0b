namespace Torvalle.Game;

/// <summary>
/// Pools of the objects that come and go many times a second, keyed by kind and sub-type ("CoinFly_0"). A fetched copy is
/// as its last user left it: the fetcher places and fills it.
/// </summary>
public sealed partial class ReusableObjectManager : Singleton<ReusableObjectManager>
{
    public Reusable[] reusablePool = [.. ReusableAttribute.Entries().OfType<Reusable>()];
    public Item[] itemPool = [.. ReusableAttribute.Entries().OfType<Item>()];

    private readonly Dictionary<string, Template> mapping = [];
    private readonly Dictionary<string, Queue<SceneObject>> pool = [];
    private readonly Dictionary<string, PooledObject> poolConfigs = [];
    private readonly Dictionary<(ReusableObjectType, int), string> keys = [];

    /// <summary>Forgets every pool, then fills those of the two arrays, a frame's worth of copies at a time.</summary>
    public void Init(Action? onFinish = null)
    {
        mapping.Clear();
        pool.Clear();
        poolConfigs.Clear();
        StartRoutine(Prefill(onFinish));
    }

    /// <summary>Adds an empty pool, such as one of a theme's pieces. The first registration of a key wins.</summary>
    public void RegisterReusable(ReusableObjectType kind, int subType, Template? template)
    {
        if (kind == ReusableObjectType.None || template is null)
            return;

        var key = KeyOf(kind, subType);
        if (poolConfigs.TryAdd(key, new Reusable(kind) { template = template }))
            AddPool(key, template);
    }

    /// <summary>Makes copies ahead of need, until that many are idle. The pool must exist.</summary>
    public void Stock(ReusableObjectType kind, int subType, int count)
    {
        var key = KeyOf(kind, subType);
        while (pool[key].Count < count)
            Store(pool[key], mapping[key].Instantiate());
    }

    /// <summary>Destroys the idle copies; those in use are destroyed when they are recycled.</summary>
    public void UnRegisterReusable(ReusableObjectType kind, int subType, Template? template = null)
    {
        var key = KeyOf(kind, subType);
        mapping.Remove(key);
        poolConfigs.Remove(key);
        if (!pool.Remove(key, out var idle))
            return;

        foreach (var copy in idle)
            copy.Destroy();
    }

    /// <summary>Fetches a copy as the last child of <paramref name="parent"/>. The pool must exist and be of that view.</summary>
    public T Fetch<T>(ReusableObjectType kind, ISceneElement parent, int subType = 0) where T : class
    {
        var copy = Fetch(kind, subType);
        copy?.SetParent(parent.SceneObject);
        return copy?.GetComponent<T>()
            ?? throw new InvalidOperationException($"{KeyOf(kind, subType)} is no pool of {typeof(T).Name}.");
    }

    /// <inheritdoc cref="Fetch(string)"/>
    public SceneObject? Fetch(ReusableObjectType kind, int subType = 0) => Fetch(KeyOf(kind, subType));

    /// <summary>An active copy, still a child of the manager; null when there is no such pool.</summary>
    public SceneObject? Fetch(string key)
    {
        if (!mapping.TryGetValue(key, out var template))
        {
            Log.Error($"ReusableObjectManager can not found type:{key}");
            return null;
        }

        SceneObject? copy = null;
        while (!copy.IsAlive())
            copy = pool[key].TryDequeue(out var idle) ? idle : template.Instantiate(SceneObject);
        copy.IsActive = true;
        return copy;
    }

    /// <inheritdoc cref="Recycle(string, ISceneElement)"/>
    public void Recycle(ReusableObjectType kind, ISceneElement? element, int subType = 0) =>
        Recycle(KeyOf(kind, subType), element);

    /// <summary>Takes a copy back, or destroys it when there is no such pool. Recycling it twice does no harm.</summary>
    public void Recycle(string key, ISceneElement? element)
    {
        if (!element.IsAlive())
            return;

        if (!pool.TryGetValue(key, out var idle))
            element.SceneObject.Destroy();
        else if (!idle.Contains(element.SceneObject))
            Store(idle, element.SceneObject);
    }

    public string GetSoundName(string key) => poolConfigs.GetValueOrDefault(key)?.soundName ?? "";

    /// <summary>Keys are remembered, so that fetching and recycling build no text.</summary>
    private string KeyOf(ReusableObjectType kind, int subType) =>
        keys.TryGetValue((kind, subType), out var key)
            ? key
            : keys[(kind, subType)] = FormattableString.Invariant($"{kind}_{subType}");

    private Queue<SceneObject> AddPool(string key, Template template)
    {
        mapping[key] = template;
        return pool[key] = [];
    }

    private void Store(Queue<SceneObject> idle, SceneObject copy)
    {
        idle.Enqueue(copy);
        copy.IsActive = false;
        copy.SetParent(SceneObject);
    }

    private IEnumerator<Wait> Prefill(Action? onFinish)
    {
        var slice = new TimeSlice();
        foreach (var entry in reusablePool.Concat<PooledObject>(itemPool))
        {
            var kind = entry.GetPoolType();
            if (kind == nameof(ReusableObjectType.None) || entry.template is not { } template)
                continue;

            var key = $"{kind}_0";
            var idle = AddPool(key, template);
            for (var made = 0; made < entry.initCount; made++)
            {
                Store(idle, template.Instantiate());
                if (slice.IsSpent())
                    yield return Wait.NextFrame;
            }

            if (!poolConfigs.TryAdd(key, entry))
                Log.Error($"Reusable:{kind} is dup");
        }

        onFinish?.Invoke();
    }
}
