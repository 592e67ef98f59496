/*
 * Holds the player's settings in memory, and each setter writes the whole record through the
 * inherited Save. Members pairs a writer with a reader for each value, and WholeMembers adds
 * write-only copies under the property names. Language changes are also announced to a listener
 * list that is not part of the saved data, so listeners must register again in each run.
 * InitSettings empties that list, so they must register after it.
 */
using Pelorin.Game.Data;

namespace Pelorin.Game.State;

/// <summary>Sound, music, haptics, low-spec mode and the display language.</summary>
public sealed partial class UserSettingData : SaveRecord
{
    bool isSFXOn = true, isBGMOn = true, isHaptic = true, isLowSpec;
    Language userlanguage = Language.En;
    readonly List<Action> _onChangeLanguage = [];

    public bool IsSFXOn => isSFXOn;
    public bool IsBGMOn => isBGMOn;
    public bool IsHaptic => isHaptic;
    public bool IsLowSpec => isLowSpec;
    public Language UserLanguage => userlanguage;

    internal override string Key => SaveKeys.UserSetting;

    /// <summary>
    /// Each reader parses at once but returns an action that assigns the field, so parsing and
    /// applying are separate steps.
    /// </summary>
    internal override IReadOnlyList<RecordMember> Members =>
    [
        Flag("isSFXOn", "isSFXOn", () => isSFXOn, v => isSFXOn = v),
        Flag("isBGMOn", "isBGMOn", () => isBGMOn, v => isBGMOn = v),
        Flag("isHaptic", "isHaptic", () => isHaptic, v => isHaptic = v),
        Flag("isLowSpec", "isLowSpec", () => isLowSpec, v => isLowSpec = v),
        new("language", "userlanguage", w => SaveJson.Int(w, (int)userlanguage),
            e => { var v = SaveJson.ReadEnum<Language>(e); return () => userlanguage = v; }),
    ];

    internal override IReadOnlyList<RecordMember> WholeMembers =>
    [
        .. Members,
        RecordMember.Copy("IsSFXOn", w => SaveJson.Bool(w, isSFXOn)),
        RecordMember.Copy("IsBGMOn", w => SaveJson.Bool(w, isBGMOn)),
        RecordMember.Copy("IsHaptic", w => SaveJson.Bool(w, isHaptic)),
        RecordMember.Copy("IsLowSpec", w => SaveJson.Bool(w, isLowSpec)),
        RecordMember.Copy("UserLanguage", w => SaveJson.Int(w, (int)userlanguage)),
    ];

    /// <summary>
    /// Takes accessors rather than a value, so the writer sees the field as it is when saving, not
    /// when the list was built.
    /// </summary>
    static RecordMember Flag(string stored, string whole, Func<bool> get, Action<bool> set) =>
        new(stored, whole, w => SaveJson.Bool(w, get()), e => { var v = SaveJson.ReadBool(e); return () => set(v); }, "false");

    public void SaveSettingData() => Save();

    public void SetSoundOn(bool sfxOn, bool bgmOn)
    {
        isSFXOn = sfxOn;
        isBGMOn = bgmOn;
        Save();
    }

    public void SetHaptic(bool haptic)
    {
        isHaptic = haptic;
        Save();
    }

    public void SetLowSpec(bool lowSpec)
    {
        isLowSpec = lowSpec;
        Save();
    }

    public void SetLanguage(Language language)
    {
        userlanguage = language;
        // The field is already set, so listeners read the new language. The copy lets a listener
        // add or remove entries while the loop runs.
        foreach (var listener in _onChangeLanguage.ToArray())
            listener();
        Save();
    }

    /// <summary>Adds a language listener; a second registration is called twice.</summary>
    public void AddChangeLanguageEvent(Action evt, bool invoke)
    {
        _onChangeLanguage.Add(evt);
        if (invoke)
            evt();
    }

    /// <summary>
    /// Takes out one registration; a listener added twice needs two removals.
    /// </summary>
    public void RemoveChangeLanguageEvent(Action evt) => _onChangeLanguage.Remove(evt);

    /// <summary>First-run settings: everything on but low-spec mode, the device's language; saved.</summary>
    public void InitSettings()
    {
        // Emptied before the language is assigned, and no listener is told of the first-run
        // language.
        _onChangeLanguage.Clear();
        isSFXOn = isBGMOn = isHaptic = true;
        isLowSpec = false;
        // Without an owner, or with no device language, the tag falls back to "en".
        userlanguage = LanguageCodes.FromTag(Owner?.Host.DeviceLanguage ?? "en");
        Save();
    }
}
