/*
 * Checks services of the running game scene: the delayed rebuild of the navigation mesh, the walls
 * around the floor, quitting, and the rule that a scene singleton exists once. Each test starts
 * its own game and compares the state before and after a call, so that the result cannot have been
 * there from the start.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Shell;

[Collection(TestGame.Collection)]
public class SceneServicesTests
{
    [Fact]
    public void A_navigation_rebuild_waits_a_second_then_tells_every_listener_once_the_mesh_is_in()
    {
        using var game = TestGame.Start();
        var floor = game.Game.NavMeshSurface.Node.Add(new Node("floor"));
        floor.AddComponent(new NavMeshArea()).SetBox(new Vector2(5, 5), new Vector2(10, 10));
        var told = 0;
        game.GameScene.NavUpdateCallBack += () => told++;
        game.GameScene.UpdateNavMesh();
        game.Step(0.9);
        // At 0.9 seconds neither the callback nor the mesh may be there, which shows that the
        // rebuild waits and does not run at once.
        Assert.Equal(0, told);
        Assert.Equal(0, game.Game.NavMeshSurface.Mesh.TriangleCount);
        game.StepUntil(() => told > 0, maxSeconds: 5);
        Assert.Equal(1, told);
        // Stepping stopped as soon as the callback was seen, so the triangles must already be in
        // place when listeners are told.
        Assert.True(game.Game.NavMeshSurface.Mesh.TriangleCount > 0);
    }

    [Fact]
    public void The_walls_stand_beyond_the_floor_corners_by_their_paddings_and_not_without_a_stage()
    {
        using var game = TestGame.Start();
        var scene = game.GameScene;
        scene.SetPlayerArea();
        // No floor size is set yet, so the call leaves the walls at the origin.
        Assert.All(scene.PlayerAreaColliders, c => Assert.Equal(Vector2.Zero, c.Node.Position2));
        scene.FloorTileSize = new Vector2(10, 8);
        scene.SetPlayerArea();
        // The slanted axes decide which grid corner is outermost. On a floor of 10 by 8, (10, 8)
        // lies farthest right at about x = 11.4, (0, 8) is the highest at about y = 6.7 and (10,
        // 0) the lowest at about y = -1.2, so each padding points outwards.
        var lb = GameUtil.CalculatePosition(0, 0);
        var rb = GameUtil.CalculatePosition(10, 8);
        var rt = GameUtil.CalculatePosition(0, 8);
        var lt = GameUtil.CalculatePosition(10, 0);
        // The order must match that of PlayerAreaColliders. The fifth wall shares its position
        // with the third.
        Vector2[] expected =
        [
            lb - new Vector2(scene.playerPaddingLeft, 0), rb + new Vector2(scene.playerPaddingRight, 0),
            rt + new Vector2(0, scene.playerPaddingTop), lt - new Vector2(0, scene.playerPaddingBottom),
            rt + new Vector2(0, scene.playerPaddingTop),
        ];
        Assert.Equal(expected, scene.PlayerAreaColliders.Select(c => c.Node.Position2));
    }

    [Fact]
    public void Quitting_stops_every_tween_and_asks_the_host_to_end()
    {
        using var game = TestGame.Start();
        game.Step(0.3);
        // Some tweens must be running first, or the count of zero after quitting would prove
        // nothing.
        Assert.True(game.Scene.Get<TweenRunner>().ActiveCount > 0);
        game.GameScene.KillApplication();
        // The host ends the program after this step; until then nothing tweened is left running.
        Assert.Equal(0, game.Scene.Get<TweenRunner>().ActiveCount);
        Assert.True(game.Platform.QuitRequested);
    }

    [Fact]
    public void A_second_scene_singleton_destroys_itself_and_the_first_stays()
    {
        using var game = TestGame.Start();
        var second = game.Scene.Root.Add(new Node("another haptics"));
        second.AddComponent(new HapticManager());
        // The game already has a HapticManager on its scene node, so the added one takes its whole
        // node down with it and Instance does not change.
        Assert.True(second.IsDestroyed);
        Assert.Same(game.GameScene.Node, HapticManager.Instance!.Node);
    }
}
