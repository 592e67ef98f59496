namespace Pelorin.Game.Sim;

/// <summary>The gate to the next stage: once bought, stepping on it opens the stage's situation.</summary>
public sealed class FacilityNextStage : FacilityBase
{
    public FacilityNextStage() => facilityType = FacilityType.NextStage;

    /// <summary>Run when the cat steps on the bought gate (the stage situation screen listens).</summary>
    public static Action? ShowStageSituation { get; set; }

    public override void PurchasedCB(bool isLoad)
    {
        base.PurchasedCB(isLoad);
        if (purchaseTrigger is not { } zone)
            return;
        zone.Node.SetActive(true);
        zone.Clear();
        zone.OnEnter = other =>
        {
            if (ColliderTrigger.IsPlayer(other))
                ShowStageSituation?.Invoke();
        };
        if (Stage?.TakePurchaseBubble() is { } bubble)
        {
            purchaseBubble = bubble;
            bubble.InitForNextStage(zone.Node);
        }
    }
}
