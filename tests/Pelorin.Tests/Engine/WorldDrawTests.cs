/*
 * Checks what WorldRenderer puts into a DrawList: the order, what is left out and where the
 * vertices land. Stage builds a scene with a camera and an empty list, the test adds nodes with
 * sprite renderers, and DrawnPages draws them and returns the page names in batch order. Because
 * Art gives each sprite a page named after it, those names read as the drawing order. The list
 * stays filled after DrawnPages, so tests go on to read its item count and vertices.
 */
using System.Numerics;
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Engine;

public class WorldDrawTests
{
    /// <summary>
    /// The region covers the whole 4 x 4 page, so texture coordinates run from 0 to 1, while the
    /// sprite's own size is 100 x 100 units. The pivot is a fraction counted from the top left:
    /// (0.5, 1) is bottom centre.
    /// </summary>
    static Sprite Art(string name, Vector2 pivot) =>
        new(name, new TexturePage(name, 4, 4), new RectF(0, 0, 4, 4), new Vector2(100, 100), pivot);

    /// <summary>
    /// An orthographic size of 5 is half the view's height, so 10 world units fill 1000 pixels.
    /// </summary>
    static (Scene, Camera, DrawList) Stage()
    {
        var scene = new Scene();
        var camera = scene.Root.Add(new Node("camera")).AddComponent(new Camera { OrthographicSize = 5, Viewport = new RectF(0, 0, 1000, 1000) });
        return (scene, camera, new DrawList { Viewport = new Vector2(1000, 1000) });
    }

    /// <summary>
    /// Clear comes first so that a test can draw the same list repeatedly, and Finish must run
    /// before the batches are read.
    /// </summary>
    static List<string> DrawnPages(Scene scene, Camera camera, DrawList list)
    {
        list.Clear();
        WorldRenderer.Draw(scene.Root, camera, list);
        list.Finish();
        return list.Batches.Select(b => b.Page.Name).ToList();
    }

    [Fact]
    public void A_cat_whose_body_depth_follows_its_y_is_drawn_behind_a_shelf_below_it_and_in_front_above()
    {
        var (scene, camera, list) = Stage();
        var shelf = scene.Root.Add(new Node("shelf") { LocalPosition = new(0, 0, 0) });
        shelf.Add(new Node("Position") { LocalPosition = new(0, 0, 0) }).AddComponent(new SpriteRenderer { Sprite = Art("shelf", new(0.5f, 1)) });
        var cat = scene.Root.Add(new Node("cat"));
        var body = cat.Add(new Node("body"));
        body.AddComponent(new SpriteRenderer { Sprite = Art("cat", new(0.5f, 1)) });
        body.Add(new Node("hat")).AddComponent(new SpriteRenderer { Sprite = Art("hat", new(0.5f, 1)) });

        void Place(float y)
        {
            cat.LocalPosition2 = new Vector2(0.2f, y);
            // Copies Y into the body's depth, and a greater Z is drawn earlier. At Y 0.5 the body
            // goes before the shelf at Z 0, at -0.5 after it. The hat has the same depth as the
            // body, so it follows its parent in tree order.
            body.LocalPosition = new Vector3(0, 0, cat.Position2.Y);
        }

        Place(0.5f); // behind the shelf (farther up the floor)
        Assert.Equal(["cat", "hat", "shelf"], DrawnPages(scene, camera, list));
        Place(-0.5f);
        Assert.Equal(["shelf", "cat", "hat"], DrawnPages(scene, camera, list));

        // A higher sorting order wins over depth.
        shelf.Children[0].GetComponent<SpriteRenderer>()!.SortingOrder = 1;
        Assert.Equal(["cat", "hat", "shelf"], DrawnPages(scene, camera, list));
    }

    /// <summary>
    /// Four reasons to be skipped, one for each node: an inactive parent, a place 50 units away
    /// when the view reaches only 5, a disabled renderer and a fully clear tint. Switching the
    /// popup back on shows that its renderer was skipped only for its parent's sake.
    /// </summary>
    [Fact]
    public void Inactive_subtrees_disabled_renderers_and_things_off_screen_add_nothing()
    {
        var (scene, camera, list) = Stage();
        var hidden = scene.Root.Add(new Node("popup"));
        hidden.Add(new Node("inner")).AddComponent(new SpriteRenderer { Size = new(100, 100) });
        hidden.SetActive(false);
        scene.Root.Add(new Node("far") { LocalPosition2 = new(50, 0) }).AddComponent(new SpriteRenderer { Size = new(100, 100) });
        scene.Root.Add(new Node("off")).AddComponent(new SpriteRenderer { Size = new(100, 100), Enabled = false });
        scene.Root.Add(new Node("clear")).AddComponent(new SpriteRenderer { Size = new(100, 100), Tint = Color.Clear });
        DrawnPages(scene, camera, list);
        Assert.Equal(0, list.ItemCount);
        hidden.SetActive(true);
        Assert.Equal(["white"], DrawnPages(scene, camera, list));
    }

