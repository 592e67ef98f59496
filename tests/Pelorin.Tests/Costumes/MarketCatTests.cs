/*
 * Compares what the costume inventory says is worn with what the rigs draw, on the market cat and
 * on the wardrobe preview. Own hands out inventory ids, which are then worn either by clicks
 * through Wear or by direct EquipCostume and UnequipCostume calls. The checks read sprite names,
 * tints and visibility from the rig, and buffs and speed from the user data and the player. A
 * costume's sprites are named after its table row with a suffix, such as 50001_1.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Costumes;

/// <summary>What the cat in the market wears: every slot, put on through the wardrobe's buttons and kept over a restart; an accessory only for its buffs.</summary>
[Collection(TestGame.Collection)]
public class MarketCatTests
{
    /// <summary>
    /// Table rows. The wardrobe and the equip calls take the inventory ids that Own returns for
    /// them.
    /// </summary>
    const int SunnyCap = 50001, SailorTop = 50005, RoundGlasses = 50006, Bandana = 50007, ToyCar = 50034;

    static CatRig Rig(TestGame game) => game.GameScene.Player!.CatBody.Rig;

    /// <summary>
    /// Null means either that the rig lacks the slot or that the slot holds no sprite.
    /// </summary>
    static string? Sprite(CatRig rig, PartType part) => rig.Slot(part)?.Sprite?.Name;

    /// <summary>Every piece of the rig as it is drawn now: sprite, tint and whether it shows.</summary>
    static List<string> Look(CatRig rig) =>
        [.. rig.Node.GetComponentsInChildren<Pelorin.Engine.SpriteRenderer>().Select(r => $"{r.Node.Name}:{r.Sprite?.Name}:{r.Tint}:{r.Enabled && r.Node.ActiveInHierarchy}")];

    /// <summary>Opens the costume's tab, taps its slot and presses the info popup's wear button.</summary>
    static void Wear(WardrobeGame w, CostumeType type, int id)
    {
        // The wardrobe must already be open. The tab comes first because the grid lists one
        // costume type at a time, and the wait at the end keeps the closing info popup out of the
        // next costume's taps.
        var wardrobe = w.Popups.PopupCostume;
        w.Game.Click(wardrobe.Tab(type));
        w.Game.Click(wardrobe.SlotOf(id)!);
        var info = w.Popups.PopupCostumeInfo;
        w.Open(info);
        w.Game.Click(info.EquipButton);
        w.Game.StepUntil(() => !info.ActiveSelf);
    }

    [Fact]
    public void Every_slot_worn_in_the_wardrobe_but_the_accessory_dresses_the_market_cat_and_it_comes_back_dressed_after_a_restart()
    {
        using var w = WardrobeGame.Start();
        var ids = w.Own(SunnyCap, SailorTop, RoundGlasses, ToyCar);
        w.Popups.ShowCostumePopup();
        w.Open(w.Popups.PopupCostume);
        Wear(w, CostumeType.Head, ids[0]);
        Wear(w, CostumeType.Body, ids[1]);
        Wear(w, CostumeType.Accessory, ids[2]);
        Wear(w, CostumeType.Vehicle, ids[3]);

        // Run on the first game and again on the restarted one, so both must meet the same
        // expectations.
        void AssertDressed(TestGame game)
        {
            var rig = Rig(game);
            Assert.Equal($"{SunnyCap}_1", Sprite(rig, PartType.Cloth_Cap_Front));
            Assert.Equal($"{SailorTop}_1", Sprite(rig, PartType.Cloth_Top));
            Assert.Null(Sprite(rig, PartType.Cloth_Glasses));
            Assert.Equal($"{ToyCar}_1", rig.RobotCleanerSprite.Sprite?.Name);
            Assert.True(rig.RobotCleaner.ActiveSelf);
            Assert.False(rig.Shadow.Enabled);
        }
        AssertDressed(w.Game);
        var preview = w.Popups.PopupCostume.CatBody.Rig!;
        Assert.Equal($"{SunnyCap}_1", Sprite(preview, PartType.Cloth_Cap_Front));
        Assert.Null(Sprite(preview, PartType.Cloth_Glasses));
        Assert.Equal($"{ToyCar}_1", preview.RobotCleanerSprite.Sprite?.Name);
        // The glasses draw nothing, yet they are recorded as worn.
        Assert.Equal(ids[2], w.Costumes.EquipedCostumeData[CostumeType.Accessory]);

        using var again = w.Restart();
        // Restart waits only for loading to complete, so the stage has to be built before the
        // cat's look is read.
        again.StepUntil(() => again.GameScene.CurrentStage?.IsBuilt == true, 30);
        AssertDressed(again);
    }

    [Fact]
    public void An_accessory_changes_the_buffs_but_neither_the_market_cat_nor_the_wardrobe_preview()
    {
        using var w = WardrobeGame.Start();
        var ids = w.Own(SailorTop, Bandana, RoundGlasses);
        w.Costumes.EquipCostume(ids[0]);
        w.Popups.ShowCostumePopup();
        w.Open(w.Popups.PopupCostume);
        var (cat, preview) = (Rig(w.Game), w.Popups.PopupCostume.CatBody.Rig!);
        // Taken once the top is worn and the popup is open, so later differences can only come
        // from the accessories.
        var (catLook, previewLook) = (Look(cat), Look(preview));
        var buff = CostumeRows.Get(Bandana).MainBuff;
        // A buff that no worn costume gives may have no entry, and then counts as zero.
        var before = w.Data.CurrentCostumeBuffs.GetValueOrDefault(buff);

        Wear(w, CostumeType.Accessory, ids[1]);
        Assert.True(w.Data.CurrentCostumeBuffs.GetValueOrDefault(buff) > before);
        Wear(w, CostumeType.Accessory, ids[2]);
        // The glasses replace the bandana in the single accessory place, so its buff must be gone
        // again.
        Assert.Equal(before, w.Data.CurrentCostumeBuffs.GetValueOrDefault(buff));
        Assert.Equal(catLook, Look(cat));
        Assert.Equal(previewLook, Look(preview));
        // The top itself draws on the neck slot, so an accessory drawn there would replace this
        // sprite.
        Assert.Equal($"{SailorTop}_3", Sprite(cat, PartType.Cloth_Neck_Front));

        w.Costumes.UnequipCostume(ids[2], false);
        Assert.Equal(catLook, Look(cat));
        Assert.Equal(previewLook, Look(preview));
    }

    [Fact]
    public void Taking_the_vehicle_off_puts_the_cat_back_on_its_feet_and_the_next_ride_is_the_robot_cleaner()
    {
        using var w = WardrobeGame.Start();
        var car = w.Own(ToyCar)[0];
        var player = w.Game.GameScene.Player!;
        var cleaner = Rig(w.Game).DefaultRobotCleaner;
        w.Costumes.EquipCostume(car);
        Assert.True(player.isSit);
        w.Costumes.UnequipCostume(car, false);
        Assert.False(player.isSit);
        Assert.False(Rig(w.Game).RobotCleaner.ActiveSelf);
        Assert.True(Rig(w.Game).Shadow.Enabled);
        // The cleaner is hidden now but must already have its own sprite back, or the next ride
        // would show the car.
        Assert.Same(cleaner, Rig(w.Game).RobotCleanerSprite.Sprite);
    }

    [Fact]
    public void A_worn_speed_costume_makes_the_market_cat_faster_and_taking_it_off_slows_it_again()
    {
        using var w = WardrobeGame.Start();
        var cap = w.Own(SunnyCap)[0];
        var player = w.Game.GameScene.Player!;
        var bare = player.CurrentPlayerSpeed;
        var (main, _, _) = CostumeRows.Get(SunnyCap).GetBuffValuesByLevel(1);
        w.Costumes.EquipCostume(cap);
        // The main buff is a percentage: a value of 10 would turn a speed of 5 into 5 * 110 / 100
        // = 5.5.
        Assert.Equal(bare * (100 + main) / 100f, player.CurrentPlayerSpeed, 4);
        w.Costumes.UnequipCostume(cap, false);
        Assert.Equal(bare, player.CurrentPlayerSpeed, 4);
    }
}
