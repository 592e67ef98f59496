using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

public sealed partial class Player
{
    // The slots that show on the cat: an accessory is worn for its buffs and changes nothing here.
    static readonly CostumeType[] s_costumeSlots = [CostumeType.Head, CostumeType.Body, CostumeType.Vehicle];

    /// <summary>Puts a costume row on the cat in its slot, or takes the slot's costume off with 0; an accessory changes nothing.</summary>
    public void Dress(CostumeType slot, int costumeIndex)
    {
        catBody.Wear(slot, costumeIndex);
        if (slot == CostumeType.Vehicle)
            SetRobotCleaner(costumeIndex > 0);
    }

    /// <summary>Dresses the cat in what the saved slots hold: an empty or unowned slot takes its costume off.</summary>
    public void DressFromSlots(UserCostumeData costumes)
    {
        foreach (var slot in s_costumeSlots)
        {
            var id = costumes.EquipedCostumeData.GetValueOrDefault(slot);
            Dress(slot, costumes.CostumeInventoryData.TryGetValue(id, out var worn) ? worn.CostumeIndex : 0);
        }
    }
}
