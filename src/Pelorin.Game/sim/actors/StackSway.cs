using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Sim;

/// <summary>
/// Makes a carried pile sway: when the carrier moves, the upper pieces lag behind and lean, then
/// swing back. It only shifts the landed pieces off their slots for the frame; the slots stay true.
/// </summary>
public sealed class StackSway : Component
{
    // How far the top leans per unit of speed, how far at most, and how fast the lean follows.
    const float LeanPerSpeed = 0.008f;
    const float MaxLean = 0.035f;
    const float Follow = 10f;
    const float DegreesPerLean = 140f;

    Vector2 _last;
    bool _hasLast;
    float _lean;

    public required ProductStacker Stack { get; init; }

    public float Lean => _lean;

    protected override void LateUpdate()
    {
        var dt = (float)(Node.Scene?.Time.DeltaTime ?? 0);
        if (dt <= 0)
            return;
        var here = Node.Position2;
        var speed = _hasLast ? (here.X - _last.X) / dt : 0;
        _last = here;
        _hasLast = true;
        // The pile leans against the way it goes; the carrier's mirror flips local x, so the lean follows the facing.
        var facing = MathF.Sign(Node.WorldMatrix.M11) is 0 ? 1 : MathF.Sign(Node.WorldMatrix.M11);
        var target = Math.Clamp(-speed * LeanPerSpeed, -MaxLean, MaxLean) * facing;
        _lean += (target - _lean) * MathF.Min(1, Follow * dt);
        var products = Stack.Products;
        var columns = Math.Max(1, Stack.productParents.Count);
        for (var i = 0; i < Stack.CurrentProductCount && i < products.Count; i++)
        {
            var layer = i / columns;
            var slot = Stack.GetStackLocalPosition(i);
            var node = products[i].Node;
            node.LocalPosition = slot + new Vector3(_lean * layer, 0, 0);
            node.LocalRotation = -_lean * DegreesPerLean * MathF.Min(1, layer / 3f);
        }
    }
}
