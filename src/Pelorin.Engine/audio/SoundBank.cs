using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Pelorin.Engine;

/// <summary>
/// Every recipe of the audio folder, rendered: effects (*.sound) before <see cref="Load"/> returns,
/// each tune (*.score) on a background task the first time it is asked for, so the music may arrive
/// a moment after it is wanted and tunes that are never played take no memory; one that has stopped
/// playing can be let go again (<see cref="ForgetTunesBut"/>). Rendered samples
/// are kept in the cache folder under the hash of their recipe text.
/// </summary>
public sealed class SoundBank
{
    public const string EffectExtension = ".sound";
    public const string ScoreExtension = ".score";
    // Bump when the renderer changes what a recipe sounds like, so old caches are not reused.
    const string RendererVersion = "2";
    const int HashLength = 20;

    readonly ConcurrentDictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    readonly Dictionary<string, Task<AudioClip>> pending = new(StringComparer.Ordinal);
    readonly Dictionary<string, Func<AudioClip>> tunes = new(StringComparer.Ordinal);

    SoundBank() { }

    /// <summary>Every name the folder holds, rendered or not.</summary>
    public IReadOnlyCollection<string> Names { get; private set; } = [];

    /// <summary>Starts every tune not yet asked for and completes when all are rendered; faults if one of them failed.</summary>
    public Task AllReady
    {
        get
        {
            lock (pending)
            {
                foreach (var name in tunes.Keys)
                    StartTune(name);
                return Task.WhenAll(pending.Values);
            }
        }
    }

    /// <summary>Completes when the tunes asked for so far are rendered.</summary>
    public Task Rendering
    {
        get
        {
            lock (pending)
                return Task.WhenAll(pending.Values);
        }
    }

    /// <summary>Reads and renders the folder. A broken recipe throws <see cref="RecipeException"/>.</summary>
    public static SoundBank Load(string contentAudioDirectory, string? cacheDirectory)
    {
        var bank = new SoundBank();
        var files = Directory.EnumerateFiles(contentAudioDirectory)
            .Where(f => f.EndsWith(EffectExtension, StringComparison.Ordinal) || f.EndsWith(ScoreExtension, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToArray();
        // Read everything first, so a mistake in any recipe stops the start-up, not a later moment.
        var recipes = files.Select(f =>
        {
            var text = File.ReadAllText(f);
            return (Recipe: RecipeReader.Parse(f, text, f.EndsWith(ScoreExtension, StringComparison.Ordinal)), Text: text, File: f);
        }).ToArray();
        foreach (var group in recipes.GroupBy(r => r.Recipe.Name).Where(g => g.Count() > 1))
            throw new RecipeException(Path.GetFileName(group.Last().File), 1, $"'{group.Key}' is also defined by another file");
        bank.Names = recipes.Select(r => r.Recipe.Name).ToArray();

        if (cacheDirectory != null) Directory.CreateDirectory(cacheDirectory);
        AudioClip Make((Recipe Recipe, string Text, string File) r) => Produce(r.Recipe, r.Text, r.File, cacheDirectory);

        var effects = recipes.Where(r => !r.Recipe.IsScore).ToArray();
        try
        {
            Parallel.ForEach(effects, r => bank.clips[r.Recipe.Name] = Make(r));
        }
        catch (AggregateException e) when (e.InnerException is RecipeException inner)
        {
            throw inner;
        }

        foreach (var r in recipes.Where(r => r.Recipe.IsScore))
            bank.tunes[r.Recipe.Name] = () => Make(r);
        return bank;
    }

    /// <summary>The render of a tune, started on first call; none for a name that is no tune.</summary>
    Task<AudioClip>? StartTune(string name)
    {
        lock (pending)
        {
            if (pending.TryGetValue(name, out var task))
                return task;
            if (!tunes.TryGetValue(name, out var make))
                return null;
            task = Task.Run(() => clips[name] = make());
            task.ContinueWith(t => Log.Error($"Tune not rendered: {t.Exception!.InnerException!.Message}"),
                CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
            return pending[name] = task;
        }
    }

    /// <summary>
    /// Lets go of every rendered tune but <paramref name="keep"/>: only one plays at a time, and one
    /// asked for again is read back from the cache folder (or rendered again without one).
    /// </summary>
    public void ForgetTunesBut(string keep)
    {
        lock (pending)
        {
            foreach (var name in tunes.Keys)
            {
                if (name == keep || !pending.TryGetValue(name, out var task) || !task.IsCompletedSuccessfully)
                    continue;
                pending.Remove(name);
                clips.TryRemove(name, out _);
            }
        }
    }

    /// <summary>The clip, or none while it is still rendering (a tune starts rendering here) or when no recipe has that name.</summary>
    public AudioClip? Get(string name)
    {
        if (clips.TryGetValue(name, out var clip))
            return clip;
        StartTune(name);
        return null;
    }

    /// <summary>The clip once it is rendered; none when no recipe has that name.</summary>
    internal Task<AudioClip?> WhenReady(string name)
    {
        if (clips.TryGetValue(name, out var clip)) return Task.FromResult<AudioClip?>(clip);
        return StartTune(name) is { } task
            ? task.ContinueWith(t => (AudioClip?)t.Result, TaskScheduler.Default)
            : Task.FromResult<AudioClip?>(null);
    }

    static AudioClip Produce(Recipe recipe, string text, string file, string? cacheDirectory)
    {
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(RendererVersion + "\n" + text)))[..HashLength];
        var cached = cacheDirectory == null ? null : Path.Combine(cacheDirectory, $"{recipe.Name}-{hash}.pcm");
        var loopStart = SoundRenderer.LoopStart(recipe);
        if (cached != null && TryReadCache(cached) is { } samples && samples.Length > loopStart * 2)
            return new AudioClip(recipe.Name, samples, loopStart);
        var clip = new AudioClip(recipe.Name, SoundRenderer.Render(recipe, Path.GetFileName(file)), loopStart);
        if (cached != null)
        {
            WriteCache(cached, clip.Samples);
            ForgetOlder(cacheDirectory!, recipe.Name, cached);
        }
        return clip;
    }

    static short[]? TryReadCache(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            using var file = File.OpenRead(path);
            if (file.Length % (sizeof(short) * IAudioSource.Channels) != 0) return null;
            // Read straight into the samples: a tune is megabytes, and a byte copy of it would be as many again.
            var samples = GC.AllocateUninitializedArray<short>((int)(file.Length / sizeof(short)));
            file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
            return samples;
        }
        catch (IOException)
        {
            return null; // a cache that cannot be read is rendered again
        }
    }

    /// <summary>Renders of earlier versions of the recipe are never read again.</summary>
    static void ForgetOlder(string directory, string name, string current)
    {
        foreach (var old in Directory.EnumerateFiles(directory, name + "-*.pcm"))
        {
            var hash = Path.GetFileNameWithoutExtension(old)[(name.Length + 1)..];
            if (old == current || hash.Length != HashLength || !hash.All(char.IsAsciiHexDigitUpper)) continue;
            try { File.Delete(old); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }

    static void WriteCache(string path, short[] samples)
    {
        try
        {
            // Written aside and moved into place, so a kill mid-write never leaves a short clip.
            var temp = path + "." + Environment.ProcessId + ".tmp";
            using (var file = File.Create(temp))
                file.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
            File.Move(temp, path, overwrite: true);
        }
        catch (IOException e)
        {
            Log.Warning($"Sound cache not written ({Path.GetFileName(path)}): {e.Message}");
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Warning($"Sound cache not written ({Path.GetFileName(path)}): {e.Message}");
        }
    }
}
