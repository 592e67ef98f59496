using Pelorin.Engine;

namespace Pelorin.Game.Shell;

/// <summary>
/// A scene object that exists once. It registers itself when it wakes; a later copy destroys its
/// own node and the first one stays. Destroying the registered object clears the registration.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    static T? instance;

    /// <summary>The registered object, or none. Reading it never creates one.</summary>
    public static T? Instance => instance;

    /// <summary>Registers the first live T in the scene, or makes a node named after the type that carries one.</summary>
    public static T InitInstance(Scene scene)
    {
        if (instance is { IsAttached: true } live && !live.Node.IsDestroyed)
            return live;
        instance = scene.Root.GetComponentsInChildren<T>().FirstOrDefault(t => !t.Node.IsDestroyed);
        if (instance is null)
        {
            var node = scene.Root.Add(new Node(typeof(T).Name));
            instance = node.GetComponent<T>() ?? node.AddComponent(CreateInstance());
        }
        return instance;
    }

    static T CreateInstance() => Activator.CreateInstance<T>();

    protected override void Awake()
    {
        if (instance is null || !instance.IsAttached || instance.Node.IsDestroyed)
            instance = (T)this;
        if (instance != this && instance.Node != Node)
            Node.Destroy();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Forgets the registration (a new game in the same process).</summary>
    internal static void Release() => instance = null;
}
