using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// The spinner while something outside the game answers (an advert, the cloud): a product that
/// bobs and turns over the dim. It is never on the open list and the back key waits for it.
/// </summary>
public sealed class PopupSmallLoading : PopupBase
{
    readonly Image productImage = new(null, "product") { Size = new Vector2(120, 120), PreserveAspect = true, RaycastTarget = false };
    readonly Label loadingText = new("", TextStyles.Small with { FontSize = 28 });

    public PopupSmallLoading() : base(nameof(PopupSmallLoading)) { }

    public Image ProductImage => productImage;

    protected override bool HasDim => true;

    protected override Widget Build()
    {
        var column = new Column(spacing: 16) { Anchor = new Vector2(0.5f) };
        column.Add(productImage);
        column.Add(loadingText);
        return column;
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        // Presses on the dim wait for the answer instead of closing the spinner.
        if (dimButton is not null)
            dimButton.Clicked -= OnClickClose;
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        loadingText.Text = UiTexts.Get(UiTexts.Loading);
        RandomProduct();
        Tweens.Kill(productImage);
        productImage.LocalRotation = 0;
        productImage.TweenLocalRotation(-360, 1.2f).SetEase(Ease.Linear).SetLoops(-1).SetUnscaled();
    }

    /// <summary>Shows one product's icon, drawn among every row but the last.</summary>
    public void RandomProduct()
    {
        var rows = Tables.Instance?.GetTable<ProductTable>()?.DataList;
        if (rows is null || rows.Count < 2 || Scene is null)
            return;
        var row = rows[Scene.CosmeticRandom.Range(0, rows.Count - 1)];
        productImage.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, row._Icon);
    }
}
