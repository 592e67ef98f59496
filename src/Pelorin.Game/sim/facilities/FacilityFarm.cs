/*
 * Runs one growth routine that fills the farm's stack and ends when the stack is full. InitProcess
 * is the single way to start it, called on purchase and from the stacker's callbacks, and it does
 * nothing while a routine already runs. The cat takes pieces through the tick in InitTrigger, and
 * the first goods taken move the tutorial on to a shelf.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

/// <summary>A farm: grows its product by itself, one piece per <see cref="processTime"/>, until its stack is full.</summary>
public sealed class FacilityFarm : FacilityBase
{
    /// <summary>
    /// Seconds grown towards the next piece; kept from one piece to the next and cleared when the
    /// stack is full.
    /// </summary>
    float _currentProcessTime;
    float _pickTimer;
    RoutineHandle _growth;

    public FacilityFarm() => facilityType = FacilityType.Farm;

    public float processTime { get; set; } = 3;
    public float productThreshold { get; set; } = 0.2f;
    public float animationTime { get; set; } = 0.1f;
    public SFXType growSfxType { get; set; } = SFXType.None;

    public ProductStacker ProductStacker => Parts.Stack("product")!;

    public bool IsGrowing => _growth.IsRunning;

    /// <summary>
    /// Both callbacks lead to InitProcess, which is how growth resumes after Process has ended on a
    /// full stack.
    /// </summary>
    public override void InitStacker() =>
        ProductStacker.Init(ValueId, _ => InitProcess(), _ => InitProcess(), null, false);

    public override void InitTrigger()
    {
        // Stopped before the zone check, so a farm without a product zone has its old routine
        // ended too.
        _growth.Stop();
        if (Parts.Zone("product") is not { } zone)
            return;
        Action tick = () =>
        {
            _pickTimer += DeltaTime;
            if (_pickTimer >= productThreshold && player?.ProductStacker.TryPop(ProductStacker) == true)
                CheckFarmTutorial();
        };
        zone.WhilePlayerIn(tick,
            entered: () =>
            {
                _pickTimer = 0;
                ProductStacker.HasPlayer = true;
            },
            left: () => ProductStacker.HasPlayer = false);
    }

    public override void InitProcess()
    {
        if (isPurchased && !_growth.IsRunning && CanProcess())
            _growth = StartRoutine(Process(), nameof(Process));
    }

    public override void PurchasedCB(bool isLoad)
    {
        // InitProcess refuses while isPurchased is false, so it is asked after the base purchase
        // step.
        base.PurchasedCB(isLoad);
        InitProcess();
    }

    /// <summary>Goods in hand: the arrow over the farm gives way to one over the stage's first shelf.</summary>
    public void CheckFarmTutorial()
    {
        if (Ui.TutorialManager.Instance is not { } tutorial || tutorial.IsInGameStepFinished(TutorialStep_InGame.Display))
            return;
        tutorial.KillTutorialArrow_InGame(TutorialStep_InGame.Stack, false);
        // The entry at index 0 is passed over, and null entries are tolerated.
        if (Stage?.Facilitys.Skip(1).FirstOrDefault(f => f?.FacilityType == FacilityType.Display) is { } shelf)
            tutorial.ShowTutorial_InGame(TutorialStep_InGame.Display, shelf.BodyTransform, Ui.TutorialArrowDir.Bottom);
    }

    public bool CanProcess() => ProductStacker.TempProductCount < ProductStacker.MaxProductCount;

    public IEnumerable<Wait> Process()
    {
        // Played once per run of the routine, not once per piece.
        if (growSfxType != SFXType.None)
            Sound?.PlaySFX(growSfxType, VFXPoint);
        while (true)
        {
            if (!CanProcess())
            {
                processAnimator?.SetTrigger("Idle");
                // Time left over from the last piece is dropped here, so a farm that stood full
                // starts the next piece from zero.
                _currentProcessTime = 0;
                yield break;
            }
            // Counts the step in which the routine resumed, since the inner loop counts only steps
            // after its own waits. With a processTime of 3, reaching 3.05 carries 0.05 over.
            _currentProcessTime += DeltaTime;
            while (_currentProcessTime < processTime)
            {
                yield return Wait.NextStep;
                _currentProcessTime += DeltaTime;
            }
            // What a long frame ran past the growth time counts towards the next piece.
            _currentProcessTime -= processTime;
            // The slot is looked up before the push, while the count still is the index of the
            // next free place. Without a piece from the pool the routine ends, and a later
            // InitProcess can start it again.
            if (PrefabManager.Instance?.GetPrefab<Product>(PoolKeys.KEY_Product, ProductStacker.GetStackParentTransform(ProductStacker.CurrentProductCount)) is not { } product)
                yield break;
            product.SetProductData(ValueId);
            ProductStacker.Push(product);
            product.Node.LocalScale = Vector3.Zero;
            processAnimator?.SetTrigger("Grow");
            var grown = false;
            product.Node.TweenLocalScale(Vector3.One, animationTime).OnComplete(() => grown = true);
            // A piece may be destroyed or deactivated while it still grows; without those two
            // checks the routine could wait for a tween that never completes.
            yield return Wait.Until(() => grown || product.Node.IsDestroyed || !product.Node.ActiveInHierarchy);
        }
    }
}
