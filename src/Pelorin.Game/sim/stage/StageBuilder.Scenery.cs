using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;

namespace Pelorin.Game.Sim;

public sealed partial class StageBuilder
{
    /// <summary>Scenery names that stand for several sprites with a motion of their own.</summary>
    public static readonly IReadOnlyList<string> CompositeScenery = [Tree, Windmill, Sign, Chimney];

    const string Tree = "Tree", Windmill = "Windmill", Sign = "Sign", Chimney = "Chimney";

    /// <summary>Draws a composite piece of scenery under its node; false when the name is a plain sprite.</summary>
    bool Composite(Node node, Decoration deco)
    {
        switch (deco.Sprite)
        {
            case Tree:
                Draw(node, StageSprites.TreeTrunk, Vector2.Zero, 0);
                var canopy = Draw(node, StageSprites.TreeCanopy, Lift(0, StageSprites.TreeCanopyHeight), -0.001f);
                Sway(canopy, 2.2f + deco.At[0] * 0.07f);
                return true;
            case Windmill:
                Draw(node, BakerySprites.WindmillTower, Vector2.Zero, 0);
                var sail = Draw(node, BakerySprites.WindmillSail, Lift(0, BakerySprites.WindmillSailHeight), -0.001f);
                // The sails turn slowly and steadily, the way a breeze keeps them.
                sail.TweenLocalRotation(-360, 9).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
                return true;
            case Sign:
                Draw(node, BakerySprites.SignPost, Vector2.Zero, 0);
                var board = Draw(node, BakerySprites.SignBoard, Lift(BakerySprites.SignBoardX, BakerySprites.SignBoardHeight), -0.001f);
                Sway(board, 1.4f);
                return true;
            case Chimney:
                Draw(node, BakerySprites.Chimney, Vector2.Zero, 0);
                for (var i = 0; i < 2; i++)
                    Puff(Draw(node, BakerySprites.ChimneySmoke, Lift(0, BakerySprites.ChimneySmokeHeight), -0.001f), i * 1.3f);
                return true;
            default:
                return false;
        }
    }

    static Vector2 Lift(float x, float h) => new(x / SpriteRenderer.UnitsPerWorldUnit, h / SpriteRenderer.UnitsPerWorldUnit);

    /// <summary>A puff that rises from the chimney, swells and fades, over and over.</summary>
    static void Puff(Node puff, float delay)
    {
        var from = puff.LocalPosition;
        const float Seconds = 2.6f;
        puff.TweenLocalPosition(from + new Vector3(0.15f, 0.9f, 0), Seconds).SetEase(Ease.Linear).SetDelay(delay).SetLoops(-1, LoopType.Restart);
        puff.LocalScale = new Vector3(0.6f, 0.6f, 1);
        puff.TweenLocalScale(new Vector3(1.3f, 1.3f, 1), Seconds).SetEase(Ease.Linear).SetDelay(delay).SetLoops(-1, LoopType.Restart);
        if (puff.GetComponent<SpriteRenderer>() is { } renderer)
            renderer.TweenAlpha(0, Seconds).SetEase(Ease.InQuad).SetDelay(delay).SetLoops(-1, LoopType.Restart);
    }
}
