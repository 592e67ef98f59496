/*
 * Checks the object pools of PrefabManager on a bare scene, without a started game. Make registers
 * a crate template under one key, fills the pool and returns a counter of how often the template
 * was built. The tests take objects out with GetPrefab and give them back with KillPrefab, then
 * use identity, the pooled count and the build counter to tell reuse from a new build.
 */
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Xunit;

namespace Pelorin.Tests.Shell;

public class PrefabManagerTests
{
    sealed class Crate : Component;

    static (Scene Scene, PrefabManager Prefabs, Func<int> Built) Make(int preload = 0)
    {
        var scene = new Scene { ThrowErrors = true };
        var prefabs = new PrefabManager();
        var built = 0;
        prefabs.AddTemplate(PoolKeys.KEY_Product, () =>
        {
            built++;
            var n = new Node("crate");
            n.AddComponent<Crate>();
            return n;
        }, preload);
        // InitPool gives its work out as a sequence, so this empty loop is what runs it to the
        // end.
        foreach (var _ in prefabs.InitPool(scene)) { }
        // The counter is returned as a function, since a plain number would miss the crates built
        // after this point.
        return (scene, prefabs, () => built);
    }

    [Fact]
    public void Pools_are_made_in_advance_and_hand_back_the_last_returned_object()
    {
        var (scene, prefabs, built) = Make(preload: 3);
        Assert.Equal(3, built());
        Assert.Equal(3, prefabs.PooledCount(PoolKeys.KEY_Product));
        // Crates waiting in the pool are inactive under a shared parent; taking one moves it below
        // the asked parent and activates it.
        Assert.All(PrefabManager.objectPoolParent!.Children, n => Assert.False(n.ActiveSelf));

        var shelf = scene.Root.Add(new Node("shelf"));
        var a = prefabs.GetPrefab<Crate>(PoolKeys.KEY_Product, shelf)!;
        var b = prefabs.GetPrefab<Crate>(PoolKeys.KEY_Product, shelf)!;
        Assert.Same(shelf, a.Node.Parent);
        Assert.True(a.Node.ActiveInHierarchy);
        prefabs.KillPrefab(PoolKeys.KEY_Product, a.Node);
        prefabs.KillPrefab(PoolKeys.KEY_Product, b.Node);
        // The pool is last in, first out: a went back before b, so b comes out first and a second.
        Assert.Same(b, prefabs.GetPrefab<Crate>(PoolKeys.KEY_Product, shelf));
        Assert.Same(a, prefabs.GetPrefab<Crate>(PoolKeys.KEY_Product, shelf));
        // Still 3, so the four takes were all served by the crates made in advance.
        Assert.Equal(3, built());
    }

    [Fact]
    public void Returning_an_object_twice_does_not_hand_it_out_twice()
    {
        var (scene, prefabs, _) = Make();
        var a = prefabs.GetPrefab<Crate>(PoolKeys.KEY_Product, scene.Root)!;
        prefabs.KillPrefab(PoolKeys.KEY_Product, a.Node);
        // The second return is ignored. If it were counted, the two takes below would both receive
        // the same crate.
        prefabs.KillPrefab(PoolKeys.KEY_Product, a.Node);
        Assert.Equal(1, prefabs.PooledCount(PoolKeys.KEY_Product));
        // The first take empties the pool, so the second has to build a new crate.
        var first = prefabs.GetPrefab<Crate>(PoolKeys.KEY_Product, scene.Root);
        var second = prefabs.GetPrefab<Crate>(PoolKeys.KEY_Product, scene.Root);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void An_unknown_pool_key_is_an_error_that_names_the_key()
    {
        var (scene, prefabs, _) = Make();
        var take = Assert.Throws<ArgumentException>(() => prefabs.GetPrefab<Crate>("KEY_Nothing", scene.Root));
        Assert.Contains("'KEY_Nothing'", take.Message);
        // Giving back under an unknown key fails just as taking does, and does not quietly open a
        // new pool.
        var give = Assert.Throws<ArgumentException>(() => prefabs.KillPrefab("KEY_Typo", new Node()));
        Assert.Contains("'KEY_Typo'", give.Message);
    }

    [Fact]
    public void A_template_without_the_asked_component_gives_none()
    {
        var (scene, prefabs, _) = Make();
        Assert.Null(prefabs.GetPrefab<HapticManager>(PoolKeys.KEY_Product, scene.Root));
        // The crate must not stay behind under the asked parent when the wanted component is
        // missing from it.
        Assert.DoesNotContain(scene.Root.Children, n => n.Name == "crate");
    }
}
