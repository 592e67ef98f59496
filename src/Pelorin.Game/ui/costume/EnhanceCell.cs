using Pelorin.Engine;

namespace Pelorin.Game.Ui;

/// <summary>A cell of the enhancement grid: a card or a material costume, whichever it is bound to.</summary>
public sealed class EnhanceCell : Widget
{
    public EnhanceCell() : base("enhance cell")
    {
        Card = Add(new CostumeCardSlotElement { FillParent = true });
        Costume = Add(new CostumeSlotElement { FillParent = true });
    }

    public CostumeCardSlotElement Card { get; }
    public CostumeSlotElement Costume { get; }

    /// <summary>The button that the cell shows now.</summary>
    public Button Shown => Card.ActiveSelf ? Card : Costume;

    public void ShowCard(bool isCard)
    {
        Card.SetActive(isCard);
        Costume.SetActive(!isCard);
    }
}
