/*
 * Keeps the floor's width and all that depends on it in step: the navigation floor, the
 * background, the player's area, the right-hand scenery, the doors and the scenery groups of each
 * expansion. ExpansionStage raises the level and door count, then SetStageExpansion switches
 * groups and doors and passes the new width to SetSize. InitExpansionGroups must run first to fill
 * the groups. The replay of saved purchases ends with SetStageExpansion(0), which applies the
 * current state without widening.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

public sealed partial class StageObject
{
    /// <summary>
    /// Keyed by the lowest expansion level at which the nodes show.
    /// </summary>
    readonly Dictionary<int, List<Node>> expansionObjects = [];
    /// <summary>
    /// Keyed by the exact expansion level whose arrival sets off the smoke.
    /// </summary>
    readonly Dictionary<int, List<Node>> expansionEffectObjects = [];
    /// <summary>
    /// Stays within 0 to 2, matching the keys of both dictionaries.
    /// </summary>
    int _expansionLevel;

    /// <summary>
    /// Starting width in grid units, and the zero point for moving the right-hand scenery.
    /// </summary>
    public float initWidth { get; set; } = 10;

    public float leftGap { get; set; }
    public float rightGap { get; set; }
    public float topGap { get; set; }
    public float bottomGap { get; set; }

    /// <summary>The floor: its size in grid units is the market's.</summary>
    public FloorTiles? tileSprite { get; set; }

    public Node? backgroundTile { get; set; }

    /// <summary>The walkable floor of the navigation mesh; it widens with the market.</summary>
    public NavMeshArea? FloorArea { get; set; }

    public Node? rightDecoParent { get; set; }

    public List<Node> expansionObject0 { get; } = [];

    public List<Node> expansionEffectTransform0 { get; } = [];
    public List<Node> expansionEffectTransform1 { get; } = [];
    public List<Node> expansionEffectTransform2 { get; } = [];

    public int ExpansionLevel => _expansionLevel;

    public FloorTiles? TileSprite => tileSprite;

    public Node? BackgroundTile => backgroundTile;

    void InitExpansionGroups()
    {
        _expansionLevel = 0;
        expansionObjects.Clear();
        expansionObjects[0] = [.. expansionObject0];
        for (var n = 1; n <= 2; n++)
        {
            List<Node> group = [];
            foreach (var side in new[] { "Deco_Bottom", "Deco_Top" })
                if (Node.FindChild(side)?.FindChild("Expansion" + n) is { } child)
                    group.Add(child);
            // A stage without these nodes gets an empty group, which later loops pass over.
            expansionObjects[n] = group;
        }
        InitEffects();
    }

    public void InitEffects()
    {
        expansionEffectObjects[0] = expansionEffectTransform0;
        expansionEffectObjects[1] = expansionEffectTransform1;
        expansionEffectObjects[2] = expansionEffectTransform2;
    }

    /// <summary>Sizes the floor and the background around it, fences the cat in and moves the right-hand scenery.</summary>
    public void SetSize(float width)
    {
        if (tileSprite is null)
            return;
        // Only the width changes; the depth stays as the floor was built.
        tileSprite.SetSize(new Vector2(width, tileSprite.Size.Y));
        var size = tileSprite.Size;
        FloorArea?.SetPolygon(StageBuilder.FloorOutline(size.X, size.Y, Template.Yard));
        // Outside a running game (layout tools) the camera's zoom range is unknown.
        var m = GameConfig.GetConfigData(nameof(GameConfig.Const_Main_Camera_Max)) is var max && max > 0
            ? (int)(max - GameConfig.Const_Main_Camera_Default)
            : 4;
        // The background reaches past the floor by the camera's zoom-out range in whole units plus
        // a gap per side: with m at 4 and a leftGap of 1, the left edge lies at -5.
        var left = -(m + leftGap);
        var bottom = GameUtil.CalculatePosition(size.X, 0).Y - (m + bottomGap);
        var right = GameUtil.CalculatePosition(size.X, size.Y).X + (m + rightGap);
        var top = GameUtil.CalculatePosition(0, size.Y).Y + (m + topGap);
        if (backgroundTile is not null)
        {
            backgroundTile.LocalPosition = new Vector3(left, bottom, 0);
            backgroundTile.LocalScale = new Vector3(right - left, top - bottom, 1);
        }
        if (GameScene.Instance is { } scene)
        {
            scene.FloorTileSize = size;
            scene.SetPlayerArea();
        }
        MoveRightDeco();
    }

    public void MoveRightDeco()
    {
        // Measured from initWidth and assigned rather than added, so repeated calls don't drift;
        // at the starting width the offset is zero.
        if (rightDecoParent is not null && tileSprite is not null)
            rightDecoParent.LocalPosition = new Vector3(GameUtil.CalculatePosition(tileSprite.Size.X, 0) - GameUtil.CalculatePosition(initWidth, 0), 0);
    }

    /// <summary>Type 1 widens the market by 6, type 2 by 12 and opens one more door.</summary>
    public void ExpansionStage(int type, bool isLoad)
    {
        // A floor 10 wide becomes 16 after type 1 and 28 after a type 2 that follows.
        var add = type switch { 1 => 6f, 2 => 12f, _ => 0f };
        if (type == 2)
            martDoorCount++;
        // Raised before the calls below, since both the groups and the smoke are chosen by the new
        // level.
        _expansionLevel = _expansionLevel + 1 >= 3 ? 0 : _expansionLevel + 1;
        SetStageExpansion(add);
        if (!isLoad)
        {
            SoundManager.Instance?.PlaySFX(SFXType.SFX_Mart_Expand_Success, Node);
            ShowExpansionEffect(add);
        }
    }

    /// <summary>
    /// The width is added to the current one, so each call with a value above zero widens the floor
    /// again.
    /// </summary>
    public void SetStageExpansion(float addWidth)
    {
        foreach (var (n, group) in expansionObjects)
            foreach (var obj in group)
                obj.SetActive(_expansionLevel >= n);
        // A door of a wing not yet built would stand in the open field.
        for (var i = 0; i < martDoors.Count; i++)
            martDoors[i].Node.SetActive(i < martDoorCount);
        SetSize((tileSprite?.Size.X ?? initWidth) + addWidth);
    }

    public void ShowExpansionEffect(float addWidth)
    {
        // A level without effect points shows no smoke.
        foreach (var obj in expansionEffectObjects.GetValueOrDefault(_expansionLevel) ?? [])
            EffectManager.Instance?.ShowVFX(VFX_Type.VFX_Smoke_03, obj.Position2);
    }
}
