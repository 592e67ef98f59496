using System.Text.Json;

namespace Pelorin.Game.State;

/// <summary>
/// A part of the player state kept under one stored-settings key. The stored text is an object whose
/// member values are the members' own JSON texts written as strings; a bare record is the one
/// member's JSON itself.
/// </summary>
public abstract class SaveRecord
{
    UserData? _owner;

    internal abstract string Key { get; }

    /// <summary>The members in stored order.</summary>
    internal abstract IReadOnlyList<RecordMember> Members { get; }

    /// <summary>The members in whole-state order, read-only copies included.</summary>
    internal virtual IReadOnlyList<RecordMember> WholeMembers => Members;

    internal virtual bool IsBare => false;

    /// <summary>The player state this record saves through; set when the record is put into it.</summary>
    internal UserData? Owner => _owner;

    internal void Attach(UserData owner) => _owner = owner;

    /// <summary>Writes the record's stored text under its key.</summary>
    protected void Save() => _owner?.Write(Key, ToStoredText());

    internal string ToStoredText()
    {
        if (IsBare)
            return SaveJson.Write(Members[0].Write);
        return SaveJson.Write(w =>
        {
            w.WriteStartObject();
            foreach (var m in Members)
                w.WriteString(m.Stored!, SaveJson.Write(m.Write));
            w.WriteEndObject();
        });
    }

    /// <summary>Takes every member present in a stored text; all or nothing.</summary>
    internal void ReadStoredText(string text)
    {
        using var doc = SaveJson.Parse(text);
        if (IsBare)
        {
            Members[0].Read!(doc.RootElement)();
            return;
        }
        var applies = new List<Action>();
        var root = SaveJson.Object(doc.RootElement);
        foreach (var m in Members)
        {
            if (m.Read is null || !root.TryGetProperty(m.Stored!, out var value))
                continue;
            var inner = SaveJson.ReadString(value);
            using var innerDoc = SaveJson.Parse(inner.Length == 0 ? m.Zero : inner);
            applies.Add(m.Read(innerDoc.RootElement));
        }
        foreach (var apply in applies)
            apply();
    }

    internal void WriteWhole(Utf8JsonWriter w)
    {
        w.WriteStartObject();
        foreach (var m in WholeMembers)
        {
            w.WritePropertyName(m.Whole);
            m.Write(w);
        }
        w.WriteEndObject();
    }

    internal void ReadWhole(JsonElement e)
    {
        SaveJson.Object(e);
        var applies = new List<Action>();
        foreach (var m in WholeMembers)
            if (m.Read is not null && e.TryGetProperty(m.Whole, out var value))
                applies.Add(m.Read(value));
        foreach (var apply in applies)
            apply();
    }

    /// <summary>Runs after a stored text was taken: repairs what the game cannot run with.</summary>
    internal virtual void AfterRead() { }
}
