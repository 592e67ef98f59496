/*
 * Checks the camera's queue of pans, its return to following the player, the slanted grid axes and
 * the camera size. Loaded starts a game, waits until the stage is built, detaches the camera from
 * its player and adds two nodes as targets. The pan tests queue events on these nodes and step the
 * game by set times to see where the camera stands. The last two tests are plain calculations
 * without a game.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Shell;

[Collection(TestGame.Collection)]
public class CameraTests
{
    static (TestGame Game, CameraManager Camera, Node A, Node B) Loaded()
    {
        var game = TestGame.Start();
        game.StepUntil(() => game.GameScene.CurrentStage?.IsBuilt == true);
        var camera = game.Game.CameraManager;
        // The stage's cat would pull the camera along; each test names what it follows.
        camera.Player = null;
        var a = game.Game.World.Add(new Node("a") { LocalPosition = new Vector3(4, 2, 0) });
        var b = game.Game.World.Add(new Node("b") { LocalPosition = new Vector3(-3, 7, 0) });
        return (game, camera, a, b);
    }

    [Fact]
    public void Queued_pans_visit_each_target_in_order_then_follow_the_cat_again()
    {
        var (game, camera, a, b) = Loaded();
        // A deconstructed variable cannot be declared with using, so this second name is what
        // disposes the game at the end of the test.
        using var _ = game;
        var cat = game.Game.World.Add(new Node("cat") { LocalPosition = new Vector3(1, 1, 0) });
        camera.Player = cat;
        var reached = new List<string>();
        camera.AddCameraEvent(a, () => reached.Add("a"), 0);
        camera.AddCameraEvent(b, () => reached.Add("b"), 0.5f);
        Assert.False(camera.FollowingPlayer);
        // The steps add up: at 0.7 the camera stands on a, by 2.5 it has also reached b, and by
        // 4.2 the queue is over and the cat is followed again.
        game.Step(0.7);
        Assert.Equal(["a"], reached);
        Assert.Equal(a.Position2, camera.Node.Position2);
        game.Step(1.2 + 0.6);
        Assert.Equal(["a", "b"], reached);
        game.Step(1.7);
        Assert.True(camera.FollowingPlayer);
        Assert.False(camera.isCameraEvents);
        game.Step(3);
        // Following is checked to within 0.01 units, whereas a finished pan must stand exactly on
        // its target.
        Assert.True(Vector2.Distance(cat.Position2, camera.Node.Position2) < 0.01f);
    }

    [Fact]
    public void With_a_popup_open_a_pan_waits_and_a_unique_pan_during_another_is_dropped()
    {
        var (game, camera, a, b) = Loaded();
        using var _ = game;
        var popupOpen = true;
        camera.IsPopupOpen = () => popupOpen;
        camera.AddCameraEvent(a, null, 0);
        game.Step(1);
        // The pan stays in the queue while the popup is open, and the camera keeps its following
        // state.
        Assert.True(camera.FollowingPlayer);
        Assert.Equal(1, camera.QueuedEvents);
        popupOpen = false;
        camera.RunCameraEvent();
        camera.AddUniqueCameraEvent(b, null, 0);
        // The count stays at 1 and does not rise to 2, so the unique pan was dropped and not put
        // behind the running one.
        Assert.Equal(1, camera.QueuedEvents);
        game.Step(0.7);
        Assert.Equal(a.Position2, camera.Node.Position2);
    }

    [Fact]
    public void Killing_the_events_stops_the_pan_and_follows_again()
    {
        var (game, camera, a, _) = Loaded();
        using var __ = game;
        camera.AddCameraEvent(a, null, 0);
        game.Step(0.2);
        camera.KillCameraEvent();
        // There is no player to follow here, so a camera that stays at this spot shows that the
        // pan's movement has really stopped.
        var where = camera.Node.Position2;
        game.Step(1);
        Assert.True(camera.FollowingPlayer);
        Assert.Equal(where, camera.Node.Position2);
    }

    [Fact]
    public void Grid_axes_turn_into_the_oblique_world_axes()
    {
        var x = GameUtil.CalculatePosition(1, 0);
        var y = GameUtil.CalculatePosition(0, 1);
        Assert.Equal(0.846f, x.X, 0.001f);
        Assert.Equal(-0.123f, x.Y, 0.001f);
        Assert.Equal(0.369f, y.X, 0.001f);
        Assert.Equal(0.839f, y.Y, 0.001f);
    }

    [Fact]
    public void The_camera_size_matches_the_reference_screen_at_100_pixels_a_unit()
    {
        var scaler = new MainCameraScaler { matchWidthOrHeight = 1 };
        // Half of 1334 pixels at 100 a unit is 6.67, and doubling both sides changes nothing.
        // Matched by width, a screen of 750 by 2668 keeps its scale and shows twice the height,
        // 13.34.
        Assert.Equal(6.67f, scaler.GetResolvedSize(750, 1334), 0.001f);
        Assert.Equal(6.67f, scaler.GetResolvedSize(1500, 2668), 0.001f);
        scaler.matchWidthOrHeight = 0;
        Assert.Equal(6.67f * 2, scaler.GetResolvedSize(750, 2668), 0.001f);
    }
}
