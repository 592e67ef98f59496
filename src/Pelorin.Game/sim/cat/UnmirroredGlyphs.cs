using Pelorin.Engine;

namespace Pelorin.Game.Sim;

/// <summary>
/// Keeps the letters drawn under its node reading the right way round when the cat turns to face
/// right (a mirrored Z looks like an S): each sprite under it is flipped back while the node is mirrored.
/// </summary>
public sealed class UnmirroredGlyphs : Component
{
    protected override void LateUpdate()
    {
        var m = Node.WorldMatrix;
        var mirrored = m.M11 * m.M22 - m.M12 * m.M21 < 0;
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].GetComponent<SpriteRenderer>() is { } r)
                r.FlipX = mirrored;
    }
}
