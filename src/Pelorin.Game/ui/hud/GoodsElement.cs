using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// A counter of the goods bar: a cream pill with the goods' icon on its left end and the balance
/// on the right, kept up to date by one registration with the player state.
/// </summary>
public class GoodsElement : Image
{
    readonly Image goodsIcon = new(null, "goods icon") { Anchor = new Vector2(0, 0.5f), Offset = new Vector2(26, 0), Size = new Vector2(54, 54), PreserveAspect = true, RaycastTarget = false };
    readonly Label goodsText = new("", TextStyles.Amount) { FillParent = true, Margins = new Margins(60, 4, 22, 2), ShrinkToFit = true, MinFontSize = 16 };
    Action<BigInteger>? goodsChangeCallBack;
    GoodsType _currentGoodsType;
    UserData? _bound;

    public GoodsElement(float width) : base(UiArt.Common(UiArt.Goods_Bar), "goods")
    {
        Type = ImageType.Sliced;
        Size = new Vector2(width, 54);
        Add(goodsIcon);
        Add(goodsText);
    }

    public GoodsType CurrentGoodsType => _currentGoodsType;

    /// <summary>The icon: where flying goods of this kind land.</summary>
    public Image GoodsTransform => goodsIcon;

    public string ValueText => goodsText.Text;

    /// <summary>Counts another kind of goods from now on (and only that one).</summary>
    public void SetGoods(GoodsType type)
    {
        goodsChangeCallBack ??= SetValue;
        Unbind();
        _currentGoodsType = type;
        goodsIcon.Sprite = UiArt.Goods(type);
        if (!UserData.HasInstance && UserData.Context is null)
            return;
        _bound = UserData.Instance;
        _bound.AddGoodsChangeCallback(type, goodsChangeCallBack, invokesOnce: true);
    }

    public void SetValue(BigInteger value) => goodsText.Text = GameUtil.ConvertNumberToShort(value);

    public void SetValue(int value) => goodsText.Text = value.ToString("#,0.00", System.Globalization.CultureInfo.InvariantCulture);

    void Unbind()
    {
        if (_bound is not null && goodsChangeCallBack is not null && _currentGoodsType != 0)
            _bound.RemoveGoodsChangeCallback(_currentGoodsType, goodsChangeCallBack);
        _bound = null;
    }

    protected override void OnDestroy()
    {
        Unbind();
        base.OnDestroy();
    }
}
