/*
 * Runs single particle systems in a seeded scene and checks their counts, their end and where they
 * are drawn. A helper sets up the scene, a camera and the emitter, after which the tests advance
 * by whole steps of a sixtieth of a second. Draw counts cover the whole scene, but only the
 * emitter adds items to them.
 */
using System.Numerics;
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Engine;

public class ParticleTests
{
    static (Scene, ParticleSystem, Camera) Effect(ParticleSystem settings)
    {
        var scene = new Scene(seed: 7) { ThrowErrors = true };
        var camera = scene.Root.Add(new Node("camera")).AddComponent(new Camera { OrthographicSize = 5, Viewport = new RectF(0, 0, 1000, 1000) });
        var fx = scene.Root.Add(new Node("smoke")).AddComponent(settings);
        return (scene, fx, camera);
    }

    static int Drawn(Scene scene, Camera camera)
    {
        var list = new DrawList { Viewport = new Vector2(1000, 1000) };
        WorldRenderer.Draw(scene.Root, camera, list);
        return list.ItemCount;
    }

    [Fact]
    public void A_burst_ends_by_itself_once_its_last_particle_dies_draws_nothing_after_and_leaves_the_game_random_alone()
    {
        var (scene, fx, camera) = Effect(new ParticleSystem { Duration = 0.2f, Lifetime = (0.5f, 0.5f), Gravity = new(0, -1), Bursts = { new(0, 5) } });
        scene.Step();
        Assert.Equal(5, fx.ParticleCount);
        Assert.Equal(5, Drawn(scene, camera));
        // This makes 29 steps, about 0.48 s, just short of the 0.5 s lifetime; three more reach
        // 0.53 s, when the last particle is dead.
        for (var i = 0; i < 28; i++) scene.Step();
        Assert.True(fx.IsPlaying);
        for (var i = 0; i < 3; i++) scene.Step();
        Assert.False(fx.IsPlaying);
        Assert.Equal(0, Drawn(scene, camera));
        for (var i = 0; i < 10; i++) scene.Step();
        Assert.Equal(0, fx.ParticleCount);
        // An untouched scene with the same seed gives the same next number only if the particles
        // drew nothing from the game's source.
        Assert.Equal(new Scene(seed: 7).Random.NextUInt(), scene.Random.NextUInt());
    }

    [Fact]
    public void Stopping_a_looping_emitter_removes_its_particles_at_once()
    {
        var (scene, fx, camera) = Effect(new ParticleSystem { Loop = true, RatePerSecond = 30, Lifetime = (2, 2) });
        for (var i = 0; i < 60; i++) scene.Step();
        // One second at 30 per second gives 30 particles, and none has reached its 2 s lifetime;
        // one either way allows for rounding at the step edges.
        Assert.InRange(fx.ParticleCount, 29, 31);
        fx.Stop();
        Assert.False(fx.IsPlaying);
        scene.Step();
        Assert.Equal(0, Drawn(scene, camera));
    }

    [Fact]
    public void World_space_particles_stay_where_they_were_emitted_while_local_ones_follow_their_node()
    {
        static float MeanX(Scene scene, Camera camera)
        {
            var list = new DrawList { Viewport = new Vector2(1000, 1000) };
            WorldRenderer.Draw(scene.Root, camera, list);
            // The corners of a quad average to its centre, so the mean over the vertices is the
            // mean particle position.
            return list.Vertices.ToArray().Average(v => v.Position.X);
        }
        // The camera shows 10 units across 1000 pixels, so the origin lies at 500 and a node moved
        // by one unit at 600.
        foreach (var (space, expected) in new[] { (ParticleSpace.World, 500f), (ParticleSpace.Local, 600f) })
        {
            var (scene, fx, camera) = Effect(new ParticleSystem { Space = space, Speed = (0, 0), Lifetime = (5, 5), Bursts = { new(0, 3) } });
            scene.Step();
            fx.Node.LocalPosition2 = new Vector2(1, 0); // 100 pixels to the right
            scene.Step();
            Assert.Equal(expected, MeanX(scene, camera), 1);
        }
    }
}
