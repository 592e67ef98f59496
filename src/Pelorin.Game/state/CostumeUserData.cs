/*
 * Holds one owned costume as an immutable value and turns it to and from JSON, so a new level
 * means storing a new value under the same id, as UserCostumeData.ChangeLevel does.
 */
using System.Text.Json;

namespace Pelorin.Game.State;

/// <summary>One owned costume; replaced whole when it changes.</summary>
public readonly record struct CostumeUserData(int IDNumber, int CostumeIndex, int CostumeLevel)
{
    internal static void Write(Utf8JsonWriter w, CostumeUserData c)
    {
        w.WriteStartObject();
        w.WriteNumber("idNumber", c.IDNumber);
        w.WriteNumber("costumeIndex", c.CostumeIndex);
        w.WriteNumber("costumeLevel", c.CostumeLevel);
        w.WriteEndObject();
    }

    internal static CostumeUserData Read(JsonElement e)
    {
        SaveJson.Object(e);
        // The names must match those in Write, since an absent member silently reads as 0.
        int Member(string name) => e.TryGetProperty(name, out var v) ? SaveJson.ReadInt(v) : 0;
        return new(Member("idNumber"), Member("costumeIndex"), Member("costumeLevel"));
    }
}
