using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// The shop's carousel of package cards. A drag past the threshold or a wheel step slides to the
/// next card (past the last one it slides on to the first); a tap opens the centred card.
/// </summary>
public sealed partial class ShopPackageCategory : Column
{
    public float packageSwipeTime { get; set; } = 0.3f;
    public int packageWidth { get; set; } = (int)ShopPackageElement.CardSize.X + 40;

    readonly Label categoryText = new("", TextStyles.Name with { FontSize = 30 }) { Size = new Vector2(600, 40) };
    readonly Widget packageScrollRect = new("carousel") { Size = new Vector2(ShopPackageElement.CardSize.X + 36, ShopPackageElement.CardSize.Y + 16) };
    readonly EventTrigger drageEventTrigger = new() { FillParent = true };
    readonly Widget packageContentRect = new("cards") { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(0, 1), Pivot = Vector2.Zero };
    readonly Row dotContent = new(spacing: 12);
    readonly List<ShopPackageElement> packageElements = [];
    readonly List<Image> dots = [];
    readonly Color[] dotColor = [Color.FromHex("#ff9d45"), Color.FromHex("#e6d3bd")];

    float swipeThreshold;
    Vector2 _dragStartingPos;
    int _elementQuantity, _currentPackageOrder;
    bool _isSwiping, _isDragging, _isInit;
    Tween? _tween;

    public ShopPackageCategory() : base(spacing: 10)
    {
        Name = nameof(ShopPackageCategory);
        packageScrollRect.ClipChildren = true;
        Add(categoryText);
        Add(packageScrollRect);
        // The cards sit inside the drag surface: a drag or a tap on a card reaches the carousel, while
        // a costume's slot on a card takes its own tap.
        packageScrollRect.Add(drageEventTrigger);
        drageEventTrigger.Add(packageContentRect);
        Add(dotContent);
        AddCard();
    }

    public IReadOnlyList<ShopPackageElement> Cards => packageElements;
    public string Heading => categoryText.Text;
    public IReadOnlyList<Image> Dots => dots;
    public int CurrentPackage => _currentPackageOrder;
    public int Quantity => _elementQuantity;
    public bool IsSwiping => _isSwiping;
    public Widget Surface => drageEventTrigger;
    public float ContentX => packageContentRect.Offset.X;

    void AddCard()
    {
        var card = packageContentRect.Add(new ShopPackageElement());
        card.Anchor = Vector2.Zero;
        card.Pivot = Vector2.Zero;
        packageElements.Add(card);
        dots.Add(dotContent.Add(new Image(null, "dot") { Size = new Vector2(20, 20) }.Art(ShopArt.Dot, ResourcesLoader.Atlas_UI_Shop)));
        LayCards();
    }

    /// <summary>Cards sit one width apart in row order, centred in the frame; a wrap lends one card to the other end.</summary>
    void LayCards(int lentLast = 0)
    {
        var inset = (packageScrollRect.Size.X - ShopPackageElement.CardSize.X) / 2;
        for (var i = 0; i < packageElements.Count; i++)
        {
            var slot = i;
            if (lentLast > 0)
                slot = i == _elementQuantity - 1 ? 0 : i + 1;
            else if (lentLast < 0)
                slot = i == 0 ? _elementQuantity - 1 : i - 1;
            packageElements[i].Offset = new Vector2(inset + slot * packageWidth, 4);
        }
    }

    /// <summary>Writes the heading and the cards' words in the player's language.</summary>
    public void InitText()
    {
        categoryText.Text = UiTexts.Get(ShopTexts.Packages);
        for (var i = 0; i < _elementQuantity; i++)
            packageElements[i].InitText();
    }

    public void ShowPackages()
    {
        if (!_isInit)
        {
            _isInit = true;
            swipeThreshold = (Root?.Size.X ?? 750) * 0.3f;
            drageEventTrigger.BeginDrag += OnBeginDrag;
            drageEventTrigger.Drag += OnDrag;
            drageEventTrigger.EndDrag += OnEndDrag;
            drageEventTrigger.PointerUp += OnPointerUp;
            drageEventTrigger.Scroll += OnScroll;
            drageEventTrigger.AcceptDrag = d => MathF.Abs(d.X) > MathF.Abs(d.Y);
        }
        categoryText.Text = UiTexts.Get(ShopTexts.Packages);
        _tween?.Kill();
        _isSwiping = false;
        var rows = UserData.Instance.UserShopData.CurrentEnablePackageData;
        for (var i = 0; i < rows.Count; i++)
        {
            if (i >= packageElements.Count)
                AddCard();
            packageElements[i].SetActive(true);
            packageElements[i].SetElement(rows[i], () =>
            {
                UserData.Instance.UserShopData.InitPackages();
                ShowPackages();
            });
        }
        _elementQuantity = rows.Count;
        SetActive(_elementQuantity > 0);
        for (var i = 0; i < packageElements.Count; i++)
        {
            packageElements[i].SetActive(i < _elementQuantity);
            dots[i].SetActive(i < _elementQuantity);
        }
        if (_elementQuantity > 0)
            SetCenteredPackage(0, false);
    }
}
