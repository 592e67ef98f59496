using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>
/// Makes a stage's node tree from its template: background, floor, doors, scenery in its
/// expansion groups, and the facilities in level order, each from its facility template.
/// </summary>
public sealed partial class StageBuilder(string contentDirectory, Atlas art)
{
    readonly Dictionary<string, FacilityTemplate> _facilities = new(StringComparer.Ordinal);

    public const string FacilitiesName = "Facilities";
    public const string DoorsName = "Doors";

    /// <summary>The world point of a grid point, lifted <paramref name="h"/> reference units.</summary>
    public static Vector2 At(float gx, float gy, float h = 0) => GameUtil.CalculatePosition(gx, gy) + new Vector2(0, h / SpriteRenderer.UnitsPerWorldUnit);

    static Vector2 At(float[] p, float h = 0) => At(p[0], p[1], h);

    /// <summary>The grid's two axes as a node basis, so that boxes under it are laid in grid units.</summary>
    public static Matrix3x2 GridBasis
    {
        get
        {
            var x = GameUtil.CalculatePosition(1, 0);
            var y = GameUtil.CalculatePosition(0, 1);
            return new Matrix3x2(x.X, x.Y, y.X, y.Y, 0, 0);
        }
    }

    public FacilityTemplate Facility(string name)
    {
        if (!_facilities.TryGetValue(name, out var t))
            _facilities[name] = t = StageTemplates.LoadFacility(contentDirectory, name);
        return t;
    }

    /// <summary>Builds the stage under <paramref name="parent"/>, which must be in a scene (the scenery starts swaying at once).</summary>
    public StageObject Build(StageTemplate template, string concept, Node parent)
    {
        var root = parent.Add(new Node("Stage"));
        var stage = root.AddComponent(new StageObject { Template = template, WorldAtlas = art });
        stage.initWidth = template.InitWidth;
        (stage.leftGap, stage.rightGap, stage.topGap, stage.bottomGap) = (template.Gaps.Left, template.Gaps.Right, template.Gaps.Top, template.Gaps.Bottom);
        stage.martDoorCount = template.DoorCount;

        var background = root.Add(new Node("Background"));
        background.Add(new Node("Grass") { LocalPosition = new Vector3(0.5f, 0.5f, 0) })
            .AddComponent(new SpriteRenderer { Tint = template.Ground is { } ground ? Color.FromHex(ground) : GrassColour, Size = new Vector2(100, 100), SortingLayer = FloorTiles.FloorLayer - 10 });
        stage.backgroundTile = background;

        var floor = root.Add(new Node("Floor"));
        stage.tileSprite = floor.AddComponent(new FloorTiles { Art = art, Windows = [.. template.Windows] });
        stage.tileSprite.SetSize(new Vector2(template.InitWidth, template.Depth));
        floor.AddComponent(new NavMeshArea()).SetPolygon(FloorOutline(template.InitWidth, template.Depth, template.Yard));
        stage.FloorArea = floor.GetComponent<NavMeshArea>();

        BuildScenery(root, stage, template);
        BuildDoors(root, stage, template);

        var facilities = root.Add(new Node(FacilitiesName));
        stage.facilitysParent = facilities;
        for (var i = 0; i < template.Facilities.Count; i++)
            BuildFacility(facilities, stage, template.Facilities[i], i + 1, concept);

        if (template.PlayerStart is { } start)
            stage.playerStartPoint = root.Add(new Node("PlayerStart") { LocalPosition = new Vector3(At(start), 0) });
        return stage;
    }

    static readonly Color GrassColour = new(0.66f, 0.85f, 0.47f, 1);

    /// <summary>The walkable ground's four corners in world space: the floor, a little inside its edges, and the yard in front of it.</summary>
    public static Vector2[] FloorOutline(float width, float depth, float yard = 0) =>
        [At(0.05f, 0.05f - yard), At(width - 0.05f, 0.05f - yard), At(width - 0.05f, depth - 0.25f), At(0.05f, depth - 0.25f)];

    void BuildScenery(Node root, StageObject stage, StageTemplate template)
    {
        var bottom = root.Add(new Node("Deco_Bottom"));
        var top = root.Add(new Node("Deco_Top"));
        var right = root.Add(new Node("Deco_Right"));
        stage.rightDecoParent = right;
        foreach (var deco in template.Decorations)
        {
            var side = deco.Side switch { "top" => top, "right" => right, _ => bottom };
            var parent = side;
            if (deco.Group > 0 && side != right)
                parent = side.FindChild("Expansion" + deco.Group) ?? side.Add(new Node("Expansion" + deco.Group));
            var node = Scenery(parent, deco);
            if (deco.Group == 0 && side != right)
                stage.expansionObject0.Add(node);
        }
        foreach (var (group, points) in template.ExpansionEffects)
        {
            var list = group switch { 0 => stage.expansionEffectTransform0, 1 => stage.expansionEffectTransform1, _ => stage.expansionEffectTransform2 };
            foreach (var p in points)
                list.Add(root.Add(new Node("ExpansionEffect" + group) { LocalPosition = new Vector3(At(p), 0) }));
        }
    }

    Node Scenery(Node parent, Decoration deco)
    {
        var at = At(deco.At);
        var node = parent.Add(new Node(deco.Sprite) { LocalPosition = new Vector3(at, at.Y), LocalScale = new Vector3(deco.Scale, deco.Scale, 1) });
        if (!Composite(node, deco))
        {
            var sprite = Draw(node, deco.Sprite, Vector2.Zero, 0);
            if (deco.Sway)
                Sway(sprite, 1.8f);
            if (deco.Bob)
                Bob(sprite, 1.4f + deco.At[0] * 0.05f);
        }
        if (deco.Timeline is { Count: > 0 } steps)
            AddTimeline(node, steps);
        return node;
    }

    Node Draw(Node parent, string sprite, Vector2 local, float z, int layer = 0)
    {
        var node = parent.Add(new Node(sprite) { LocalPosition = new Vector3(local, z) });
        node.AddComponent(new SpriteRenderer { Sprite = art.Get(sprite), SortingLayer = layer });
        return node;
    }

    /// <summary>A slow rise and fall, each thing at its own pace.</summary>
    static void Bob(Node node, float seconds) =>
        node.TweenLocalPosition(node.LocalPosition + new Vector3(0, 0.06f, 0), seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

    /// <summary>A slow rocking about the node's own pivot, each thing at its own pace.</summary>
    static void Sway(Node node, float seconds)
    {
        node.LocalRotation = -2.5f;
        node.TweenLocalRotation(2.5f, seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}
