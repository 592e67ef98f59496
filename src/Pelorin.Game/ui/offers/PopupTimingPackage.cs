/*
 * Shows up to three choices of a timed offer and counts its seconds down while open.
 * ShowPackagePopup reads the group's elements, hands each choice a callback that may end the
 * offer, and starts the Countdown routine. The popup counts on its own copy of the time, and
 * reaching zero there only closes it; End, reached from a purchase, is what also ends the offer.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>A timed offer: its choices under a countdown. Closing it ends neither the offer nor its timer.</summary>
public sealed class PopupTimingPackage : PopupBase
{
    readonly Image banner = new Image(null, "banner") { Size = new Vector2(600, 200), PreserveAspect = true }.Art(ShopArt.Banner_Offer, ResourcesLoader.Atlas_UI_Shop);
    readonly Label remainTimeText = new("", TextStyles.Name with { Align = TextAlign.Center, Color = Color.FromHex("#e0533d") }) { Size = new Vector2(600, 40) };
    readonly List<ShopPackageSelectElement> groupElements = [.. Enumerable.Range(0, 3).Select(_ => new ShopPackageSelectElement())];
    int _currentRemainTime;
    RoutineHandle _countdown;

    public PopupTimingPackage() : base(nameof(PopupTimingPackage)) { }

    public IReadOnlyList<ShopPackageSelectElement> Choices => groupElements;
    public int RemainTime => _currentRemainTime;
    public Label RemainTimeText => remainTimeText;

    protected override Widget Build()
    {
        var dialog = new Dialog { banner, remainTimeText };
        foreach (var choice in groupElements)
            dialog.Add(choice);
        return dialog;
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        closeCB = p => p.Destroy();
    }

    public void ShowPackagePopup(GroupTableData group, int remainTime)
    {
        ShowPopup();
        Dialog.Title = GameUtil.GetDes(group._Index);
        var elements = Tables.Instance?.GetTable<GroupElementTable>()?.GetGroupElements(group._Index) ?? [];
        if (elements.Count == 0)
        {
            OnClickClose();
            return;
        }
        var shop = UserData.Instance.UserShopData;
        // The group's limit decides what a purchase does to the offer: ChooseOne ends it at the
        // first one, Count and Open only when no element can be taken any more, and other limits
        // leave it running.
        Action? purchased = group.Limit switch
        {
            GroupLimitedType.Count or GroupLimitedType.Open => () =>
            {
                // The choice records its purchase before it calls back, so this check already
                // counts the one just taken. It covers the group's whole list, not only the three
                // on show.
                if (!elements.Any(shop.CanGroupElement))
                    End(group);
            }
            ,
            GroupLimitedType.ChooseOne => () => End(group),
            _ => null,
        };
        for (var i = 0; i < groupElements.Count; i++)
        {
            groupElements[i].SetActive(i < elements.Count);
            if (i < elements.Count)
                groupElements[i].SetData(elements[i], purchased);
        }
        // Only a negative time means the full duration; 0 stays 0, and the popup closes once its
        // animation is over.
        _currentRemainTime = remainTime < 0 ? group._LimitedDuration : remainTime;
        WriteTime();
        // A countdown left from an earlier showing would take a second off the same field as the
        // new one, so the time would run at double speed.
        _countdown.Stop();
        _countdown = StartRoutine(Countdown(), nameof(Countdown));
    }

    void End(GroupTableData group)
    {
        UserData.Instance.UserShopData.KillTimingPackageRemainTime(group);
        OnClickClose();
    }

    void WriteTime() => remainTimeText.Text = $"{UiTexts.Get(ShopTexts.EndsIn)} {GameUtil.ConvertTimeToSimple(_currentRemainTime, 3)}";

    IEnumerable<Wait> Countdown()
    {
        while (_currentRemainTime > 0)
        {
            yield return Wait.Seconds(1);
            _currentRemainTime--;
            WriteTime();
        }
        // A short time can run out while the popup is still opening, so closing waits for the
        // animation to finish.
        yield return Wait.Until(() => !IsAnim);
        OnClickClose();
    }
}
