namespace Pelorin.Engine;

/// <summary>
/// A small, fast, seedable random source (xoshiro128**). The same seed gives the same sequence on
/// every machine, which keeps a replayed game identical.
/// </summary>
public sealed class SeededRandom
{
    uint _a, _b, _c, _d;

    public SeededRandom(ulong seed)
    {
        Reseed(seed);
    }

    public void Reseed(ulong seed)
    {
        // splitmix64 spreads any seed, zero included, over the whole state.
        var s = seed;
        _a = (uint)Next64(ref s);
        _b = (uint)Next64(ref s);
        _c = (uint)Next64(ref s);
        _d = (uint)Next64(ref s);
        if ((_a | _b | _c | _d) == 0)
            _a = 1;
    }

    static ulong Next64(ref ulong s)
    {
        var z = s += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    public uint NextUInt()
    {
        var result = RotL(_b * 5, 7) * 9;
        var t = _b << 9;
        _c ^= _a;
        _d ^= _b;
        _b ^= _c;
        _a ^= _d;
        _c ^= t;
        _d = RotL(_d, 11);
        return result;
    }

    static uint RotL(uint x, int k) => (x << k) | (x >> (32 - k));

    /// <summary>A float in [0, 1).</summary>
    public float Value => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max)
    {
        if (max <= min)
            return min;
        var span = (uint)(max - min);
        // Lemire's multiply-shift, with the rejection step, for an unbiased draw.
        ulong m = (ulong)NextUInt() * span;
        var low = (uint)m;
        if (low < span)
        {
            var threshold = (uint)(-span) % span;
            while (low < threshold)
            {
                m = (ulong)NextUInt() * span;
                low = (uint)m;
            }
        }
        return min + (int)(m >> 32);
    }

    /// <summary>A float in [min, max] (inclusive of both ends, as engines usually give it).</summary>
    public float Range(float min, float max) => min + (max - min) * ((NextUInt() >> 8) * (1f / 16777215f));
}
