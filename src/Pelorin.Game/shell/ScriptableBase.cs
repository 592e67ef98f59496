using Pelorin.Engine;

namespace Pelorin.Game.Shell;

/// <summary>
/// A data asset that exists once, read from the shipped content at start-up. Each kind says how it
/// reads itself in <see cref="LoadAsset"/>; <see cref="Init"/> registers it once that has ended.
/// </summary>
public abstract class ScriptableBase<T> where T : ScriptableBase<T>, new()
{
    static T? instance;

    public static T? Instance => instance;

    /// <summary>The content address of the asset, as errors name it.</summary>
    public static string Address => $"Scriptable/{typeof(T).Name}";

    /// <summary>A step-wise load; the caller waits for its end.</summary>
    public static IEnumerable<Wait> Init(GameContent content)
    {
        var asset = new T();
        // The asset's own steps run inline, so that its errors reach whoever runs this load.
        foreach (var step in asset.LoadAsset(content))
            yield return step;
        instance = asset;
    }

    /// <summary>Loads a local asset at once (the colour table).</summary>
    public static T InitLocal(GameContent content)
    {
        var asset = new T();
        foreach (var _ in asset.LoadAsset(content))
        {
            // A local asset reads synchronously; its load never waits.
        }
        instance = asset;
        return asset;
    }

    protected abstract IEnumerable<Wait> LoadAsset(GameContent content);

    /// <summary>Registers an asset made elsewhere (tests), or forgets it with none.</summary>
    internal static void SetInstance(T? asset) => instance = asset;
}
