/*
 * Checks that warming a type compiles ahead what its methods reach, without running static
 * constructors on the way. The nested types are the specimens: one small call graph whose first
 * real call must compile nothing, and one class with a static constructor that leaves a mark when
 * it runs. Both tests warm first and call afterwards, because an earlier call would compile the
 * code or run the constructor itself.
 */
using System.Runtime;
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Engine;

public class CodeWarmerTests
{
    /// <summary>A screen in small: a call of a call, a lambda, an object made and reached only through an override, values of a struct.</summary>
    sealed class Screen
    {
        public int Open()
        {
            var tiles = new Tile[3];
            for (var i = 0; i < tiles.Length; i++)
                tiles[i] = new Tile(i);
            Func<Tile, int> price = t => t.Price * 2;
            Shape shape = new Circle();
            return Sum(tiles, price) + shape.Corners();
        }

        static int Sum(Tile[] tiles, Func<Tile, int> price)
        {
            var total = 0;
            foreach (var t in tiles)
                total += price(t);
            return total;
        }
    }

    readonly record struct Tile(int Price);

    abstract class Shape
    {
        public abstract int Corners();
    }

    sealed class Circle : Shape
    {
        public override int Corners() => Bend(0);

        static int Bend(int n) => n;
    }

    static class Marks
    {
        /// <summary>
        /// The mark lives outside the guarded class, since reading a static field there would run
        /// the very constructor under test.
        /// </summary>
        public static bool Initialised;
    }

    static class Guarded
    {
        /// <summary>
        /// An explicit static constructor runs at the first access to a static member, here the
        /// read of Value.
        /// </summary>
        static Guarded() => Marks.Initialised = true;

        public static int Value => 7;
    }

    sealed class UsesGuarded
    {
        public static int Read() => Guarded.Value;
    }

    [Fact]
    public void What_a_screen_reaches_is_compiled_before_its_first_call_so_the_call_compiles_nothing()
    {
        var prepared = CodeWarmer.Warm([typeof(Screen)], a => a == typeof(Screen).Assembly);

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var result = new Screen().Open();
        // The count is taken before the asserts, so that compiling them is not included, and
        // covers this thread alone.
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        // Prices 0, 1 and 2 doubled give 6, and the shape adds 0.
        Assert.Equal(6, result);
        Assert.True(prepared >= 6, $"only {prepared} methods were prepared");
        Assert.Equal(0, compiled);
    }

    [Fact]
    public void Compiling_ahead_runs_no_static_constructor_of_what_it_reaches()
    {
        CodeWarmer.Warm([typeof(UsesGuarded)], a => a == typeof(UsesGuarded).Assembly);

        Assert.False(Marks.Initialised);
        Assert.Equal(7, UsesGuarded.Read());
        Assert.True(Marks.Initialised);
    }
}
