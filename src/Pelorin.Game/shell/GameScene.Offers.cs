/*
 * Passes shop offers from the player state to the interface; a call does nothing while the manager
 * it needs has no instance.
 */
using Pelorin.Game.Data;
using Pelorin.Game.State;
using Pelorin.Game.Ui;

namespace Pelorin.Game.Shell;

public sealed partial class GameScene
{
    void IUserDataHost.InitPackageButtons(IReadOnlyList<ShopTableData> packages) => UIManager.Instance?.InitPackageButtons(packages);

    void IUserDataHost.SetTimingPackageDatas(IReadOnlyList<(int Group, int RemainSeconds)> offers, int newIndex) =>
        UIManager.Instance?.SetTimingPackageDatas(offers, newIndex);

    void IUserDataHost.ShowTimingPackagePopup(int groupIndex)
    {
        // A missing table, or a row whose _Index is not positive, opens no popup.
        if (Tables.Instance?.GetTable<GroupTable>()?.GetData(groupIndex) is { _Index: > 0 } group)
            PopupManager.Instance?.ShowTimingPackagePopup(group, -1);
    }
}
