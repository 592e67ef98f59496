/*
 * Checks a cat rig as it is built, before any animation: which slots it has, which bones they hang
 * from, which sprites and tints they start with, and how they are layered. Depth is compared
 * through WorldZ, where the larger value lies farther back. Rigs come from CatArt, which shares
 * one atlas among the tests; only the refusal test calls CatRig.Build directly, to pass a lookup
 * or colour of its own.
 */
using Pelorin.Engine;
using Pelorin.Game.Sim;
using Xunit;

using Pelorin.Game.Data;

namespace Pelorin.Tests.Rig;

public class CatRigBuildTests
{
    public static TheoryData<CatColorType> Colors => [.. CatFur.All];

    /// <summary>
    /// Taken from the enum itself, so a part added later without a slot in the rig makes the slot
    /// test fail.
    /// </summary>
    static IEnumerable<PartType> AllParts => Enum.GetValues<PartType>().Where(p => p != PartType.None);

    [Theory]
    [MemberData(nameof(Colors))]
    public void Every_colour_builds_with_its_own_fur_and_one_renderer_for_every_slot(CatColorType color)
    {
        var rig = CatArt.Build(color);

        foreach (var part in AllParts)
        {
            // Counts the maps that hold the part. Zero means that it has no slot, two or more that
            // it is ambiguous which renderer it stands for.
            var kinds = new[] { rig.HeadSlots, rig.BodySlots, rig.ColorSlots }.Count(m => m.ContainsKey(part));
            Assert.True(kinds == 1, $"{part} is in {kinds} slot maps");
        }
        // Head and body slots start empty, waiting for a costume, while colour slots must carry a
        // sprite from the start.
        Assert.All(rig.HeadSlots.Values.Concat(rig.BodySlots.Values), r => Assert.Null(r.Sprite));
        Assert.All(rig.ColorSlots.Values, r => Assert.NotNull(r.Sprite));
        Assert.Equal(2, rig.ArmRenderers.Count);
        Assert.All(rig.ArmRenderers, r => Assert.StartsWith(color.ToString(), r.Sprite!.Name));
        Assert.Equal(CatSprites.Shadow, rig.Shadow.Sprite!.Name);
        Assert.Equal(2, rig.StackParents.Count);
        Assert.False(rig.RobotCleaner.ActiveSelf);
        Assert.Equal(CatFur.Chest(color), rig.ColorSlots[PartType.Cloth_Top_Line].Tint);
        // The slot has a sprite, as checked above, but its tint has zero alpha, so nothing of it
        // is seen.
        Assert.Equal(0, rig.ColorSlots[PartType.Cloth_Arm_L].Tint.A);
    }

    [Fact]
    public void Head_pieces_ride_the_head_and_body_pieces_the_body()
    {
        var rig = CatArt.Build(CatColorType.Cat_Gray);
        var head = rig.Bone(CatBones.Head);
        Assert.All(rig.HeadSlots.Values, r => Assert.True(IsUnder(r.Node, head), $"{r.Node.Path} is not on the head"));
        // The opposite check matters too: a body piece hung under the head would pass a test for
        // presence and still turn with every nod.
        Assert.All(rig.BodySlots.Values, r => Assert.False(IsUnder(r.Node, head), $"{r.Node.Path} turns with the head"));
        Assert.True(IsUnder(rig.BodySlots[PartType.Cloth_Arm_Sleeve_L].Node, rig.Bone(CatBones.ArmL)));
        Assert.True(IsUnder(rig.HeadSlots[PartType.Cloth_Ear_R].Node, rig.Bone(CatBones.EarR)));
    }

