using Pelorin.Engine;

namespace Pelorin.Game.Shell;

/// <summary>
/// Object templates by key and a pool of idle copies per key. A template is code that builds a node
/// tree; whoever owns a kind of object registers its template before start-up makes the pools.
/// Taking from an empty pool builds a new copy; returned copies are reused last in, first out.
/// </summary>
public sealed partial class PrefabManager : ScriptableBase<PrefabManager>
{
    /// <summary>A template: the key, the code that builds one copy, and how many to make in advance.</summary>
    public sealed record PrefabData(string key, Func<Node> gameObject, int preload = 0);

    static readonly List<PrefabData> s_catalog = [];

    readonly List<PrefabData> prefabData = [];
    readonly Dictionary<string, Stack<Node>> _objectPool = new(StringComparer.Ordinal);
    readonly HashSet<Node> _pooled = [];

    /// <summary>The scene node "ObjectPool": parent of every idle pooled object.</summary>
    public static Node? objectPoolParent { get; private set; }

    /// <summary>Adds a template to the catalogue that every game reads at start-up (done once per kind, from its owner's static set-up).</summary>
    public static void RegisterTemplate(string key, Func<Node> build, int preload = 0)
    {
        lock (s_catalog)
            s_catalog.Add(new PrefabData(key, build, preload));
    }

    public IReadOnlyList<PrefabData> Templates => prefabData;

    protected override IEnumerable<Wait> LoadAsset(GameContent content)
    {
        lock (s_catalog)
            prefabData.AddRange(s_catalog);
        yield break;
    }

    /// <summary>Adds a template to this registry only (tests, and kinds made after start-up).</summary>
    public void AddTemplate(string key, Func<Node> build, int preload = 0) => prefabData.Add(new PrefabData(key, build, preload));

    /// <summary>Makes the pools under the scene's "ObjectPool" node and the objects that are made in advance.</summary>
    public IEnumerable<Wait> InitPool(Scene scene)
    {
        objectPoolParent = scene.Root.FindChild("ObjectPool") ?? scene.Root.Add(new Node("ObjectPool"));
        foreach (var data in prefabData)
            _objectPool.TryAdd(data.key, new Stack<Node>());
        foreach (var data in prefabData.DistinctBy(d => d.key))
            AddInitPool(data.key, data.preload);
        yield return Wait.NextStep;
    }

    public void AddInitPool(string poolKey, int count)
    {
        var template = Template(poolKey);
        for (var i = 0; i < count; i++)
        {
            var node = template.gameObject();
            node.SetActive(false);
            node.SetParent(objectPoolParent);
            Pool(poolKey).Push(node);
            _pooled.Add(node);
        }
    }

    /// <summary>
    /// A copy of the key's template under <paramref name="parent"/>, active: the most recently
    /// returned one, or a new one when the pool is empty. None when the template carries no T.
    /// </summary>
    public T? GetPrefab<T>(string poolKey, Node parent) where T : class
    {
        var pool = Pool(poolKey);
        Node? node = null;
        while (node is null && pool.Count > 0)
        {
            var candidate = pool.Pop();
            _pooled.Remove(candidate);
            if (!candidate.IsDestroyed)
                node = candidate;
        }
        if (node is null)
        {
            node = Template(poolKey).gameObject();
            if (node.GetComponent<T>() is null)
            {
                node.Destroy();
                return null;
            }
        }
        node.SetParent(parent);
        node.SetActive(true);
        return node.GetComponent<T>();
    }

    static readonly Dictionary<VFX_Type, Func<Node>> s_effects = [];
    readonly Dictionary<VFX_Type, Func<Node>> vfxData = [];

    /// <summary>Adds an effect's template to the catalogue (its root carries an <see cref="EffectItem"/>).</summary>
    public static void RegisterEffect(VFX_Type key, Func<Node> build)
    {
        lock (s_effects)
            s_effects[key] = build;
    }

    /// <summary>A new copy of the effect's template, or none when the effect has none.</summary>
    public Node? GetParticleObject(VFX_Type key)
    {
        if (vfxData.Count == 0)
            lock (s_effects)
                foreach (var (k, v) in s_effects)
                    vfxData[k] = v;
        return vfxData.TryGetValue(key, out var build) ? build() : null;
    }

    /// <summary>The key's template, built once as a sample (none when there is none).</summary>
    public Node? GetPrefabObject(string key) => prefabData.FirstOrDefault(d => d.key == key)?.gameObject();

    /// <summary>
    /// Puts an object back into its pool, idle under "ObjectPool". Returning an object that is
    /// already idle does nothing, so that a second return can never hand one object out twice.
    /// </summary>
    public void KillPrefab(string poolKey, Node? gameObject)
    {
        var pool = Pool(poolKey);
        if (gameObject is null || gameObject.IsDestroyed || !_pooled.Add(gameObject))
            return;
        pool.Push(gameObject);
        gameObject.SetParent(objectPoolParent);
        gameObject.SetActive(false);
    }

    /// <summary>Every idle object with its pool's key, for checks that nothing is idle twice or idle while in use.</summary>
    public IEnumerable<(string Key, Node Node)> IdleObjects => _objectPool.SelectMany(p => p.Value.Select(n => (p.Key, n)));

    /// <summary>How many idle objects the key's pool holds.</summary>
    public int PooledCount(string poolKey) => Pool(poolKey).Count;

    Stack<Node> Pool(string poolKey) =>
        _objectPool.TryGetValue(poolKey, out var pool) ? pool
        : throw new ArgumentException($"There is no pool named '{poolKey}': register its template before start-up.", nameof(poolKey));

    PrefabData Template(string poolKey) =>
        prefabData.FirstOrDefault(d => d.key == poolKey)
        ?? throw new ArgumentException($"There is no template named '{poolKey}'.", nameof(poolKey));

    internal static void ReleaseScene() => objectPoolParent = null;
}