    [Fact]
    public void The_walk_finds_art_added_deep_in_a_subtree_or_moved_in_with_one_and_drops_art_moved_out_or_destroyed()
    {
        var (scene, camera, list) = Stage();
        var shelf = scene.Root.Add(new Node("shelf"));
        var slot = shelf.Add(new Node("slot"));
        // This empty draw comes before the art on purpose: anything the renderer remembers about a
        // subtree without art must be renewed when some is added deep inside.
        Assert.Empty(DrawnPages(scene, camera, list));

        var jar = slot.Add(new Node("jar"));
        jar.AddComponent(new SpriteRenderer { Sprite = Art("jar", new(0.5f, 0.5f)) });
        // The crate is filled while outside the scene, so its apple arrives with SetParent and not
        // through an AddComponent within the tree.
        var crate = new Node("crate");
        crate.Add(new Node("apple")).AddComponent(new SpriteRenderer { Sprite = Art("apple", new(0.5f, 0.5f)) });
        crate.SetParent(slot);
        Assert.Equal(["jar", "apple"], DrawnPages(scene, camera, list));

        var aside = new Node("aside");
        jar.SetParent(aside);
        crate.Destroy();
        Assert.Empty(DrawnPages(scene, camera, list));
        // The jar comes back inside a parent that was never in the scene before, two levels below
        // the shelf's own parent link.
        aside.SetParent(shelf);
        Assert.Equal(["jar"], DrawnPages(scene, camera, list));
    }

    [Fact]
    public void A_sprite_of_100_units_spans_one_world_unit_from_its_pivot_and_the_camera_maps_y_up_to_pixels_y_down()
    {
        var (scene, camera, list) = Stage(); // 100 pixels a world unit, centre (500, 500)
        camera.Node.LocalPosition2 = new Vector2(1, 1);
        // The camera looks at (1, 1), so (1, 2) is one unit up: 100 pixels above the centre, at a
        // smaller Y.
        Assert.Equal(new Vector2(500, 400), camera.WorldToScreen(new Vector2(1, 2)));
        Assert.Equal(new Vector2(3, -1), camera.ScreenToWorld(camera.WorldToScreen(new Vector2(3, -1))));

        scene.Root.Add(new Node("box") { LocalPosition2 = new(1, 1) }).AddComponent(new SpriteRenderer { Sprite = Art("box", new(0.5f, 1)), FlipX = true });
        DrawnPages(scene, camera, list);
        var xs = list.Vertices.ToArray().Select(v => v.Position.X).ToArray();
        var ys = list.Vertices.ToArray().Select(v => v.Position.Y).ToArray();
        Assert.Equal((450, 550), (xs.Min(), xs.Max()));
        Assert.Equal((400, 500), (ys.Min(), ys.Max())); // bottom-centre pivot: the box stands above its origin
        var leftmost = list.Vertices.ToArray().MinBy(v => v.Position.X);
        Assert.Equal(1f, leftmost.Uv.X); // mirrored: the left side samples the drawing's right edge
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_while_the_middle_stretches()
    {
        var (scene, camera, list) = Stage();
        var page = new TexturePage("panel", 30, 30);
        var panel = new Sprite("panel", page, new RectF(0, 0, 30, 30), new Vector2(30, 30), new Vector2(0, 0), new Borders(10, 10, 10, 10));
        scene.Root.Add(new Node("panel")).AddComponent(new SpriteRenderer { Sprite = panel, Size = new(300, 100), DrawMode = SpriteDrawMode.Sliced });
        DrawnPages(scene, camera, list);
        Assert.Equal(9, list.ItemCount);
        var xs = list.Vertices.ToArray().Select(v => v.Position.X).Distinct().Order().ToArray();
        // The pivot at the left edge puts X 0 at pixel 500. The 300 units span 300 pixels, the two
        // borders keep their 10, and the middle column stretches from 10 to 280.
        Assert.Equal([500, 510, 790, 800], xs);
    }
}