    /// <summary>
    /// Climbs from the node's parent to the root, so a bone does not count as being under itself,
    /// and a node without parents gives false.
    /// </summary>
    static bool IsUnder(Node node, Node bone)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
            if (n == bone)
                return true;
        return false;
    }

    [Fact]
    public void A_colour_whose_sprites_are_missing_is_refused_with_their_names()
    {
        // The lookup hides a single sprite and passes the others on, so the message must name just
        // what is missing and not fail on something else.
        var e = Assert.Throws<InvalidDataException>(() =>
            CatRig.Build(CatColorType.Cat_Tuxedo, name => name == "Cat_Tuxedo_Tail" ? null : CatArt.Atlas.Get(name)));
        Assert.Contains("Cat_Tuxedo_Tail", e.Message);
        // None and a number outside the enum are refused as bad arguments, a different error from
        // missing art, although the full atlas is at hand.
        Assert.Throws<ArgumentOutOfRangeException>(() => CatRig.Build(CatColorType.None, CatArt.Atlas.Get));
        Assert.Throws<ArgumentOutOfRangeException>(() => CatRig.Build((CatColorType)42, CatArt.Atlas.Get));
    }

    [Fact]
    public void Default_costume_parts_are_in_the_atlas_and_each_fills_a_slot_of_its_kind()
    {
        var rig = CatArt.Build(CatColorType.Cat_Orange);
        foreach (var (costume, order, part) in DefaultCostumes.Parts)
        {
            Assert.NotNull(CatArt.Atlas.Get($"{costume}_{order}"));
            // Costumes other than the default head one are looked for among the body slots.
            var slots = costume == DefaultCostumes.Head ? rig.HeadSlots : rig.BodySlots;
            Assert.True(slots.ContainsKey(part), $"{costume}_{order} is made for {part}, which is not a slot of its kind");
        }
    }

    // Pairs (behind, in front) that the look depends on.
    public static TheoryData<PartType, PartType> Layering => new()
    {
        { PartType.Cloth_Back, PartType.Cloth_Top },
        { PartType.Cloth_Cap_Back, PartType.Cloth_Ear_L },
        { PartType.Cloth_Ear_R, PartType.Cloth_Cap_Front },
        { PartType.Cloth_Cap_Middle, PartType.Cloth_Cap_Front },
        { PartType.Cloth_Top_Line, PartType.Cloth_Top },
        { PartType.Cloth_Top, PartType.Cloth_Top_Center },
        { PartType.Cloth_Arm_L, PartType.Cloth_Arm_Sleeve_L },
        { PartType.Cloth_Neck_Line, PartType.Cloth_Arm_R },
    };

    /// <summary>
    /// A larger WorldZ is farther from the viewer, so the covered part must have the greater value.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layering))]
    public void Slots_lie_in_front_of_what_they_cover(PartType behind, PartType front)
    {
        var rig = CatArt.Build(CatColorType.Cat_White);
        Assert.True(rig.Slot(behind)!.Node.WorldZ > rig.Slot(front)!.Node.WorldZ, $"{front} is not in front of {behind}");
    }

    [Fact]
    public void Costume_pieces_cover_the_fur_they_sit_on_and_the_stack_covers_the_whole_cat()
    {
        var rig = CatArt.Build(CatColorType.Cat_Black);
        float Z(string bone, string piece) => rig.Bone(CatBones.Piece(bone, piece)).WorldZ;
        Assert.True(Z(CatBones.Head, CatSprites.Eyes) > rig.Slot(PartType.Cloth_Glasses)!.Node.WorldZ);
        Assert.True(Z(CatBones.Body, CatSprites.Body) > rig.Slot(PartType.Cloth_Top)!.Node.WorldZ);
        // The one reversed comparison: what is worn on the back lies behind the body.
        Assert.True(Z(CatBones.Body, CatSprites.Body) < rig.Slot(PartType.Cloth_Back)!.Node.WorldZ);
        Assert.True(Z(CatBones.ArmR, CatSprites.ArmR) > rig.Slot(PartType.Cloth_Arm_Sleeve_R)!.Node.WorldZ);
        var drawn = CatPieces.BackToFront.Select(p => rig.Bone(CatBones.Piece(p.Bone, p.Name))).ToList();
        // Each stack parent must be nearer than even the nearest piece of the cat, or carried
        // goods would vanish behind an arm or ear.
        Assert.All(rig.StackParents, s => Assert.True(drawn.All(n => n.WorldZ > s.WorldZ)));
        // One cat is thin in depth, so two cats sort by where they stand on the floor.
        var span = drawn.Max(n => n.WorldZ) - drawn.Min(n => n.WorldZ);
        // With a span of at most 0.03, cats 0.05 apart in depth cannot interleave: one fills 0 to
        // 0.03, the other 0.05 to 0.08. The stack parents are not part of this span.
        Assert.InRange(span, 0, 0.03f);
    }
}
