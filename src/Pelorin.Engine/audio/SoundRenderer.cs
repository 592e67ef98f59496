namespace Pelorin.Engine;

/// <summary>
/// Turns a parsed recipe into samples. The same recipe always gives the same samples: noise is
/// seeded from the recipe, and tracks rendered side by side are summed in their written order.
/// </summary>
internal static class SoundRenderer
{
    const double Sr = IAudioSource.SampleRate;
    const float Silence = 1e-4f;
    const int EndFadeFrames = 96;

    public static float[] Render(Recipe r, string file)
    {
        var parts = r.IsScore
            ? r.Tracks.Select(t => (t.Instrument, t.Notes)).ToList()
            : [(r.Effect, (List<Note>?)null)];
        var length = r.IsScore ? r.Bars * 4 * r.Beat : r.Length ?? 0;
        if (r.Steady) return Steady(r, file, length);
        foreach (var (instrument, notes) in parts)
            foreach (var l in instrument.Layers)
                foreach (var n in notes ?? Own(l))
                    length = r.Loop ? length : Math.Max(length, NoteRenderer.End(l, n));
        var ring = 0.0;
        foreach (var (instrument, _) in parts)
            foreach (var l in instrument.Layers)
                ring = Math.Max(ring, l.Release);
        var frames = (int)Math.Ceiling((length + (r.Loop ? ring : 0) + Ambience.Tail(r)) * Sr);

        var buffers = new float[parts.Count][];
        try
        {
            Parallel.For(0, parts.Count, p => buffers[p] = RenderPart(r, file, parts[p].Instrument, l => parts[p].Item2 ?? Own(l), p, frames));
        }
        catch (AggregateException e) when (e.InnerException is RecipeException inner)
        {
            throw inner;
        }

        var mix = buffers[0];
        for (var p = 1; p < buffers.Length; p++)
            for (var i = 0; i < mix.Length; i++) mix[i] += buffers[p][i];
        Finish(r, mix);
        return r.Loop ? Fold(mix, (int)Math.Round(length * Sr), LoopStart(r)) : Trim(mix);
    }

    /// <summary>
    /// A sustained loop is taken from the middle of a long render, past every attack, and its
    /// start is faded over what would have followed its end, so the seam is the signal itself.
    /// </summary>
    static float[] Steady(Recipe r, string file, double length)
    {
        var loop = (int)Math.Round(length * Sr);
        var cross = Math.Min(loop / 4, (int)(0.1 * Sr));
        var hold = 2 * length + (double)cross / Sr;
        var sustained = new List<Note> { new(0, hold, [], 1) };
        // Events of a layer land in the loop taken out and in what follows it, so the fade keeps them whole.
        List<Note> NotesOf(Layer l) => l.Notes == null
            ? sustained
            : [.. Own(l).Select(n => n with { Start = n.Start + length }), .. Own(l).Select(n => n with { Start = n.Start + 2 * length })];
        var ring = r.Effect.Layers.Max(l => l.Release);
        var frames = (int)Math.Ceiling((hold + length + ring + Ambience.Tail(r)) * Sr);
        var mix = RenderPart(r, file, r.Effect, NotesOf, 0, frames);
        Finish(r, mix);
        var result = new float[loop * 2];
        Array.Copy(mix, loop * 2, result, 0, loop * 2);
        for (var i = 0; i < cross; i++)
        {
            var w = (float)i / cross;
            for (var c = 0; c < 2; c++)
                result[i * 2 + c] = mix[(loop + i) * 2 + c] * w + mix[(2 * loop + i) * 2 + c] * (1 - w);
        }
        return result;
    }

    static void Finish(Recipe r, float[] mix)
    {
        Ambience.Delay(r, mix);
        Ambience.Reverb(r, mix);
        var gain = (float)r.Gain;
        for (var i = 0; i < mix.Length; i++) mix[i] *= gain;
    }

    static float[] RenderPart(Recipe r, string file, Instrument instrument, Func<Layer, List<Note>> notesOf, int p, int frames)
    {
        var buffer = new float[frames * 2];
        for (var li = 0; li < instrument.Layers.Count; li++)
        {
            var l = instrument.Layers[li];
            var list = notesOf(l);
            for (var ni = 0; ni < list.Count; ni++)
            {
                var n = list[ni];
                if (n.Frequencies.Length == 0)
                {
                    if (!l.Unpitched) throw new RecipeException(file, l.Line, "this layer needs a pitch (or a note) to sound");
                    NoteRenderer.Render(l, n, 0, Seed(r.Name, p, li, ni, 0), buffer);
                }
                for (var fi = 0; fi < n.Frequencies.Length; fi++)
                    NoteRenderer.Render(l, n, n.Frequencies[fi], Seed(r.Name, p, li, ni, fi), buffer);
            }
        }
        return buffer;
    }

    /// <summary>An effect layer without notes sounds once, at its start, for its hold.</summary>
    static List<Note> Own(Layer l) => l.Notes == null
        ? [new Note(l.At, l.Hold ?? l.Attack + l.Decay, [], 1)]
        : [.. l.Notes.Select(n => n with { Start = n.Start + l.At })];

    public static int LoopStart(Recipe r) => r.IsScore ? (int)Math.Round((r.LoopFromBar - 1) * 4 * r.Beat * Sr) : 0;

    /// <summary>What rings past the loop's end is laid over where it loops to, so the seam cannot be heard.</summary>
    static float[] Fold(float[] mix, int frames, int loopStart)
    {
        var result = mix[..(frames * 2)];
        var span = (frames - loopStart) * 2;
        for (var i = frames * 2; i < mix.Length; i++)
            result[loopStart * 2 + (i - frames * 2) % span] += mix[i];
        return result;
    }

    static float[] Trim(float[] mix)
    {
        var end = mix.Length;
        while (end > 0 && Math.Abs(mix[end - 1]) < Silence) end--;
        end = Math.Min(mix.Length, (end + 1) & ~1);
        var trimmed = mix[..end];
        // The last few samples under the threshold still step to zero: ease them there.
        var fade = Math.Min(EndFadeFrames, end / 2);
        for (var f = 0; f < fade; f++)
        {
            var g = (float)f / fade;
            trimmed[end - 2 - f * 2] *= g;
            trimmed[end - 1 - f * 2] *= g;
        }
        return trimmed;
    }

    static ulong Seed(string name, int part, int layer, int note, int voice)
    {
        var h = 14695981039346656037UL;
        foreach (var c in name) h = (h ^ c) * 1099511628211UL;
        foreach (var v in (int[])[part, layer, note, voice]) h = (h ^ (ulong)v) * 1099511628211UL;
        return h;
    }
}
