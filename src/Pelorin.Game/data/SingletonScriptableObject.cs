using Pelorin.Engine;

namespace Pelorin.Game.Data;

/// <summary>
/// A data asset that exists once per run. <see cref="Instance"/> is none until <see cref="Create"/>
/// has run; reading it never loads anything.
/// </summary>
public abstract class SingletonScriptableObject<T> where T : class, ILoader
{
    static T? s_Instance;

    public static T? Instance => s_Instance;

    public static bool IsCreate => s_Instance is not null;

    /// <summary>
    /// A step-wise load: reads the asset, registers it and runs its <see cref="ILoader.Load"/>.
    /// The read is done within the step so that start-up takes the same steps on every run.
    /// </summary>
    public static IEnumerable<Wait> Create(Func<T> read)
    {
        var asset = read();
        asset.Load();
        s_Instance = asset;
        yield break;
    }

    /// <summary>Registers an asset that is already loaded.</summary>
    public static void SetInstance(T? asset) => s_Instance = asset;
}
