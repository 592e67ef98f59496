namespace Pelorin.Game.State;

/// <summary>A record of the store itself: one member under its own key (goods, items, counters, logs).</summary>
sealed class MemberRecord(string key, bool bare, Func<RecordMember> member) : SaveRecord
{
    internal override string Key => key;
    internal override bool IsBare => bare;
    internal override IReadOnlyList<RecordMember> Members => [member()];

    internal void SaveNow() => Save();
}
