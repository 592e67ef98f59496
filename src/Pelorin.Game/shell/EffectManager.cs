using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;

namespace Pelorin.Game.Shell;

/// <summary>
/// Plays the world's effects from a pool per effect id, and flies goods icons from a reward to the
/// goods bar: at most ten per reward, drawn from a fixed set of icons.
/// </summary>
public sealed class EffectManager : MonoSingleton<EffectManager>
{
    public const int MaxFlyingGoods = 10;

    readonly Dictionary<VFX_Type, List<EffectItem>> particleEffectPool = [];
    readonly List<IEarnGoods> earnGoodsEffects = [];

    /// <summary>Where an effect's template comes from (the object templates, once they are loaded).</summary>
    public Func<VFX_Type, Node?> Templates { get; set; } = key => PrefabManager.Instance?.GetParticleObject(key);

    /// <summary>Lifts the goods bar over the open screens while icons fly to it.</summary>
    public Action? BringGoodsToFront { get; set; }

    public IList<IEarnGoods> EarnGoodsEffects => earnGoodsEffects;

    public EffectItem? GetParticleItem(VFX_Type key)
    {
        if (!particleEffectPool.TryGetValue(key, out var idle))
            particleEffectPool[key] = idle = [];
        while (idle.Count > 0)
        {
            var item = idle[0];
            idle.RemoveAt(0);
            if (!item.Node.IsDestroyed)
                return item;
        }
        return LoadNewParticleItem(key);
    }

    public EffectItem? LoadNewParticleItem(VFX_Type key)
    {
        if (Templates(key) is not { } node || node.GetComponent<EffectItem>() is not { } item)
            return null;
        Node.Add(node);
        item.InitEffect(key);
        item.ReturnToPool = i => PushParticleItem(i.EffectKey, i);
        return item;
    }

    public void PushParticleItem(VFX_Type key, EffectItem item)
    {
        if (!particleEffectPool.TryGetValue(key, out var idle))
            particleEffectPool[key] = idle = [];
        if (!idle.Contains(item))
            idle.Add(item);
    }

    public int IdleCount(VFX_Type key) => particleEffectPool.TryGetValue(key, out var idle) ? idle.Count : 0;

    /// <summary>A single play at a world point; none when the effect has no template.</summary>
    public EffectItem? ShowVFX(VFX_Type key, Vector2 point, Action? pushAction = null)
    {
        if (GetParticleItem(key) is not { } item)
            return null;
        if (item.Node.Parent != Node)
            item.Node.SetParent(Node);
        item.SetEffect(point, pushAction);
        item.ShowEffect();
        return item;
    }

    public EffectItem? ShowVFX(VFX_Type key, Node parentTr, Vector3 point, bool isLoop, Action? pushAction = null)
    {
        if (GetParticleItem(key) is not { } item)
            return null;
        item.SetLoopEffect(parentTr, new Vector2(point.X, point.Y), isLoop, pushAction);
        item.ShowEffect();
        return item;
    }

    public EffectItem? ShowLoopVFX(VFX_Type key, Node parentTr, Vector3 point, Action? pushAction = null) =>
        ShowVFX(key, parentTr, point, isLoop: true, pushAction);

    /// <summary>
    /// Flies up to ten goods icons from <paramref name="originTransform"/>. A count beyond what 32
    /// bits hold is still just "many": it is clamped, never wrapped into a negative number.
    /// </summary>
    public void EarnGoodsEffect(int goodsType, BigInteger value, Node originTransform, Action? reachCB, Node? customDestination = null) =>
        EarnGoodsEffect(goodsType, (int)BigInteger.Clamp(value, int.MinValue, int.MaxValue), originTransform, reachCB, customDestination);

    public void EarnGoodsEffect(int goodsType, int value, Node originTransform, Action? reachCB, Node? customDestination = null)
    {
        BringGoodsToFront?.Invoke();
        var icon = goodsType == GameConfig.TimeRevenue ? (int)GoodsType.Money : GameConfig.GetGoodsType(goodsType);
        for (var i = 0; i < Math.Min(value, MaxFlyingGoods); i++)
        {
            var free = earnGoodsEffects.FirstOrDefault(e => !e.IsFlying);
            if (free is null)
                continue;
            free.Node.Position = originTransform.Position;
            free.SetOrigin(originTransform);
            free.Init(icon, i, reachCB, customDestination);
        }
        // Flying icons first, so that the next reward finds the free ones at the end; stable otherwise.
        var ordered = earnGoodsEffects.OrderBy(e => e.IsFlying ? 0 : 1).ToList();
        earnGoodsEffects.Clear();
        earnGoodsEffects.AddRange(ordered);
    }
}

/// <summary>A goods icon that flies to the goods bar (the heads-up display provides them).</summary>
public interface IEarnGoods
{
    Node Node { get; }
    bool IsFlying { get; }
    void Init(int goodsType, int index, Action? reachCB, Node? customDestination);

    /// <summary>Told before <see cref="Init"/> where the icon starts (an icon on the interface places itself from it).</summary>
    void SetOrigin(Node origin) { }
}
