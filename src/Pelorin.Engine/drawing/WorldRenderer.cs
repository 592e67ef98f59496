using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// Draws a world tree through a camera: walks only active nodes that hold something to draw (an
/// inactive subtree, or one with nothing drawable in it, costs nothing), asks each enabled
/// <see cref="IWorldDrawable"/> to add itself, and leaves the sorting to the draw list (layer from
/// sorting layer and order, depth from the node's world z).
/// </summary>
public static class WorldRenderer
{
    public static void Draw(Node root, Camera camera, DrawList list)
    {
        var pass = list.Pass;
        list.Pass = DrawPass.World;
        // The camera stands still while the tree is walked, so its matrix is taken once.
        var frame = new Frame(list, camera, camera.WorldToScreenMatrix);
        Walk(root, root.WorldZ, frame);
        list.Pass = pass;
    }

    readonly record struct Frame(DrawList List, Camera Camera, Matrix3x2 WorldToScreen);

    /// <summary>Draws a node and its subtree; <paramref name="z"/> is the node's world z, summed on the way down as <see cref="Node.WorldZ"/> sums it on the way up.</summary>
    static void Walk(Node node, float z, in Frame frame)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
            return;
        if (node.Drawables is { } drawables)
        {
            foreach (var drawable in drawables)
            {
                if (!((Component)drawable).Enabled)
                    continue;
                drawable.Draw(new WorldDraw(frame.List, frame.Camera, frame.WorldToScreen,
                    WorldDraw.LayerOf(drawable.SortingLayer, drawable.SortingOrder), -z));
            }
        }
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.DrawablesInTree > 0)
                Walk(child, child.LocalPosition.Z + z, frame);
        }
    }

    /// <summary>Adds a textured quad given its four world corners (top left, top right, bottom right, bottom left), culled when off screen.</summary>
    public static void AddWorldQuad(in WorldDraw draw, TexturePage page, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl,
        Vector2 uvMin, Vector2 uvMax, Color tint)
    {
        var m = draw.WorldToScreen;
        var a = Vector2.Transform(tl, m);
        var b = Vector2.Transform(tr, m);
        var c = Vector2.Transform(br, m);
        var d = Vector2.Transform(bl, m);
        var bounds = RectF.FromEdges(
            MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)) + 0.001f, MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) + 0.001f);
        if (!draw.Visible(bounds))
            return;
        draw.List.AddQuad(page, draw.Layer, draw.Depth, a, b, c, d, uvMin, uvMax, tint);
    }
}
