using System.Numerics;
using Pelorin.Engine;

using Pelorin.Game.Data;

namespace Pelorin.Game.Sim;

/// <summary>
/// One cat's rig, on the root node of its tree: named bones (see <see cref="CatBones"/>), a sprite
/// renderer for every piece (see <see cref="CatPieces"/>), the slot maps that a costume fills and the
/// animator playing <see cref="CatAnimations.Controller"/>. The cat faces by its parent's x-scale
/// (+1 looks left, as drawn; −1 right). Nothing here reads the costume tables: a costume is put on by
/// setting the sprites and tints of the slots.
/// </summary>
public sealed class CatRig : Component
{
    readonly Dictionary<PartType, SpriteRenderer> _headSlots = [];
    readonly Dictionary<PartType, SpriteRenderer> _bodySlots = [];
    readonly Dictionary<PartType, SpriteRenderer> _colorSlots = [];
    readonly Dictionary<string, Node> _bones = [];
    readonly List<SpriteRenderer> _arms = [];

    CatRig(CatColorType color) => ColorType = color;

    public CatColorType ColorType { get; }

    public Animator Animator { get; private set; } = null!;

    /// <summary>Slots of the head costume (caps, ears, glasses, mouth), empty when bare.</summary>
    public IReadOnlyDictionary<PartType, SpriteRenderer> HeadSlots => _headSlots;

    /// <summary>Slots of the body costume (tops, bottoms, necks, back, sleeves), empty when bare.</summary>
    public IReadOnlyDictionary<PartType, SpriteRenderer> BodySlots => _bodySlots;

    /// <summary>Pieces a body costume only tints: the plain sleeves (clear until tinted) and the chest patch.</summary>
    public IReadOnlyDictionary<PartType, SpriteRenderer> ColorSlots => _colorSlots;

    /// <summary>The fur arms, for a passing tint of the paws.</summary>
    public IReadOnlyList<SpriteRenderer> ArmRenderers => _arms;

    public SpriteRenderer Shadow { get; private set; } = null!;

    /// <summary>The robot cleaner the cat rides; shown by the riding states.</summary>
    public Node RobotCleaner => Bone(CatBones.Robot);

    /// <summary>What the cat rides: the robot cleaner's drawing, or a vehicle costume's.</summary>
    public SpriteRenderer RobotCleanerSprite { get; private set; } = null!;

    /// <summary>The robot cleaner's own drawing, ridden when no vehicle is worn.</summary>
    public Sprite? DefaultRobotCleaner { get; private set; }

    /// <summary>Where a carried stack sits: 0 above the near paw, 1 on the far side (for two columns).</summary>
    public IReadOnlyList<Node> StackParents { get; private set; } = [];

    /// <summary>A bone or other named node by its path under the root.</summary>
    public Node Bone(string path) => _bones[path];

    /// <summary>The renderer of a slot of any kind, or none.</summary>
    public SpriteRenderer? Slot(PartType part) =>
        _headSlots.GetValueOrDefault(part) ?? _bodySlots.GetValueOrDefault(part) ?? _colorSlots.GetValueOrDefault(part);

    /// <summary>
    /// Builds the rig of a colour from the costume parts atlas (<paramref name="sprites"/> looks a
    /// sprite up by name). A fur or shared sprite that the atlas lacks is an error naming all of them.
    /// </summary>
    public static CatRig Build(CatColorType color, Func<string, Sprite?> sprites)
    {
        if (color == CatColorType.None || !Enum.IsDefined(color))
            throw new ArgumentOutOfRangeException(nameof(color), color, "not a fur colour");
        var missing = new List<string>();
        Sprite? Need(string name)
        {
            var s = sprites(name);
            if (s is null)
                missing.Add(name);
            return s;
        }

        var root = new Node(color.ToString());
        var rig = root.AddComponent(new CatRig(color));
        rig._bones[""] = root;
        rig.Shadow = rig.Add(CatBones.Shadow, Vector2.Zero, CatPieces.DepthStep * 4).AddComponent(new SpriteRenderer { Sprite = Need(CatSprites.Shadow) });
        var robot = rig.Add(CatBones.Robot, Vector2.Zero, CatPieces.DepthStep * 2);
        rig.RobotCleanerSprite = robot.AddComponent(new SpriteRenderer { Sprite = Need(CatSprites.RobotCleaner) });
        rig.DefaultRobotCleaner = rig.RobotCleanerSprite.Sprite;
        robot.SetActive(false);
        foreach (var (path, rest) in CatBones.All)
            rig.Add(path, rest, 0);

        var depth = 0f;
        foreach (var piece in CatPieces.BackToFront)
        {
            depth -= CatPieces.DepthStep;
            var node = rig.Add(CatBones.Piece(piece.Bone, piece.Name), Vector2.Zero, depth);
            var renderer = node.AddComponent(new SpriteRenderer());
            rig.Fill(piece, renderer, piece.Kind == CatPieceKind.Fur ? Need(CatSprites.Fur(color, piece.Sprite!)) :
                piece.Sprite is { } shared ? Need(shared) : null);
        }
        rig.Bone(CatBones.Piece(CatBones.Head, CatSprites.EyesClosed)).SetActive(false);
        rig.StackParents = [rig.Bone(CatBones.StackParent0), rig.Bone(CatBones.StackParent1)];
        // The stack stands in front of the whole cat.
        foreach (var stack in rig.StackParents)
            stack.LocalPosition = stack.LocalPosition with { Z = depth - CatPieces.DepthStep };
        rig.AddSleepZs(Need(CatSprites.SleepZ));

        if (missing.Count > 0)
            throw new InvalidDataException($"the {color} rig lacks the sprites {string.Join(", ", missing)}");
        rig.Animator = root.AddComponent(new Animator { Controller = CatAnimations.Controller });
        return rig;
    }

    void Fill(CatPiece piece, SpriteRenderer renderer, Sprite? sprite)
    {
        renderer.Sprite = sprite;
        switch (piece.Kind)
        {
            case CatPieceKind.HeadSlot: _headSlots[piece.Part] = renderer; break;
            case CatPieceKind.BodySlot: _bodySlots[piece.Part] = renderer; break;
            case CatPieceKind.ColorSlot:
                _colorSlots[piece.Part] = renderer;
                renderer.Tint = piece.Part == PartType.Cloth_Top_Line ? CatFur.Chest(ColorType) : Engine.Color.White.WithAlpha(0);
                break;
            default:
                if (piece.Name is CatSprites.ArmL or CatSprites.ArmR)
                    _arms.Add(renderer);
                break;
        }
    }

    void AddSleepZs(Sprite? z)
    {
        var zzz = Add(CatBones.Zzz, new Vector2(0.34f, 0.86f), -CatPieces.DepthStep * 40);
        for (var i = 0; i < CatAnimations.SleepZCount; i++)
            Add(CatBones.Piece(CatBones.Zzz, $"Z{i}"), Vector2.Zero, 0).AddComponent(new SpriteRenderer { Sprite = z, Tint = Engine.Color.White.WithAlpha(0) });
        zzz.AddComponent(new UnmirroredGlyphs());
        zzz.SetActive(false);
    }

    Node Add(string path, Vector2 rest, float z)
    {
        var cut = path.LastIndexOf('/');
        var parent = cut < 0 ? _bones[""] : _bones[path[..cut]];
        var node = parent.Add(new Node(CatBones.NameOf(path)) { LocalPosition = new Vector3(rest, z) });
        _bones[path] = node;
        return node;
    }
}
