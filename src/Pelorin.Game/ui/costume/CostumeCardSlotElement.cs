/*
 * The card slot is a button whose icon, count and selection ring are set separately by its owner.
 * Its single Clicked handler is attached in the constructor and calls whatever action
 * SetClickAction stored last, so rebinding a slot never stacks handlers, and a null action makes a
 * tap do nothing.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>A costume card in a slot: its icon, a count from two up, and the selection ring.</summary>
public class CostumeCardSlotElement : Button
{
    readonly Icon iconImage = new(null, "card icon") { FillParent = true, Margins = new Margins(16, 12, 16, 18) };
    readonly Label quantityText = new("", TextStyles.Small with { Align = TextAlign.BottomRight }) { FillParent = true, Margins = new Margins(8, 8, 10, 6), ShrinkToFit = true };
    readonly Image selectImage;
    Action? _clickAction;

    public CostumeCardSlotElement() : base(null, null, "card slot")
    {
        this.Art(UiArt.ListRow_Slot);
        Type = ImageType.Sliced;
        Size = CostumeSlotElement.DefaultSize;
        HoverGlow = 0.1f;
        // Negative margins let the ring reach 8 units past each edge, 144 across on a slot of 128.
        selectImage = Add(new Image(null, "select") { FillParent = true, Margins = Margins.All(-8), RaycastTarget = false }.Art(CostumeArt.Select));
        selectImage.SetActive(false);
        Add(iconImage);
        Add(quantityText);
        quantityText.SetActive(false);
        Clicked += () => _clickAction?.Invoke();
    }

    /// <summary>The one tap action of the slot; each binding replaces it.</summary>
    public void SetClickAction(Action? action) => _clickAction = action;

    public Button SlotButton => this;
    public bool Selected => selectImage.ActiveSelf;
    /// <summary>
    /// Reports what is visible: after SetQuantity(1) the label holds "x1" but is hidden, so this
    /// returns an empty string.
    /// </summary>
    public string QuantityText => quantityText.ActiveSelf ? quantityText.Text : "";
    public int ItemIndex { get; private set; }

    public void SetCardData(int itemIndex)
    {
        ItemIndex = itemIndex;
        iconImage.Sprite = ResourcesLoader.LoadItemSprite(itemIndex);
    }

    public void SetQuantity(int quantity)
    {
        quantityText.SetActive(quantity >= 2);
        quantityText.Text = $"x{quantity}";
    }

    public void SetSelect(bool isSelected) => selectImage.SetActive(isSelected);
}
