/*
 * Checks the costume, part, buff and NPC tables against each other, against the drawings on disk
 * and against the cat rig. The first tests look at the tables as data: unique ids, a spread of
 * grades, distinct drawings and buffs by grade. The later ones follow each part row to its slot
 * and sprite, and finally dress a real rig in every fur. Wardrobe supplies the loaded tables and
 * the rules for slots and tints that the tests share.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Tests.Rig;
using Xunit;

namespace Pelorin.Tests.Costumes;

public class CostumeTableTests
{
    /// <summary>The weekly advert costume of the shop.</summary>
    const int AdvertCostume = 53010;

    [Fact]
    public void Every_costume_id_appears_once_and_each_slot_has_its_share_of_all_three_grades()
    {
        var ids = Wardrobe.Costumes.DataList.Select(c => c._Index).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        // The numbers are lower bounds, so costumes can be added freely, but removing some may
        // break a slot's minimum.
        foreach (var (type, least) in new[] { (CostumeType.Head, 12), (CostumeType.Body, 12), (CostumeType.Accessory, 9), (CostumeType.Vehicle, 3) })
        {
            var costumes = Wardrobe.OfType(type).ToList();
            Assert.True(costumes.Count >= least, $"{type}: {costumes.Count} costumes");
            // Distinct and Order reduce the grades to a sorted list, so the expected names must
            // stay in alphabetical order, and a fourth grade would fail too.
            Assert.Equal(["Normal", "Rare", "Unique"], costumes.Select(c => c._Grade).Distinct().Order());
        }
    }

    // Each costume is a drawing of its own: no two share their icon, nor two that show on the cat their set of parts.
    [Fact]
    public void No_two_costumes_share_a_drawing()
    {
        // Compares the text of the files and not their names, so one drawing copied under two
        // names is still found.
        static string Svg(string name) => File.ReadAllText(Path.Combine(CatArt.Folder, name + ".svg"));
        var icons = Wardrobe.Costumes.DataList.Select(c => Svg(c._Icon!)).ToList();
        Assert.Equal(icons.Count, icons.Distinct().Count());
        // Accessories must be left out: they have no part rows, so each would give the same empty
        // string and count as a duplicate. For the others, the drawings are joined in row order
        // into one key per costume.
        var parts = Wardrobe.Costumes.DataList.Where(c => c._Type != (int)CostumeType.Accessory).Select(c => string.Join("|", Wardrobe.Parts.GetCostumePartData(c._Index)
            .Where(r => !Wardrobe.TintsOnly(r._Part)).Select(r => Svg(r.SpriteName)))).ToList();
        Assert.Equal(parts.Count, parts.Distinct().Count());
    }

    [Fact]
    public void The_fixed_costumes_are_the_default_hat_and_apron_and_a_grand_advert_costume()
    {
        Assert.Equal((int)CostumeType.Head, Wardrobe.Costumes.GetData(DefaultCostumes.Head)._Type);
        Assert.Equal((int)CostumeType.Body, Wardrobe.Costumes.GetData(DefaultCostumes.Body)._Type);
        var advert = Wardrobe.Costumes.GetData(AdvertCostume);
        // The advert costume may change its kind or grade within these sets without breaking the
        // test, but it may not become a hat, a vehicle or a Normal one.
        Assert.Contains((CostumeType)advert._Type, new[] { CostumeType.Accessory, CostumeType.Body });
        Assert.Contains(advert._Grade, new[] { "Rare", "Unique" });
        // The rig's own list of the defaults' parts is what the table says.
        foreach (var costume in new[] { DefaultCostumes.Head, DefaultCostumes.Body })
            Assert.Equal(DefaultCostumes.Parts.Where(p => p.Costume == costume).Select(p => (p.Order, p.Part.ToString())),
                Wardrobe.Parts.GetCostumePartData(costume).Select(r => (r._Order, r._Part!)));
    }

    [Fact]
    public void A_costume_carries_one_buff_more_with_each_grade_and_only_the_work_clothes_carry_none()
    {
        var buffs = new BuffTable();
        buffs.Read(Wardrobe.Content);
        buffs.Load();
        // What the cat starts in and what the workers wear are clothes, not prizes.
        var npcs = new NPCTable();
        npcs.Read(Wardrobe.Content);
        npcs.Load();
        // A set of both costumes of each NPC plus the two defaults; costumes in it are skipped by
        // the grade check below.
        var workClothes = npcs.DataList.SelectMany(n => new[] { n._HeadCostume, n._BodyCostume }).Append(DefaultCostumes.Head).Append(DefaultCostumes.Body).ToHashSet();
        foreach (var c in Wardrobe.Costumes.DataList.Where(c => !workClothes.Contains(c._Index)))
        {
            // Counting stops at the first empty buff, so a costume with a main and a unique buff
            // but no rare one counts as 1 and fails as a Unique.
            var ids = new[] { c._MainBuff, c._RareBuff, c._UniqueBuff }.TakeWhile(b => b > 0).ToList();
            Assert.True(ids.Count == Enum.Parse<GradeType>(c._Grade!) switch { GradeType.Normal => 1, GradeType.Rare => 2, _ => 3 }, $"{c._Index} has {ids.Count} buffs");
            // The ids are not just counted: each must lead to a row of the buff table with that
            // same index.
            Assert.All(ids, b => Assert.Equal(b, buffs.GetData(b)._Index));
            // Only the buffs a costume has need a value at level 1: with two ids, main and rare
            // must be above zero and unique is not looked at.
            var (main, rare, unique) = c.GetBuffValuesByLevel(1);
            Assert.True(main > 0 && (ids.Count < 2 || rare > 0) && (ids.Count < 3 || unique > 0), $"{c._Index} starts without a value");
        }
    }

    /// <summary>
    /// The slots each kind of costume may fill. Vehicle has an empty list because its rows are
    /// checked by the name of the vehicle part instead.
    /// </summary>
    public static TheoryData<CostumeType, PartType[]> SlotsOfType => new()
    {
        { CostumeType.Head, [PartType.Cloth_Cap_Back, PartType.Cloth_Cap_Middle, PartType.Cloth_Cap_Front, PartType.Cloth_Ear_L, PartType.Cloth_Ear_R] },
        { CostumeType.Body, [PartType.Cloth_Back, PartType.Cloth_Bottom, PartType.Cloth_Top, PartType.Cloth_Top_Center, PartType.Cloth_Neck_Line,
            PartType.Cloth_Neck_Top, PartType.Cloth_Neck_Front, PartType.Cloth_Arm_L, PartType.Cloth_Arm_R, PartType.Cloth_Arm_Sleeve_L,
            PartType.Cloth_Arm_Sleeve_R, PartType.Cloth_Top_Line] },
        { CostumeType.Vehicle, [] },
    };

    // An accessory has no part rows: it is worn for its buffs and never drawn on the cat (see Wardrobe.PutOn).
    [Theory]
    [MemberData(nameof(SlotsOfType))]
    public void Every_part_row_names_a_slot_of_its_costumes_kind_and_a_drawing_that_exists(CostumeType type, PartType[] slots)
    {
        foreach (var costume in Wardrobe.OfType(type))
        {
            var rows = Wardrobe.Parts.GetCostumePartData(costume._Index);
            Assert.True(rows.Count > 0, $"{costume._Index} puts nothing on");
            // Orders must run 1, 2, 3 and so on in the sequence the rows are returned, without a
            // gap or a repeat.
            Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(r => r._Order));
            foreach (var row in rows)
            {
                if (type == CostumeType.Vehicle)
                    Assert.Equal(CostumeSlots.Vehicle, row._Part);
                else
                    Assert.Contains(Wardrobe.Slot(row) ?? PartType.None, slots);
                // A row that only tints needs no sprite; any other must be in the atlas.
                Assert.True(Wardrobe.TintsOnly(row._Part) || CatArt.Atlas.Get(row.SpriteName) is not null, $"{row.SpriteName} has no drawing");
            }
            // The chest row ends a body costume, so a part after it would never be worn.
            var chest = rows.ToList().FindIndex(r => r._Part == nameof(PartType.Cloth_Top_Line));
            // FindIndex gives -1 for a costume without a chest row, which passes.
            Assert.True(chest < 0 || chest == rows.Count - 1, $"{costume._Index} lists parts after its chest row");
            Assert.NotNull(CatArt.Atlas.Get(costume._Icon!));
        }
    }

    public static TheoryData<CatColorType> Furs => [.. CatFur.All];

    [Theory]
    [MemberData(nameof(Furs))]
    public void Every_costume_goes_on_every_fur_with_each_part_in_a_slot_of_the_rig(CatColorType fur)
    {
        foreach (var costume in Wardrobe.Costumes.DataList)
        {
            // A new rig for each costume, so no sprite left by the one before can make a missing
            // part look right.
            var rig = CatArt.Build(fur);
            // PutOn must report no rows back; picking out the sprite names makes a failure say
            // which ones it did.
            Assert.Empty(Wardrobe.PutOn(rig, costume._Index).Select(r => r.SpriteName));
            foreach (var row in Wardrobe.Parts.GetCostumePartData(costume._Index))
            {
                // A row without a slot on the cat belongs to a vehicle, whose sprite is shown by
                // the robot cleaner's own renderer.
                var shown = Wardrobe.Slot(row) is { } slot ? rig.Slot(slot)! : rig.RobotCleaner.GetComponent<Pelorin.Engine.SpriteRenderer>()!;
                if (!Wardrobe.TintsOnly(row._Part))
                    Assert.Equal(CatArt.Atlas.Get(row.SpriteName), shown.Sprite);
            }
        }
    }
}
