/*
 * Moves the package carousel by drag, wheel and tap, and animates the slide between cards. OnDrag
 * and OnScroll lead to SwipePackage, which sets _isSwiping and calls SetCenteredPackage; that flag
 * blocks further swipes, drags and taps until the slide's completion callback clears it. At rest
 * the row's offset is minus the card index times packageWidth. A running _tween is killed before a
 * swipe or a drag takes over the offset.
 */
using Pelorin.Engine;

namespace Pelorin.Game.Ui;

public sealed partial class ShopPackageCategory
{
    /// <summary>How far, at most, a drag nudges the row before it lets go and slides.</summary>
    const float DragNudge = 15;

    void SetX(float x) => packageContentRect.Offset = new System.Numerics.Vector2(MathF.Round(x), 0);

    public void SetCenteredPackage(int index, bool lerp)
    {
        if (_currentPackageOrder < dots.Count)
            dots[_currentPackageOrder].Tint = dotColor[1];
        _tween?.Kill();
        var q = _elementQuantity;
        var wrap = 0;
        if (index < 0)
        {
            index = q - 1;
            wrap = -1;
        }
        else if (index >= q)
        {
            index = 0;
            wrap = 1;
        }
        _currentPackageOrder = index;
        for (var i = 0; i < dots.Count; i++)
            dots[i].Tint = dotColor[i == index ? 0 : 1];
        if (!lerp)
        {
            LayCards();
            SetX(-(index * packageWidth));
            return;
        }
        float from = packageContentRect.Offset.X, to = -(index * packageWidth);
        if (wrap > 0)
        {
            // From the last card on to the first: the last card stands in front of the first for the slide.
            LayCards(1);
            from = 0;
            to = -packageWidth;
        }
        else if (wrap < 0)
        {
            // With three cards, going back from the first puts it in slot 2 and the last in slot
            // 1, so the row slides from -2 to -1 card widths.
            LayCards(-1);
            from = -packageWidth * (q - 1);
            to = (2 - q) * packageWidth;
        }
        // Restoring the normal order and the rest offset together keeps the same card in view, so
        // the swap does not show.
        Slide(from, to, () =>
        {
            LayCards();
            SetX(-(index * packageWidth));
            _isSwiping = false;
        });
    }

    void Slide(float from, float to, Action? done)
    {
        SetX(from);
        _tween = Tweens.Value(this, from, to, packageSwipeTime, SetX).SetEase(Ease.OutCubic);
        if (done is not null)
            _tween.OnComplete(done);
    }

    public void SwipePackage(bool left)
    {
        if (_isSwiping || _elementQuantity <= 1)
            return;
        _tween?.Kill();
        _isSwiping = true;
        SetCenteredPackage(_currentPackageOrder + (left ? -1 : 1), true);
    }

    void OnBeginDrag(PointerEvent e)
    {
        if (_isSwiping)
            return;
        _isDragging = true;
        _dragStartingPos = e.LocalPosition(packageScrollRect);
        // A snap-back started by OnEndDrag runs without _isSwiping, so it may still be moving the
        // row here.
        _tween?.Kill();
    }

    void OnDrag(PointerEvent e)
    {
        if (!_isDragging)
            return;
        var d = _dragStartingPos.X - e.LocalPosition(packageScrollRect).X;
        // With a threshold of 225, a drag of 90 to the left shifts the row left by 90 / 225 * 15 =
        // 6.
        SetX(-(packageWidth * _currentPackageOrder) + d / swipeThreshold * -DragNudge);
        if (MathF.Abs(d) < swipeThreshold)
            return;
        _isDragging = false;
        SwipePackage(left: d < 0);
    }

    void OnEndDrag(PointerEvent e)
    {
        _isDragging = false;
        // Covers a drag that stopped short of the threshold, and one past it with a single card,
        // where SwipePackage does nothing.
        if (!_isSwiping)
            Slide(packageContentRect.Offset.X, -(_currentPackageOrder * packageWidth), null);
    }

    void OnPointerUp(PointerEvent e)
    {
        // A drag's release is no tap.
        if (!_isDragging && !_isSwiping && !e.Cancelled && (e.Position - e.PressPosition).Length() < 12)
            packageElements[_currentPackageOrder].OnClick?.Invoke();
    }

    /// <summary>A sideways wheel or trackpad swipe slides one card; an upright wheel still scrolls the shop.</summary>
    void OnScroll(PointerEvent e)
    {
        if (MathF.Abs(e.Wheel.X) > MathF.Abs(e.Wheel.Y))
        {
            SwipePackage(left: e.Wheel.X > 0);
            return;
        }
        // The carousel's surface receives the wheel event, so it is handed on to the nearest
        // enclosing ScrollView.
        for (var n = Parent; n is not null; n = n.Parent)
            if (n is ScrollView list)
            {
                list.OnScroll(e);
                return;
            }
    }
}
