namespace Pelorin.Game.Data;

/// <summary>The base of every table: its rows are read from content, then <see cref="Load"/> builds the look-ups.</summary>
public abstract class Table
{
    /// <summary>Builds the run-time structures (the key dictionary, grouping caches).</summary>
    public virtual void Load() { }

    /// <summary>Fills the stored columns from the shipped content.</summary>
    internal abstract void Read(string contentDirectory);
}
