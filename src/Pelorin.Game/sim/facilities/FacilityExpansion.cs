namespace Pelorin.Game.Sim;

/// <summary>An expansion: bought, it widens the market by its row's type (1 or 2).</summary>
public sealed class FacilityExpansion : FacilityBase
{
    public FacilityExpansion() => facilityType = FacilityType.Expansion;

    public override void PurchasedCB(bool isLoad)
    {
        base.PurchasedCB(isLoad);
        Stage?.ExpansionStage(ValueId, isLoad);
    }
}
