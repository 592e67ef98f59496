/*
 * Keeps the look of the cat in step with the pile it carries. Landings and pops in the pile's
 * stacker reach SetMaxStack through the callbacks Init registers, while SortStacks calls
 * UpdateCurrentAnimation. Each landed item also feeds AddColorCount's run. The isSit flag, set in
 * SetRobotCleaner, picks between the walking and riding poses.
 */
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

public sealed partial class Player
{
    // Twenty coloured goods in a row tint the paws with the colour of the last.
    const int ColorCountToTint = 20;

    static readonly Dictionary<int, Color> s_armColors = new()
    {
        [10112] = new(1f, 0.623f, 0.325f, 1),
        [10211] = new(0.984f, 0.423f, 0.427f, 1),
        [10313] = new(1f, 235 / 255f, 4 / 255f, 1),
        [10411] = new(0.674f, 0.541f, 0.443f, 1),
        [10513] = new(0.917f, 0.611f, 0.298f, 1),
    };

    int _colorCount;
    Color _color = Color.White;

    /// <summary>
    /// Items still in flight count too, since TempProductCount rises as soon as a slot is reserved.
    /// </summary>
    public bool IsStackFull => productStacker.TempProductCount >= productStacker.MaxProductCount;

    /// <summary>Shows the "full" marker over a full pile, with its sound.</summary>
    public void SetMaxStack()
    {
        if (!IsStackFull)
        {
            maxStackObject.SetActive(false);
            return;
        }
        // Slots count from 0, so this is the first one above the pile: with one column and room
        // for 4, items fill layers 0 to 3 and the marker sits at layer 4.
        maxStackObject.LocalPosition = productStacker.GetStackLocalPosition(productStacker.MaxProductCount);
        maxStackObject.SetActive(true);
        SoundManager.Instance?.PlaySFX(SFXType.SFX_Player_Stack_Max, Node);
    }

    public void UpdateCurrentAnimation()
    {
        var carrying = productStacker.TempProductCount > 0;
        if (isSit)
        {
            PlayVehicleAnimation(carrying);
            return;
        }
        bodyAnimator.SetLayerWeight(CatAnimations.CarryLayer, carrying ? 1 : 0);
        // Runs after every re-sort, so the pose starts only when not already playing; otherwise
        // each item would restart it.
        if (carrying && !bodyAnimator.IsInState(CatAnimations.ArmHold, CatAnimations.CarryLayer))
            bodyAnimator.Play(CatAnimations.ArmHold, CatAnimations.CarryLayer);
    }

    public void PlayVehicleAnimation(bool isStacking)
    {
        PlayBase(CatAnimations.Robot);
        bodyAnimator.SetLayerWeight(CatAnimations.CarryLayer, isStacking ? 1 : 0);
        if (isStacking && !bodyAnimator.IsInState(CatAnimations.ArmHoldRobot, CatAnimations.CarryLayer))
            bodyAnimator.Play(CatAnimations.ArmHoldRobot, CatAnimations.CarryLayer);
    }

    public void SetRobotCleaner(bool isOn)
    {
        // Must come before UpdateCurrentAnimation, which branches on it.
        isSit = isOn;
        catBody.Ride(isOn);
        UpdateCurrentAnimation();
        // On foot UpdateCurrentAnimation touches only the carry layer, so the base layer leaves
        // the Robot state here.
        if (!isOn)
            PlayBase(CatAnimations.Idle);
    }

    public void AddColorCount(int productIndex)
    {
        // Any product without an entry, such as a money piece with id 0, breaks the run.
        if (!s_armColors.TryGetValue(productIndex, out var color))
        {
            _colorCount = 0;
            return;
        }
        _color = color;
        // Different coloured goods share one run: 19 of 10112 and then one of 10211 tint with the
        // colour of 10211, and the count restarts from 0.
        if (++_colorCount >= ColorCountToTint)
        {
            _colorCount = 0;
            StartRoutine(catBody.SetTempArmColor(_color), nameof(CatBody.SetTempArmColor));
        }
    }
}
