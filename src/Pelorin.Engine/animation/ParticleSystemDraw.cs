/*
 * Turns each live particle into one world quad, reading the state that Emit and Move keep and
 * changing none of it.
 */
using System.Numerics;

namespace Pelorin.Engine;

public sealed partial class ParticleSystem
{
    public void Draw(in WorldDraw draw)
    {
        if (_count == 0)
            return;
        // World particles were transformed when emitted, so the node's matrix would be applied
        // twice here.
        var toWorld = Space == ParticleSpace.Local ? Node.WorldMatrix : Matrix3x2.Identity;
        var page = Sprite?.Page ?? TexturePage.WhitePixel;
        var uvMin = Sprite?.Uv(0, 0) ?? new Vector2(0.5f);
        var uvMax = Sprite?.Uv(1, 1) ?? new Vector2(0.5f);
        var aspect = Sprite is { Size.X: > 0 } s ? s.Size.Y / s.Size.X : 1;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            var life = p.Age / p.Life;
            // Size is a width in reference units: 20 at multiple 1 is 0.2 world units wide, so
            // half is 0.1.
            var half = p.Size * Easing.Lerp(1, EndSize, Easing.Evaluate(SizeEase, life)) / SpriteRenderer.UnitsPerWorldUnit / 2;
            if (half <= 0)
                continue;
            // Row-vector order: turn about the particle's own centre, then place it, then apply
            // the node.
            var turn = Matrix3x2.CreateRotation(p.Rotation * MathF.PI / 180) * Matrix3x2.CreateTranslation(p.Position) * toWorld;
            var w = half;
            var h = half * aspect;
            WorldRenderer.AddWorldQuad(draw, page,
                Vector2.Transform(new Vector2(-w, h), turn), Vector2.Transform(new Vector2(w, h), turn),
                Vector2.Transform(new Vector2(w, -h), turn), Vector2.Transform(new Vector2(-w, -h), turn),
                uvMin, uvMax, Color.White);
        }
    }
}
