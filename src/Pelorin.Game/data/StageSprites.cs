/*
 * Names the art pieces of a stage as compile-time strings, with one layout offset for the tree,
 * and holds no state or logic. The values are what the atlases are matched by, so changing one
 * needs the same rename in every market's atlas, while renaming a constant affects only code.
 * Constants are copied into the assemblies that use them, so those must be rebuilt after a value
 * changes.
 */
namespace Pelorin.Game.Data;

/// <summary>
/// Sprite names of a stage's world art. Every market concept draws the same pieces under the same
/// names in its own atlas (World/&lt;concept&gt;), so a stage template names them once for all markets.
/// </summary>
public static class StageSprites
{
    public const string Awning = "Awning";
    public const string Bush = "Bush";
    public const string CarrotGrowing = "Carrot_Growing";
    public const string CarrotRipe = "Carrot_Ripe";
    public const string CarrotSprout = "Carrot_Sprout";
    public const string CounterBody = "Counter_Body";
    public const string CounterTop = "Counter_Top";
    public const string DoorClosed = "Door_Closed";
    public const string DoorOpen = "Door_Open";
    public const string Doormat = "Doormat";
    public const string ExpansionFloor = "Expansion_Floor";
    public const string ExpansionPost = "Expansion_Post";
    public const string ExpansionRope = "Expansion_Rope";
    public const string ExpansionSign = "Expansion_Sign";
    /// <summary>
    /// The value has no underscore, unlike "Floor_Edge" or "Hen_Coop", and "FlowerBox" and
    /// "MoneySpot" are the same. A value therefore can't be worked out from the constant's name by
    /// a rule; copy it exactly as the atlas spells it.
    /// </summary>
    public const string FarmBed = "FarmBed";
    public const string Fence = "Fence";
    public const string FloorEdge = "Floor_Edge";
    public const string FloorEdgeCorner = "Floor_Edge_Corner";
    public const string FloorEdgeSide = "Floor_Edge_Side";
    public const string FloorTile = "Floor_Tile";
    public const string FlowerBox = "FlowerBox";
    public const string GrassTile = "Grass_Tile";
    public const string HenCoop = "Hen_Coop";
    public const string HenEat = "Hen_Eat";
    public const string HenIdle = "Hen_Idle";
    public const string HenNest = "Hen_Nest";
    public const string HenProcess = "Hen_Process";
    public const string HenSleep = "Hen_Sleep";
    public const string JuicerIdle = "Juicer_Idle";
    public const string JuicerSleep = "Juicer_Sleep";
    public const string JuicerWorking = "Juicer_Working";
    public const string Lamp = "Lamp";
    public const string MoneySpot = "MoneySpot";
    /// <summary>
    /// The underscore falls only before the last word here, as in "PurchaseZone_Fill" and
    /// "TrashCan_Open", so splitting at every capital letter would give a different name.
    /// </summary>
    public const string NextStageGate = "NextStage_Gate";
    public const string PaperBagClosed = "PaperBag_Closed";
    public const string PaperBagOpen = "PaperBag_Open";
    public const string PurchaseZoneFill = "PurchaseZone_Fill";
    public const string PurchaseZoneLine = "PurchaseZone_Line";
    public const string Register = "Register";
    public const string RegisterScreen = "Register_Screen";
    public const string Shelf = "Shelf";
    public const string ShelfLabel = "Shelf_Label";
    public const string StaffMarker = "Staff_Marker";
    public const string TomatoGrowing = "Tomato_Growing";
    public const string TomatoRipe = "Tomato_Ripe";
    public const string TomatoSprout = "Tomato_Sprout";
    public const string TrashCanClosed = "TrashCan_Closed";
    public const string TrashCanOpen = "TrashCan_Open";
    /// <summary>
    /// Separate from the trunk so that it can sway by itself; TreeCanopyHeight places it 44 units
    /// above the trunk's pivot, and redrawn art with another trunk height needs that number changed
    /// too.
    /// </summary>
    public const string TreeCanopy = "Tree_Canopy";
    public const string TreeTrunk = "Tree_Trunk";
    public const string VIPBay = "VIP_Bay";
    public const string WallEnd = "Wall_End";
    public const string WallSegment = "Wall_Segment";
    public const string WallWindow = "Wall_Window";

    /// <summary>The tree's canopy sits this many reference units above the trunk's pivot, where it sways.</summary>
    public const float TreeCanopyHeight = 44;
}
