using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

/// <summary>
/// Dresses one cat's rig: a costume fills the head or body slots with the sprites its part rows name
/// and tints them; some rows only tint a colour slot. A vehicle's drawing takes the robot cleaner's
/// place; an accessory is worn for its buffs alone and never shows on the cat. The player goes in the
/// default hat and apron when it wears nothing; other cats stay bare.
/// </summary>
public sealed class CatBody : Component
{
    // How long the paws keep the colour of what the cat has been carrying.
    const float TempArmSeconds = 3f;

    readonly Dictionary<PartType, (SpriteRenderer Renderer, Color Base)> _cachedColorSprites = [];
    List<Color>? cachedColors;
    bool _isPlayer;
    int _armTint;

    public required CatRig Rig { get; init; }

    public Animator Animator => Rig.Animator;

    public void InitCatBody(bool isPlayer)
    {
        _cachedColorSprites.Clear();
        foreach (var (part, renderer) in Rig.ColorSlots)
            _cachedColorSprites[part] = (renderer, renderer.Tint);
        _isPlayer = isPlayer;
    }

    /// <summary>
    /// Puts a costume row on the cat in a slot that shows (head, body, vehicle), or takes the slot's
    /// costume off with 0; an accessory changes nothing here.
    /// </summary>
    public void Wear(CostumeType slot, int index)
    {
        switch (slot)
        {
            case CostumeType.Head:
                SetHeadCostume(index);
                break;
            case CostumeType.Body:
                SetBodyCostume(index);
                break;
            case CostumeType.Vehicle:
                SetVehicleCostume(index);
                break;
        }
    }

    /// <summary>The cat on its robot cleaner, or on its own feet with its shadow.</summary>
    public void Ride(bool isOn)
    {
        Rig.RobotCleaner.SetActive(isOn);
        Rig.Shadow.Enabled = !isOn;
    }

    public void SetHeadCostume(int index)
    {
        foreach (var slot in Rig.HeadSlots.Values)
            slot.Sprite = null;
        if (index <= 0 && _isPlayer)
            index = DefaultCostumes.Head;
        SetHeadPartData(index);
    }

    public void SetHeadPartData(int index)
    {
        foreach (var row in PartRows(index))
            if (Part(row) is { } part && Rig.HeadSlots.TryGetValue(part, out var slot))
                Dress(slot, row);
    }

    public void SetBodyCostume(int index)
    {
        foreach (var slot in Rig.BodySlots.Values)
            slot.Sprite = null;
        foreach (var (renderer, tint) in _cachedColorSprites.Values)
            renderer.Tint = tint;
        if (index <= 0 && _isPlayer)
            index = DefaultCostumes.Body;
        SetBodyPartData(index);
    }

    /// <summary>The vehicle's drawing under the riding cat, or the robot cleaner with 0.</summary>
    public void SetVehicleCostume(int index)
    {
        var row = PartRows(index).FirstOrDefault(r => r._Part == CostumeSlots.Vehicle);
        Rig.RobotCleanerSprite.Sprite = row._Index > 0
            ? ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_CostumeParts, row.SpriteName)
            : Rig.DefaultRobotCleaner;
        Rig.RobotCleanerSprite.Tint = row._Index > 0 ? RowColor(row) : Color.White;
    }

    public void SetBodyPartData(int index)
    {
        foreach (var row in PartRows(index))
        {
            var part = Part(row);
            if (part == PartType.Cloth_Top_Line)
            {
                // The top covers the chest line: it is hidden and the costume's remaining rows are not for this rig.
                if (Rig.ColorSlots.TryGetValue(PartType.Cloth_Top_Line, out var line))
                    line.Tint = Color.White.WithAlpha(0);
                return;
            }
            if (part is null)
                continue;
            if (Rig.BodySlots.TryGetValue(part.Value, out var slot))
                Dress(slot, row);
            else if (Rig.ColorSlots.TryGetValue(part.Value, out var tinted))
                tinted.Tint = RowColor(row);
        }
    }

    /// <summary>Tints the paws for a while; a second tint meanwhile restarts the while.</summary>
    public IEnumerable<Wait> SetTempArmColor(Color color)
    {
        cachedColors ??= Rig.ArmRenderers.Select(a => a.Tint).ToList();
        var mine = ++_armTint;
        foreach (var arm in Rig.ArmRenderers)
            arm.Tint = color;
        yield return Wait.Seconds(TempArmSeconds);
        if (mine != _armTint)
            yield break;
        for (var i = 0; i < Rig.ArmRenderers.Count; i++)
            Rig.ArmRenderers[i].Tint = cachedColors[i];
    }

    static IReadOnlyList<CostumePartTableData> PartRows(int index) =>
        index <= 0 ? [] : Tables.Instance?.GetTable<CostumePartTable>()?.GetCostumePartData(index) ?? [];

    static PartType? Part(CostumePartTableData row) =>
        Enum.TryParse<PartType>(row._Part, ignoreCase: false, out var part) && Enum.IsDefined(part) && part != PartType.None ? part : null;

    static void Dress(SpriteRenderer slot, CostumePartTableData row)
    {
        slot.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_CostumeParts, row.SpriteName);
        slot.Tint = RowColor(row);
    }

    /// <summary>The row's colour; "Stage" takes the stage's own; anything unreadable is white.</summary>
    public static Color RowColor(CostumePartTableData row)
    {
        if (TryHex(row._Color, out var color))
            return color;
        if (row._Color == CostumePartTableData.StageColor && TryHex(StageColorHex(), out color))
            return color;
        return Color.White;
    }

    static string? StageColorHex()
    {
        if (!UserData.HasInstance)
            return null;
        var stage = UserData.Instance.UserStageData.StageIndex;
        return Tables.Instance?.GetTable<StageTypeTable>()?.GetData(stage)._Color;
    }

    static bool TryHex(string? hex, out Color color)
    {
        color = Color.White;
        if (string.IsNullOrEmpty(hex))
            return false;
        try
        {
            color = Color.FromHex("#" + hex);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
