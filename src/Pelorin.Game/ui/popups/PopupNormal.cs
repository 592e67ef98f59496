/*
 * Fills a message box from string-table indices. Build lays the parts out once in one Dialog, and
 * each ShowNormalPopup call sets their texts, picture and button actions again. An index of 0 or
 * less hides its text or button, so one layout serves boxes with fewer parts.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>The message box: a title, an optional picture, a main and a sub text, and up to two buttons.</summary>
public sealed class PopupNormal : PopupBase
{
    readonly Dialog dialog = new();
    readonly Image popupImage = new(null, "picture") { Size = new Vector2(200, 200), PreserveAspect = true, RaycastTarget = false };
    readonly Paragraph mainText = new(560, TextStyles.Body with { FontSize = 28, Color = UiArt.Brown });
    readonly Paragraph subText = new(560, TextStyles.Body);
    readonly CommonButton leftButton = new(CommonButtonColor.GREEN) { Size = new Vector2(240, 92) };
    readonly CommonButton rightButton = new(CommonButtonColor.ORANGE) { Size = new Vector2(240, 92) };

    public PopupNormal() : base(nameof(PopupNormal)) { }

    public string Title => dialog.Title;
    public Image PopupImage => popupImage;
    public Label MainText => mainText;
    public Label SubText => subText;
    public CommonButton LeftButton => leftButton;
    public CommonButton RightButton => rightButton;

    protected override Widget Build()
    {
        dialog.Add(popupImage);
        dialog.Add(mainText);
        dialog.Add(subText);
        dialog.Add(new Row(spacing: 24) { leftButton, rightButton });
        return dialog;
    }

    public void HideCloseButton()
    {
        // Initialises a popup that has not been initialised yet, so the close button can be hidden
        // before the first show.
        if (!IsInitialized)
            InitializePopup();
        closeButton?.SetActive(false);
    }

    public void ShowNormalPopup(Language language, int titleIndex, Sprite? image, int mainIndex, int subIndex,
        int leftIndex, Action? onClickLeft, int rightIndex, Action? onClickRight)
    {
        // With no language there is no text to look up, so the popup closes unshown.
        // PrefabManager.AddPopup has already registered it as open by now, and a bare return would
        // leave it on the manager's list.
        if (language == Language.None)
        {
            ClosePopup();
            return;
        }
        ShowPopup();
        dialog.Title = GameUtil.GetDes(titleIndex, language);
        popupImage.SetActive(image is not null);
        popupImage.Sprite = image;
        SetText(mainText, mainIndex, language);
        SetText(subText, subIndex, language);
        SetButton(leftButton, leftIndex, onClickLeft, language);
        SetButton(rightButton, rightIndex, onClickRight, language);
    }

    static void SetText(Label label, int index, Language language)
    {
        label.SetActive(index > 0);
        if (index > 0)
            label.Text = GameUtil.GetDes(index, language);
    }

    /// <summary>
    /// Old listeners go first, or a second show would run the earlier action too. A given action is
    /// the only listener added, so the box closes on that press only if the action closes it; null
    /// makes a plain close button.
    /// </summary>
    void SetButton(CommonButton button, int index, Action? onClick, Language language)
    {
        button.SetActive(index > 0);
        if (index <= 0)
            return;
        button.Text = GameUtil.GetDes(index, language);
        button.RemoveAllListeners();
        if (onClick is not null)
            button.AddListener(() => onClick());
        else
            button.AddListener(OnClickClose);
    }
}
