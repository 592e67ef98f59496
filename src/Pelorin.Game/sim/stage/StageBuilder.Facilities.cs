/*
 * Turns stage data into node trees: the doors, and each facility with its drawings, solid
 * footprint, zones, stacks and standing points. BuildFacility picks a component by kind, then
 * fills that component's Parts from the template; the order matters, because the rally points read
 * the stacks and the VIP bay reads its exit point. Template offsets go through At to become
 * positions, while a zone's node carries the grid basis, so its box keeps plain grid sizes. A
 * machine's model is built only when the maker calls the loader it is handed here.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

public sealed partial class StageBuilder
{
    /// <summary>Layers of things that lie flat on the floor, under everything that stands.</summary>
    public const int FloorMarkLayer = -15;

    /// <summary>
    /// Each door also adds a walkable strip to the root, 0.9 grid units wide, from the spawn point
    /// to 0.6 in front of the door. A door at (5, 8) with its spawn at (5, 10) gives x from 4.55 to
    /// 5.45 and y from 10 down to 7.4.
    /// </summary>
    void BuildDoors(Node root, StageObject stage, StageTemplate template)
    {
        var doors = root.Add(new Node(DoorsName));
        stage.martDootParent = doors;
        foreach (var place in template.Doors)
        {
            var at = At(place.At);
            var node = doors.Add(new Node("Door") { LocalPosition = new Vector3(at, 0) });
            var look = Draw(node, StageSprites.DoorClosed, Vector2.Zero, 0, FloorTiles.WallLayer);
            // Wall segments use order 0 and windows order 1 in this same layer, so the door needs
            // 2 to cover them and the awning 3 to cover the door.
            look.GetComponent<SpriteRenderer>()!.SortingOrder = 2;
            Draw(node, StageSprites.Awning, Vector2.Zero, 0, FloorTiles.WallLayer).GetComponent<SpriteRenderer>()!.SortingOrder = 3;
            Draw(node, StageSprites.Doormat, At(0, -0.25f), 0, FloorMarkLayer);
            var animator = node.AddComponent(new FacilityAnimator { Target = look.GetComponent<SpriteRenderer>() });
            animator.AddState("Idle", art.Get(StageSprites.DoorClosed));
            animator.AddState("Open", art.Get(StageSprites.DoorOpen));
            var inside = node.Add(new Node("MartDoorPosition") { LocalPosition = new Vector3(At(0, -0.9f), 0) });
            // The spawn hangs under the shared doors node, not under this door, because its
            // template position is a floor position and not an offset from the door.
            var spawn = doors.Add(new Node("NPCSpawnPosition") { LocalPosition = new Vector3(At(place.Spawn), 0) });
            var zone = Zone(node, "DoorZone", new Zone([0, -0.2f], [1.2f, 1.4f]));
            // The way in from outside is walkable ground, through the door's gap in the wall.
            root.AddComponent(new NavMeshArea()).SetPolygon(
                At(place.Spawn[0] - 0.45f, place.Spawn[1]), At(place.Spawn[0] + 0.45f, place.Spawn[1]),
                At(place.At[0] + 0.45f, place.At[1] - 0.6f), At(place.At[0] - 0.45f, place.At[1] - 0.6f));
            node.AddComponent(new MartDoor { martDoorPosition = inside, npcSpawnPosition = spawn, doorCollider = zone, animator = animator });
        }
    }

    /// <summary>A trigger zone of grid size, on a child laid in grid units.</summary>
    static ColliderTrigger Zone(Node parent, string name, Zone zone)
    {
        // The grid basis slants the box with the floor, so the collider below can take the size in
        // grid units as it stands.
        var node = parent.Add(new Node(name) { LocalPosition = new Vector3(At(zone.At), 0), Basis = GridBasis });
        node.AddComponent(new BoxCollider2D { Size = new Vector2(zone.Size[0], zone.Size[1]), IsTrigger = true });
        return node.AddComponent(new ColliderTrigger());
    }

    void BuildFacility(Node parent, StageObject stage, FacilityPlace place, int level, string concept)
    {
        var t = Facility(place.Template);
        var at = At(place.At);
        // Depth follows the floor position, so a facility placed lower lies in front of one placed
        // higher. The level is padded to two digits: level 3 gives a name starting with "03".
        var node = parent.Add(new Node($"{level:00} {place.Template}") { LocalPosition = new Vector3(at, at.Y) });
        var facility = NewFacility(t, place.Set);
        node.AddComponent(facility);
        facility.Stage = stage;
        facility.defaultWalkable = t.Walkable;
        facility.Parts.Template = t;
        node.Add(new Node("Position"));

        var body = node.Add(new Node("Body"));
        facility.bodyObject = body;
        var drawn = Parts(body, t.Body, facility);
        // The template's default index of -1 means nothing is animated, and an index past the last
        // drawing is ignored too.
        if (t.AnimatedPart >= 0 && t.AnimatedPart < drawn.Count && drawn[t.AnimatedPart].GetComponent<SpriteRenderer>() is { } animated)
            facility.processAnimator = Animator(body, animated, t.Animator);
        var half = new Vector2(t.Footprint[0], t.Footprint[1]) / 2;
        // The polygons hang on the body, which has no grid basis, so each corner is converted by
        // itself. A footprint of 2 by 1 gives corners at x -1 and 1, y -0.5 and 0.5, before At.
        var footprint = new[] { At(-half.X, -half.Y), At(half.X, -half.Y), At(half.X, half.Y), At(-half.X, half.Y) };
        if (!t.Walkable)
        {
            body.AddComponent(new PolygonCollider2D { Points = footprint, IsTrigger = true });
            body.AddComponent(new NavMeshObstacle { Carve = false }).SetPolygon(footprint);
        }
        var offer = node.Add(new Node("Offer"));
        Parts(offer, t.Offer, facility);

        var purchase = Zone(node, "PurchaseZone", t.Purchase);
        var mark = purchase.Node.Add(new Node("Mark") { Basis = Matrix3x2.Identity });
        // Cancels the grid basis inherited from the zone; otherwise the two mark drawings would be
        // slanted by it.
        mark.Basis = InverseGrid;
        Draw(mark, StageSprites.PurchaseZoneFill, Vector2.Zero, 0, FloorMarkLayer);
        Draw(mark, StageSprites.PurchaseZoneLine, Vector2.Zero, 0, FloorMarkLayer).GetComponent<SpriteRenderer>()!.SortingOrder = 1;
        facility.purchaseTrigger = purchase;
        facility.vfxPoint = node;

        foreach (var (role, zone) in t.Zones)
            facility.Parts.Zones[role] = Zone(node, role, zone);
        foreach (var (role, place2) in t.Stacks)
            facility.Parts.Stacks[role] = Stack(body, role, place2);
        // Runs after the stack loop because it walks Parts.Stacks and hands each stack its rally
        // point. With a 2 by 1 footprint, a zone centred at (0, -0.6) counts as under the body
        // (0.6 is less than 0.5 + 0.15), so the worker stands at y -0.95.
        StaffRallyPoints.Place(node, t, facility.Parts);
        foreach (var p in t.Rally)
            facility.Parts.Rally.Add(node.Add(new Node("Rally") { LocalPosition = new Vector3(At(p.X, p.Y), 0) }));
        foreach (var p in t.Bubbles)
            facility.Parts.Bubbles.Add(node.Add(new Node("Bubble") { LocalPosition = new Vector3(At(p.X, p.Y, p.H), 0) }));
        foreach (var (role, p) in t.Points)
        {
            // The depth of -0.02 puts a point's drawing in front of the first twenty body
            // drawings, which step back to front by 0.001, and behind the stacks at -0.05.
            var point = facility.Parts.Points[role] = body.Add(new Node(role) { LocalPosition = new Vector3(At(p.X, p.Y, p.H), -0.02f) });
            if (p.Sprite is { } look)
                point.AddComponent(new SpriteRenderer { Sprite = SpriteOf(look) });
        }
        if (facility is FacilityMaker maker)
        {
            maker.machineParentTransform = body.Add(new Node("Machine"));
            // The lambda keeps this stage's concept, so the maker needs to pass only the machine's
            // row.
            maker.ModelLoader = row => LoadModel(row, concept);
        }
        if (facility is FacilityVIPCustomer bay)
        {
            var car = body.Add(new Node("Car") { LocalPosition = new Vector3(0, 0, -0.01f) });
            Parts(car, t.Car, facility);
            bay.carBody = car;
            // The exit must already be among the points, so this stays below the loop that fills
            // them.
            bay.exitTransform = facility.Parts.Point("exit");
        }
        // Mirrors what hangs under the body: drawings, stacks, points, machine and car. Zones,
        // rally points, bubbles and the offer hang on the facility's node and keep the side the
        // template gives them.
        if (place.Set?.Flip == true)
            body.LocalScale = new Vector3(-1, 1, 1);
    }

    /// <summary>
    /// A matrix without an inverse falls back to identity, which would leave the purchase marks
    /// slanted.
    /// </summary>
    static readonly Matrix3x2 InverseGrid = Matrix3x2.Invert(GridBasis, out var inverse) ? inverse : Matrix3x2.Identity;

    /// <summary>
    /// A value set on the place wins over the template's: a template threshold of 0.2 with 0.05 set
    /// on the place gives 0.05. The threshold reaches farms, displays and VIP bays, and the process
    /// time farms alone; other kinds ignore both. A kind without a class of its own becomes a plain
    /// FacilityBase that is told its kind.
    /// </summary>
    static FacilityBase NewFacility(FacilityTemplate t, FacilityOverrides? set)
    {
        var threshold = set?.ProductThreshold ?? t.ProductThreshold;
        return t.Kind switch
        {
            FacilityType.Farm => new FacilityFarm { processTime = set?.ProcessTime ?? t.ProcessTime, productThreshold = threshold, animationTime = t.AnimationTime, growSfxType = t.GrowSfx },
            FacilityType.Maker => new FacilityMaker { inputTimeThreshold = t.InputTimeThreshold, outputTimeThreshold = t.OutputTimeThreshold, animationTime = t.AnimationTime },
            FacilityType.Display => new FacilityDisplay { productThreshold = threshold },
            FacilityType.Counter => new FacilityCounter { moneyThreshold = t.MoneyThreshold },
            FacilityType.TrashCan => new FacilityTrashCan { animationTime = t.AnimationTime },
            FacilityType.Expansion => new FacilityExpansion(),
            FacilityType.NextStage => new FacilityNextStage(),
            FacilityType.Staff => new FacilityStaff(),
            FacilityType.ATM => new FacilityATM(),
            FacilityType.VIPCustomer => new FacilityVIPCustomer { moveTime = t.MoveTime, productThreshold = threshold, animationTime = t.AnimationTime },
            _ => new FacilityBase { facilityType = t.Kind },
        };
    }

    /// <summary>
    /// Adds one node per part, the product sign included, so an index into the returned list
    /// matches the template's list, as AnimatedPart requires.
    /// </summary>
    List<Node> Parts(Node parent, List<Part> parts, FacilityBase facility)
    {
        List<Node> nodes = [];
        for (var i = 0; i < parts.Count; i++)
        {
            var p = parts[i];
            var local = At(p.At ?? [0, 0], p.H);
            var node = parent.Add(new Node(p.Sprite) { LocalPosition = new Vector3(local, -0.001f * i), LocalScale = new Vector3(p.Scale, p.Scale, 1) });
            var renderer = node.AddComponent(new SpriteRenderer { Sprite = p.Sprite == Part.Product ? null : SpriteOf(p.Sprite) });
            if (p.Sprite == Part.Product)
            {
                // The sign starts without a sprite, so it gets a fixed size here. The facility
                // keeps one sign; with several in the list, the last one wins.
                renderer.Size = new Vector2(40, 40);
                facility.Parts.ProductSign = renderer;
            }
            if (p.Sway)
                Sway(node, 1.6f);
            // The target is relative to the part's own place, so it rises by 0.04 and returns
            // without end, keeping its depth.
            if (p.Bob)
                node.TweenLocalPosition(node.LocalPosition + new Vector3(0, 0.04f, 0), 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            nodes.Add(node);
        }
        return nodes;
    }

    /// <summary>World art by name; "Products/10101" reaches the goods atlas and "Effects/FX_Sparkle" the effects'.</summary>
    Sprite? SpriteOf(string name) =>
        name.StartsWith("Products/", StringComparison.Ordinal)
            ? ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, name["Products/".Length..])
            : name.StartsWith("Effects/", StringComparison.Ordinal)
                ? ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Effects, name["Effects/".Length..])
                : art.Get(name);

    FacilityAnimator Animator(Node owner, SpriteRenderer target, Dictionary<string, string> states)
    {
        var animator = owner.AddComponent(new FacilityAnimator { Target = target });
        foreach (var (state, sprite) in states)
            animator.AddState(state, SpriteOf(sprite));
        return animator;
    }

    static ProductStacker Stack(Node body, string role, StackPlace place)
    {
        var node = body.Add(new Node("Stack_" + role) { LocalPosition = new Vector3(0, 0, -0.05f), LocalScale = new Vector3(place.Scale, place.Scale, 1) });
        var stack = node.AddComponent(new ProductStacker());
        for (var i = 0; i < place.Columns.Count; i++)
        {
            var c = place.Columns[i];
            // The parent's scale would also shrink the columns' offsets, so they are divided by it
            // first: an offset of 1 at scale 0.5 is stored as 2 and lands on 1 again. The scale
            // must therefore not be zero.
            stack.productParents.Add(node.Add(new Node("Column" + i) { LocalPosition = new Vector3(At(c.X, c.Y, c.H) / place.Scale, -0.001f * i) }));
        }
        stack.ProductHeight = place.Height;
        return stack;
    }

    /// <summary>A machine's model, "Machines/{Concept or Common}/{machine id}", as a node with its animator.</summary>
    Node? LoadModel(MachineTableData row, string concept)
    {
        var folder = row._Common > 0 ? "Common" : concept;
        var model = StageTemplates.LoadMachine(contentDirectory, folder, row._Index);
        var node = new Node("Model " + row._Index);
        // The facility passed here is a throwaway that only receives a product sign, should the
        // model have one.
        var parts = Parts(node, model.Parts, new FacilityBase());
        // The model's index defaults to 0, so a single drawing is animated without being named,
        // and a model with no drawings gets no state animator.
        if (model.AnimatedPart < parts.Count && parts[model.AnimatedPart].GetComponent<SpriteRenderer>() is { } target)
            Animator(node, target, model.Animator);
        node.AddComponent(new MakerAnimator());
        return node;
    }
}
