/*
 * Guards account deletion behind a typed confirmation word. Each opening resets the field, the
 * texts and the button's look, while the listeners are attached only on the first one. Typing
 * changes just the colour of the button; the click handler compares the word again by itself
 * before it calls the game services.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.Services;

namespace Pelorin.Game.Ui;

/// <summary>
/// Deletes the player's account and every stored setting once the word "DELETE" is typed. The
/// field is emptied each time the screen opens, so the disabled look never hides a live button.
/// </summary>
public sealed class PopupDeleteAccount : PopupBase
{
    readonly Paragraph mainText = new(560, TextStyles.Body with { FontSize = 26 });
    readonly TextField inputField = new(TextStyles.Name with { Align = TextAlign.Center }) { Size = new Vector2(420, 84), MaxLength = 16 };
    readonly CommonButton deleteButton = new(CommonButtonColor.RED) { Size = new Vector2(280, 92) };
    bool _isWired;

    public PopupDeleteAccount() : base(nameof(PopupDeleteAccount)) { }

    public TextField InputField => inputField;
    public CommonButton DeleteButton => deleteButton;

    protected override Widget Build() => new Dialog(width: 620)
    {
        new Icon(null, "trash") { Size = new Vector2(130, 130) }.Art(SettingsArt.Trash),
        mainText,
        inputField.Art(SettingsArt.TextField),
        deleteButton,
    };

    public override void ShowPopup()
    {
        base.ShowPopup();
        // Handlers added with += pile up, so a second wiring would run them twice for one change.
        if (!_isWired)
        {
            _isWired = true;
            inputField.Changed += text => SetButtonLook(text);
            deleteButton.AddListener(OnClickDelete);
        }
        inputField.Text = "";
        inputField.Hint = SettingsTexts.DeleteWord;
        Dialog.Title = UiTexts.Get(SettingsTexts.DeleteAccount);
        mainText.Text = UiTexts.Get(SettingsTexts.DeleteMain);
        deleteButton.Text = UiTexts.Get(SettingsTexts.Delete);
        // Sets the disabled look directly, so it does not depend on whether clearing the field
        // raises Changed.
        SetButtonLook("");
    }

    void SetButtonLook(string text)
    {
        if (text == SettingsTexts.DeleteWord)
            deleteButton.SetEnableColor();
        else
            deleteButton.SetDisableColor();
    }

    void OnClickDelete()
    {
        // The colour does not decide whether a click counts, this comparison does. It is exact:
        // "delete" or "DELETE " with a trailing blank is refused silently.
        if (inputField.Text != SettingsTexts.DeleteWord)
            return;
        Qob_GameServices.instance.DeleteID();
    }
}
