namespace Pelorin.Game.Sim;

public sealed partial class StageObject
{
    /// <summary>
    /// Hires at the bought hiring points of an NPC row: a special worker (<paramref name="isSuper"/>)
    /// or one paid by an advert for <paramref name="duraion"/> seconds. Nothing without a bought point.
    /// </summary>
    public void EmployStaff(int npcIndex, bool isSuper, long duraion)
    {
        foreach (var point in GetPurchasedFacilitys<FacilityBase>(FacilityType.Staff))
        {
            if (point.ValueId != npcIndex)
                continue;
            if (point is not FacilityStaff staff)
                return;
            if (isSuper)
            {
                staff.EmploySuperNPC();
                currentSuperStaffs.Add(npcIndex);
            }
            else
                staff.EmployNPC(duraion);
        }
    }
}
