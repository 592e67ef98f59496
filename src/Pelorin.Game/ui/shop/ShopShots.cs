/*
 * Lists the shop shots and brings the game into the state each one needs. For yields named targets
 * whose work runs only when a target's steps are enumerated. Every target goes through Show, which
 * prepares the player inside UiShots.Bare, opens the popup through the given function and then
 * waits for it to settle. Row and Shop supply the table row or the shop page that some of those
 * functions need.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>The shop and the offers as the pilot photographs them, for a player some way in.</summary>
public static class ShopShots
{
    const int StarterGroup = 8001, SpecialRow = 10001;

    // The costume cards are the fifth block of items, after boxes, gems, tickets and the advert removers.
    const int CardsBlock = 4;

    public static IEnumerable<ShotTarget> For(PelorinGame game)
    {
        yield return new ShotTarget("PopupShop", () => Show(game, m => Shop(m, 0)));
        yield return new ShotTarget("PopupShop-2", () => Show(game, m => Shop(m, 1)));
        yield return new ShotTarget("PopupShop-Gems", () => Show(game, m => { m.ShowShopPopup(1); return m.popupShop; }));
        yield return new ShotTarget("PopupShop-Cards", () => Show(game, m => { m.ShowShopPopup(CardsBlock); return m.popupShop; }));
        yield return new ShotTarget("PopupPackage", () => Show(game, m => m.ShowPackagePopup(Row(SpecialRow), null)));
        yield return new ShotTarget("PopupMemberShip", () => Show(game, m => m.ShowMembershipPopup(Tables.Instance!.GetTable<ShopTable>()!.DataList.First(r => r._ShopCategory == nameof(ShopCategoryType.MemberShip)), null)));
        yield return new ShotTarget("PopupTimingPackage", () => Show(game, m => m.ShowTimingPackagePopup(Tables.Instance!.GetTable<GroupTable>()!.GetData(StarterGroup), 1_754)));
    }

    static ShopTableData Row(int index) => Tables.Instance!.GetTable<ShopTable>()!.GetData(index);

    /// <summary>
    /// Page 0 is the shop as it opens; a higher page is centred in the package list afterwards.
    /// That step needs the popup to exist, whereas page 0 may return null.
    /// </summary>
    static PopupBase? Shop(PopupManager m, int page)
    {
        m.ShowShopPopup(0);
        if (page > 0)
            m.popupShop!.Packages.SetCenteredPackage(page, false);
        return m.popupShop;
    }

    static IEnumerable<Wait> Show(PelorinGame game, Func<PopupManager, PopupBase?> open)
    {
        foreach (var w in UiShots.Bare(game, () =>
        {
            UserData.Instance.UserTutorialData.AddClearedStep(TutorialStep.Guard);
            UserData.Instance.UserShopData.InitPackages();
        }))
            yield return w;
        var popup = open(game.PopupManager);
        // A popup that did not open ends this wait at once, so the run goes on instead of hanging.
        yield return Wait.Until(() => popup is null || !popup.IsAnim);
        yield return Wait.Seconds(0.5f);
    }
}
