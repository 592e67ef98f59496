/*
 * Builds a button with a hidden list panel and keeps the two in step with one chosen index. The
 * constructor only lays out the buttons; nothing reacts to a tap until Init attaches the
 * listeners. A tap on an entry calls the owner's callback and then SetDropdownOrder, which
 * recolours the entries, copies the chosen text to the main button and closes the list.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// A button that opens a list of choices under it (a sort order, a language). The chosen entry is
/// lit, the others quiet, and the button shows the chosen entry's text.
/// </summary>
public class DropdownElement : Widget
{
    readonly CommonButton currentButton;
    readonly Image sortListObject;
    readonly List<CommonButton> sortListButtons = [];

    public DropdownElement(IReadOnlyList<string> entries, float width = 260) : base("dropdown")
    {
        Size = new Vector2(width, 76);
        currentButton = Add(new CommonButton(CommonButtonColor.WHITE) { FillParent = true });
        currentButton.ButtonText.Style = TextStyles.Name with { Align = TextAlign.Center };
        var list = new Column(spacing: 8) { FillParent = true, Margins = Margins.All(12), ControlChildCross = true };
        foreach (var entry in entries)
            sortListButtons.Add(list.Add(new CommonButton(CommonButtonColor.ORANGE, entry) { Size = new Vector2(width - 24, 68) }));
        // The height is margins, buttons and gaps: three entries need 24 + 204 + 16 = 244.
        // Math.Max stops an empty list from counting a gap of minus 8.
        sortListObject = Add(new Image(null, "list")
        {
            Anchor = new Vector2(0.5f, 1),
            Pivot = new Vector2(0.5f, 0),
            Offset = new Vector2(0, 8),
            Size = new Vector2(width, 24 + entries.Count * 68 + Math.Max(0, entries.Count - 1) * 8),
            Type = ImageType.Sliced,
        }.Art(UiArt.ListRow).With(list));
        sortListObject.SetActive(false);
    }

    public CommonButton CurrentButton => currentButton;
    public Image SortList => sortListObject;
    public IReadOnlyList<CommonButton> SortListButtons => sortListButtons;

    /// <summary>The entry chosen last (−1 before any).</summary>
    public int CurrentOrder { get; private set; } = -1;

    /// <summary>The list panel is drawn under this parent instead (above the rest of a screen).</summary>
    public Widget? sortListParent { get; set; }

    public void Init(Action<int>? listButtonCallBack)
    {
        sortListObject.SetActive(false);
        // The panel moves only here, so sortListParent has to be set before Init is called.
        if (sortListParent is not null)
            sortListObject.SetParent(sortListParent);
        // Without this a second Init would leave two toggles on the button, and one tap would open
        // and close the list at once.
        currentButton.RemoveAllListeners();
        currentButton.AddListener(() => sortListObject.SetActive(!sortListObject.ActiveSelf));
        for (var i = 0; i < sortListButtons.Count; i++)
        {
            // The listener needs its own copy, since the loop's i is shared and would equal Count
            // by the time of a tap.
            var index = i;
            sortListButtons[i].RemoveAllListeners();
            sortListButtons[i].AddListener(() =>
            {
                // During the callback CurrentOrder still holds the previous choice.
                listButtonCallBack?.Invoke(index);
                SetDropdownOrder(index);
            });
        }
    }

    /// <summary>
    /// Called directly, this selects without running the callback. An index outside the list, such
    /// as -1, is stored and leaves no entry lit, and the button keeps its old text.
    /// </summary>
    public void SetDropdownOrder(int order)
    {
        CurrentOrder = order;
        for (var i = 0; i < sortListButtons.Count; i++)
        {
            if (i == order)
                sortListButtons[i].SetEnableColor();
            else
                sortListButtons[i].SetDisableColor();
        }
        if (order >= 0 && order < sortListButtons.Count)
        {
            var chosen = sortListButtons[order];
            currentButton.Text = chosen.Text;
            if (currentButton.ButtonIcon2.ActiveSelf)
                currentButton.ButtonIcon2.LocalRotation = chosen.ButtonIcon2.LocalRotation;
        }
        sortListObject.SetActive(false);
    }
}
