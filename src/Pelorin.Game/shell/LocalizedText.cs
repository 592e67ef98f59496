using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Shell;

/// <summary>
/// Keeps a fixed interface text in the player's language: once player state has loaded it writes the
/// text of its string id into the label it sits on, and again on every language change.
/// </summary>
public sealed class LocalizedText : Component
{
    /// <summary>The string id; 0 leaves the text alone.</summary>
    public int index;

    bool _isSet;
    UserSettingData? _settings;

    protected override void Start() => StartRoutine(WaitForLoad());

    IEnumerable<Wait> WaitForLoad()
    {
        yield return Wait.Until(() => GameScene.Instance?.IsLoadComplete == true);
        _settings = UserData.Instance.UserSettingData;
        _settings.AddChangeLanguageEvent(SetText, true);
        _isSet = true;
    }

    public void SetText()
    {
        if (index != 0)
            Write(GameUtil.GetDes(index));
    }

    public void SetText(int index, Language language)
    {
        if (index != 0)
            Write(GameUtil.GetDes(index, language));
    }

    /// <summary>The Korean text, as the layout was written in.</summary>
    public void SetByEditor() => SetText(index, Language.Ko);

    void Write(string text)
    {
        if (IsAttached && Node is Label label)
            label.Text = text;
    }

    protected override void OnDestroy()
    {
        if (_isSet)
            _settings?.RemoveChangeLanguageEvent(SetText);
    }
}
