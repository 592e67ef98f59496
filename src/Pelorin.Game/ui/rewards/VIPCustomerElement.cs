/*
 * Builds one order row and keeps its text, gauge and tick in step with a remaining count.
 * SetProductIndex picks the picture and name, while SetMaxCount stores the ordered amount and
 * empties the gauge. SetMaxCount has to run before ChangeRemainCount, which works out the
 * delivered pieces from that stored amount.
 */
using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>One product of the VIP order: its picture, "delivered/ordered", a gauge that fills as pieces arrive and a tick once all have.</summary>
public sealed class VIPCustomerElement : ListRow
{
    public const float GaugeSeconds = 0.2f;

    readonly Slot productIcon = new() { Size = new Vector2(84, 84) };
    readonly Label productName = new("", TextStyles.Name with { FontSize = 26 }) { Size = new Vector2(250, 32), ShrinkToFit = true };
    readonly Gauge guageFill = new(GaugeColor.Green) { Size = new Vector2(250, 26) };
    readonly Label productText = new("", TextStyles.Amount with { FontSize = 30 }) { Size = new Vector2(100, 40), ShrinkToFit = true };
    readonly Icon check = new(null, "check") { Size = new Vector2(56, 56) };
    int _maxCount, _productIndex;

    public VIPCustomerElement()
    {
        Name = nameof(VIPCustomerElement);
        Size = new Vector2(598, 112);
        Content.Margins = new Margins(14, 12, 22, 12);
        Add(productIcon);
        Add(new Column(spacing: 6, alignment: TextAlign.Left) { productName, guageFill });
        Add(productText);
        Add(new Widget("check place") { Size = new Vector2(56, 56) }.With(check));
        check.FillParent = true;
        check.Art(RewardArt.Check, ResourcesLoader.Atlas_UI_Shop);
        check.SetActive(false);
    }

    public int ProductIndex => _productIndex;
    public int MaxCount => _maxCount;
    public string CountText => productText.Text;
    public Gauge Gauge => guageFill;
    public bool IsChecked => check.ActiveSelf;

    public void SetProductIndex(int productIndex)
    {
        _productIndex = productIndex;
        // With no product table loaded this falls back to a default row, so the lookups below get
        // its unset fields.
        var row = Tables.Instance?.GetTable<ProductTable>()?.GetData(productIndex) ?? default;
        productIcon.SetIcon(ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, row._Icon));
        productName.Text = GameUtil.GetDes(row._Name, UiTexts.Language);
    }

    public void SetMaxCount(int maxCount)
    {
        _maxCount = maxCount;
        // Writes the "0/n" text. In a scene it also starts a tween, which is why the kill, the
        // zero and the hidden tick must follow.
        ChangeRemainCount(maxCount);
        Tweens.Kill(guageFill);
        guageFill.Amount = 0;
        check.SetActive(false);
    }

    /// <summary>Shows what is delivered of the order and fills the gauge to it; the tick comes when the gauge is full.</summary>
    public void ChangeRemainCount(int remainCount)
    {
        var delivered = _maxCount - remainCount;
        productText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", delivered, _maxCount);
        // Ends a fill still running, so the next starts from its target: with 4 ordered, a second
        // piece goes from 0.25 to 0.5.
        Tweens.Complete(guageFill);
        // An order of 0 gives an empty gauge instead of a division by zero; 3 ordered with 1
        // remaining gives 2/3.
        var to = _maxCount <= 0 ? 0 : delivered / (float)_maxCount;
        // A row not yet laid out in its popup shows the count at once.
        if (guageFill.Scene is null)
        {
            guageFill.Amount = to;
            check.SetActive(remainCount <= 0);
            return;
        }
        Tweens.Value(guageFill, guageFill.Amount, to, GaugeSeconds, v => guageFill.Amount = v).OnComplete(() =>
        {
            if (remainCount <= 0)
                check.SetActive(true);
        });
    }
}
