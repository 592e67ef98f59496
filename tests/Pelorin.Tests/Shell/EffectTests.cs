/*
 * Checks the pooled visual effects and the flying goods icons of a started game's EffectManager.
 * Loaded replaces the template lookup, so that the smoke key alone has a template, built by Smoke
 * with an end time of one second. The effect tests show an effect, step the game and look at the
 * node and the idle pool. The icon test swaps the display's icons for Icon, which records its
 * flights and does not move.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Shell;

[Collection(TestGame.Collection)]
public class EffectTests
{
    sealed class Icon : IEarnGoods
    {
        public Node Node { get; } = new("icon");
        public bool IsFlying { get; set; }
        public readonly List<(int Goods, int Index)> Flights = [];
        public void Init(int goodsType, int index, Action? reachCB, Node? customDestination)
        {
            // Nothing here sets the flag back, so an icon that was once sent stays busy for the
            // rest of the test.
            IsFlying = true;
            Flights.Add((goodsType, index));
        }
    }

    static TestGame Loaded(out EffectManager effects)
    {
        var game = TestGame.Start();
        game.StepUntil(() => game.Loading.Fill >= 0.8f);
        effects = game.Game.EffectManager;
        effects.Templates = key => key == VFX_Type.VFX_Smoke_02 ? Smoke() : null;
        return game;
    }

    static Node Smoke()
    {
        var n = new Node("smoke");
        // The base position is added to the place asked for: an effect shown at (3, 4) stands at
        // (3, 4.5).
        n.AddComponent(new EffectItem { effectType = EffectItem.EffectType.Custom, customEndTime = 1, baseLocalPos = new Vector2(0, 0.5f) });
        return n;
    }

    [Fact]
    public void An_effect_without_a_template_gives_none()
    {
        using var game = Loaded(out var effects);
        Assert.Null(effects.ShowVFX(VFX_Type.VFX_Clock, new Vector2(1, 1)));
    }

    [Fact]
    public void A_timed_effect_ends_just_after_its_end_time_once_and_is_reused()
    {
        using var game = Loaded(out var effects);
        var pushed = 0;
        var at = 0.0;
        // The callback counts its calls and notes the game time, so the test can tell both that it
        // ran once and when.
        var item = effects.ShowVFX(VFX_Type.VFX_Smoke_02, new Vector2(3, 4), () => { pushed++; at = game.Scene.Time.Time; })!;
        Assert.Equal(new Vector2(3, 4.5f), item.Node.Position2);
        var start = game.Scene.Time.Time;
        game.Step(2);
        Assert.Equal(1, pushed);
        // The end is seen on a step, not between steps, so up to three steps beyond the full
        // second are allowed.
        Assert.InRange(at - start, 1.0, 1.0 + 3 * GameTime.StepSeconds);
        Assert.False(item.Node.ActiveSelf);
        Assert.Equal(1, effects.IdleCount(VFX_Type.VFX_Smoke_02));
        Assert.Same(item, effects.ShowVFX(VFX_Type.VFX_Smoke_02, Vector2.Zero));
    }

    [Fact]
    public void A_looping_effect_plays_until_its_owner_ends_it()
    {
        using var game = Loaded(out var effects);
        var owner = game.Game.World.Add(new Node("customer"));
        var item = effects.ShowLoopVFX(VFX_Type.VFX_Smoke_02, owner, new Vector3(0, 1, 5))!;
        Assert.Same(owner, item.Node.Parent);
        // The height is the asked 1 plus the template's 0.5, and the depth of 5 is dropped.
        Assert.Equal(new Vector3(0, 1.5f, 0), item.Node.LocalPosition);
        // Three seconds is well past the template's end time of one, so the effect is still active
        // because looping ignores that time.
        game.Step(3);
        Assert.True(item.Node.ActiveSelf);
        item.PushItem();
        Assert.False(item.Node.ActiveSelf);
    }

    /// <summary>
    /// 4294967299 is 2^32 + 3: cut down to 32 bits it would send 3 icons, but the limit of 10 has
    /// to apply to the full number.
    /// </summary>
    [Theory]
    [InlineData("25", 10)]
    [InlineData("3", 3)]
    [InlineData("4294967299", 10)]
    [InlineData("0", 0)]
    public void At_most_ten_icons_fly_and_a_huge_count_is_not_wrapped(string count, int flights)
    {
        using var game = Loaded(out var effects);
        // Twelve icons are two more than may fly, so a result of ten comes from the limit and not
        // from a lack of icons.
        var icons = Enumerable.Range(0, 12).Select(_ => new Icon()).ToList();
        // The display's own icons make way for ones that record their flights.
        effects.EarnGoodsEffects.Clear();
        foreach (var i in icons)
            effects.EarnGoodsEffects.Add(i);
        var origin = game.Game.World.Add(new Node("button") { LocalPosition = new Vector3(2, 2, 0) });
        effects.EarnGoodsEffect(GameConfig.TimeRevenue, BigInteger.Parse(count), origin, null);
        var flown = icons.SelectMany(i => i.Flights).ToList();
        Assert.Equal(Enumerable.Range(0, flights), flown.Select(f => f.Index));
        // The goods type passed in is TimeRevenue, yet the icons are told to fly as money.
        Assert.All(flown, f => Assert.Equal((int)GoodsType.Money, f.Goods));
        // The flying icons stand at the front of the list without a gap, so they were taken in
        // list order.
        Assert.Equal(flights, effects.EarnGoodsEffects.TakeWhile(e => e.IsFlying).Count());
    }
}
