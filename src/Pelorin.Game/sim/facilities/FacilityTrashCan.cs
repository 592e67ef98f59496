using Pelorin.Engine;
using Pelorin.Game.Data;

namespace Pelorin.Game.Sim;

/// <summary>The trash can: whatever the cat drops into it, one piece per flight, goes back to the pool.</summary>
public sealed class FacilityTrashCan : FacilityBase
{
    float _timer;
    bool _isPoping;

    public FacilityTrashCan() => facilityType = FacilityType.TrashCan;

    public float animationTime { get; set; } = 0.2f;

    public Node StaffRallyPoint => Parts.Point("staff") ?? Node;

    Node TrashCanTransform => Parts.Point("trash") ?? Node;

    public override void InitProcess() => processAnimator ??= Node.GetComponentInChildren<FacilityAnimator>();

    public override void InitTrigger()
    {
        if (Parts.Zone("product") is not { } zone)
            return;
        Action tick = () =>
        {
            _timer += DeltaTime;
            // With nothing left in the cat's arms the can is handed none, and rests.
            if (_timer >= GameConfig.Time_TrashCan_Pretime && !_isPoping && player is not null)
                PushToTrashCan(player.ProductStacker.Pop(-1));
        };
        zone.WhilePlayerIn(tick, entered: () => _timer = 0, left: () => SetAnimatorTrigger("Idle"));
    }

    public void PushToTrashCan(Product? product)
    {
        if (product is null)
        {
            SetAnimatorTrigger("Idle");
            return;
        }
        _isPoping = true;
        SetAnimatorTrigger("Process");
        product.Node.SetParent(TrashCanTransform, keepWorldPosition: true);
        product.Node.TweenLocalPosition(System.Numerics.Vector3.Zero, animationTime).OnComplete(() =>
        {
            _isPoping = false;
            product.Kill();
        });
    }

    /// <summary>A worker is done at the can: its lid stops working.</summary>
    public void IdleToTrashCan()
    {
        processAnimator?.SetBool("Process", false);
        SetAnimatorTrigger("Idle");
    }

    public void SetAnimatorTrigger(string trigger) => processAnimator?.SetTrigger(trigger);
}
