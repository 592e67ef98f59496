/*
 * Puts shop offers on the display as pressable icons with a red dot. The base button keeps one
 * click action, set through SetOnClick and run by the handler wired in the constructor, which then
 * hides the dot. The timed button swaps in an action that opens its offer with the seconds left at
 * that moment. It runs no timer of its own: a caller sets the time with SetRemainTime and then
 * calls ReduceTime once for each second.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>A package's button on the display: it opens the package's popup.</summary>
public class PackageButton : Button
{
    public static readonly Vector2 ButtonSize = new(108, 108);

    protected readonly Image buttonIcon = new Icon(null, "icon") { FillParent = true, Margins = Margins.All(4), PreserveAspect = true, RaycastTarget = false };
    protected readonly RedDot reddot = new() { Anchor = new Vector2(1, 0), Offset = new Vector2(-14, 14) };
    Action? _onClick;

    public PackageButton() : base(null, null, nameof(PackageButton))
    {
        Size = ButtonSize;
        Tint = Color.Clear;
        Add(buttonIcon);
        Add(reddot);
        Clicked += () =>
        {
            // No action is stored until SetOnClick has run; a press before that only hides the
            // dot.
            _onClick?.Invoke();
            reddot.SetActive(false);
        };
    }

    public bool ShowsReddot => reddot.ActiveSelf;

    public void SetOnClick(Action onClickCallBack) => _onClick = onClickCallBack;

    public void SetData(ShopTableData row)
    {
        buttonIcon.Sprite = ShopArt.OnDisplay(row._Icon ?? "");
        SetOnClick(() => PopupManager.Instance?.ShowPackagePopup(row, () => UserData.Instance.UserShopData.InitPackages()));
        reddot.SetActive(true);
    }
}

/// <summary>A running timed offer's button: its icon and the seconds left.</summary>
public sealed class TimePackageButton : PackageButton
{
    readonly Label remainTimeText = new("", TextStyles.Small with { FontSize = 20 }) { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1), Size = new Vector2(0, 30), Offset = new Vector2(0, 6) };
    GroupTableData _currentGroupData;
    long _currentRemainTime;

    public TimePackageButton()
    {
        Name = nameof(TimePackageButton);
        Add(remainTimeText);
    }

    public GroupTableData Group => _currentGroupData;
    public long RemainTime => _currentRemainTime;

    public void SetGroupData(GroupTableData group)
    {
        _currentGroupData = group;
        buttonIcon.Sprite = ShopArt.OnDisplay(group._Icon ?? "");
        // The fields are read at the press, not here, so the popup opens with the time as counted
        // down by then.
        SetOnClick(() => PopupManager.Instance?.ShowTimingPackagePopup(_currentGroupData, (int)_currentRemainTime));
    }

    public void SetDefaultIcon(Sprite? icon)
    {
        // A cleared group has index 0, which ReduceTime takes as "no offer", so a list button does
        // not count down. The click action is left as it was.
        _currentGroupData = default;
        buttonIcon.Sprite = icon;
    }

    public void SetRemainTime(long remainTime)
    {
        remainTimeText.SetActive(remainTime > 0);
        _currentRemainTime = remainTime;
        remainTimeText.Text = GameUtil.ConvertTimeToSimple(remainTime, 3);
    }

    public void ReduceTime()
    {
        // With 1 second left, this call writes 0 and hides the label; the next call finds 0 and
        // ends the offer.
        if (_currentGroupData._Index == 0)
            return;
        if (_currentRemainTime > 0)
        {
            SetRemainTime(_currentRemainTime - 1);
            return;
        }
        UserData.Instance.UserShopData.KillTimingPackageRemainTime(_currentGroupData);
    }

    /// <summary>Shows the red dot for a list (index below 0) or this offer; only a press hides it.</summary>
    public void SetReddot(int index)
    {
        if (index < 0 || index == _currentGroupData._Index)
            reddot.SetActive(true);
    }
}
