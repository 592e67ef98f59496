/*
 * Drives the player's cat with keys, pointer and wheel events and checks its movement, the clicks
 * that reach the world, the camera zoom and its tie to the player state. Start yields a cat at the
 * origin that is free to move, so the places asserted are distances walked. Input is only queued
 * by Enqueue and takes effect in a later Step, which is why each event is followed by one before
 * anything is read.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Actors;

[Collection(TestGame.Collection)]
public class PlayerTests
{
    /// <summary>
    /// Undoes what ActorWorld set up for other tests, where the cat is parked far off at (-50, -50)
    /// and may not move. The caller has to dispose the returned world.
    /// </summary>
    static (ActorWorld World, Player Player) Start()
    {
        var w = new ActorWorld();
        w.GameScene.KillFullLoading(null);
        w.Game.StepUntil(() => !w.Game.Loading.IsShown);
        var player = w.GameScene.EnsurePlayer();
        player.Init();
        player.CanMove = true;
        player.SetPosition(Vector3.Zero);
        w.Game.Draw();
        return (w, player);
    }

    /// <summary>
    /// The extra step at the end lets the release take effect; without it the key would still count
    /// as held when the caller reads the result.
    /// </summary>
    static void Hold(ActorWorld w, Key key, double seconds)
    {
        w.Game.Scene.Input.Enqueue(InputEvent.KeyPress(key));
        w.Game.Step(seconds);
        w.Game.Scene.Input.Enqueue(InputEvent.KeyRelease(key));
        w.Game.Step();
    }

    [Fact]
    public void Walking_into_a_slanted_shelf_slides_along_it_and_never_sticks()
    {
        var (w, player) = Start();
        using var _w = w;
        // A shelf across the way, turned like the oblique floor.
        var shelf = w.Point("Shelf", 1.5f, 0.5f);
        // The tilt gives a push straight to the right a part that runs along the shelf, which is
        // what the cat can slide on.
        shelf.LocalRotation = -30;
        shelf.AddComponent(new BoxCollider2D { Size = new Vector2(0.6f, 4) });
        w.Game.Step();

        var track = new List<Vector2>();
        w.Game.Scene.Input.Enqueue(InputEvent.KeyPress(Key.D));
        for (var i = 0; i < 60; i++)
        {
            w.Game.Step();
            // The place is noted after every single step, so even a brief dip into the shelf would
            // show.
            track.Add(player.Node.Position2);
        }
        w.Game.Scene.Input.Enqueue(InputEvent.KeyRelease(Key.D));

        var collider = shelf.GetComponent<BoxCollider2D>()!;
        // The cat's own point must stay outside the turned box throughout, not just at the end.
        Assert.All(track, p => Assert.False(collider.OverlapPoint(p)));
        // Pressed against the shelf, the cat keeps moving along it every step.
        for (var i = 30; i < track.Count; i++)
            Assert.True(Vector2.Distance(track[i], track[i - 1]) > 0.02f, $"stuck at step {i}");
    }

    [Fact]
    public void Arrow_keys_and_letters_push_the_same_stick_and_the_cat_faces_its_way()
    {
        var (w, player) = Start();
        using var _w = w;
        Hold(w, Key.Right, 0.5);
        // At 5 units a second, half a second covers about 2.5 units, the middle of the range
        // below.
        Assert.Equal(5, player.CurrentPlayerSpeed);
        var right = player.Node.Position2;
        // A scale of -1 on X faces the cat right and 1 faces it left.
        Assert.Equal(-1, player.Node.LocalScale.X);
        Assert.InRange(right.X, 2.3f, 2.7f); // 5 units a second
        Hold(w, Key.A, 0.5);
        Assert.Equal(1, player.Node.LocalScale.X);
        // The same time spent walking left with the letter key brings the cat back to about where
        // it began.
        Assert.InRange(player.Node.Position2.X, -0.2f, 0.2f);
        // The body's depth follows the height at which the cat stands.
        Assert.Equal(player.Node.Position.Y, player.BodyTransform.LocalPosition.Z);
    }

    [Fact]
    public void Dragging_steers_at_full_speed_whatever_the_knob_distance_and_a_release_stops()
    {
        var (w, player) = Start();
        using var _w = w;
        var input = w.Game.Scene.Input;
        // The stick's centre: both drags below are offsets from this point.
        var press = new Vector2(375, 900);
        input.Enqueue(InputEvent.Down(press));
        w.Game.Step();
        input.Enqueue(InputEvent.Move(press + new Vector2(300, 0)));
        w.Game.Step(0.5);
        var far = player.Node.Position2.X;
        // The pointer is now 30 from the press instead of 300 and points down. The distance walked
        // in half a second must still be about the same, so only the direction counts.
        input.Enqueue(InputEvent.Move(press + new Vector2(0, 30)));
        w.Game.Step(0.5);
        Assert.InRange(far, 2.2f, 2.6f);
        Assert.InRange(player.Node.Position2.Y, -2.6f, -2.2f); // screen down is world down
        input.Enqueue(InputEvent.Up(press));
        w.Game.Step();
        // Read one step after the release, by when the cat has to be at rest.
        var stopped = player.Node.Position2;
        w.Game.Step(0.5);
        Assert.Equal(stopped, player.Node.Position2);
    }

    [Fact]
    public void A_tap_over_a_button_does_not_reach_the_world_and_one_beside_it_does()
    {
        var (w, _) = Start();
        using var _w = w;
        var clicks = 0;
        var target = w.Point("Customer", 0, 0);
        // Large enough to lie under both the button and the free spot tapped later, so that only
        // the button can keep a tap from it.
        var box = target.AddComponent(new BoxCollider2D { Size = new Vector2(20, 20), IsTrigger = true });
        target.AddComponent(new ClickableObject { boxCollider = box }).SetClickAction(() => clicks++);
        var buttonClicks = 0;
        var button = w.Game.Game.Ui.Add(new Button(onClick: () => buttonClicks++) { Size = new Vector2(200, 100), Offset = new Vector2(100, 100) });
        w.Game.Step();

        w.Game.Click(button);
        // Both counts are compared together: the button got its click and the world behind it got
        // none.
        Assert.Equal((1, 0), (buttonClicks, clicks));

        var beside = new Vector2(375, 700);
        w.Game.Scene.Input.Enqueue(InputEvent.Down(beside));
        w.Game.Step();
        w.Game.Scene.Input.Enqueue(InputEvent.Up(beside));
        w.Game.Step();
        Assert.Equal(1, clicks);

        // A press that is dragged is steering, not a tap.
        w.Game.Scene.Input.Enqueue(InputEvent.Down(beside));
        w.Game.Step();
        w.Game.Scene.Input.Enqueue(InputEvent.Move(beside + new Vector2(80, 0)));
        w.Game.Step();
        w.Game.Scene.Input.Enqueue(InputEvent.Up(beside + new Vector2(80, 0)));
        w.Game.Step();
        // The count stays at 1 from the earlier tap; moving 80 between press and release keeps
        // this one from counting.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Pointer_events_at_no_real_point_are_dropped_and_the_cat_keeps_steering_from_the_last_good_one()
    {
        var (w, player) = Start();
        using var _w = w;
        var input = w.Game.Scene.Input;
        var camera = w.Game.Game.Camera;
        // Kept to show at the end that the bad wheel events left the zoom alone.
        var zoom = camera.OrthographicSize;
        var press = new Vector2(375, 900);
        input.Enqueue(InputEvent.Down(press));
        w.Game.Step();
        input.Enqueue(InputEvent.Move(press + new Vector2(300, 0)));
        w.Game.Step();
        // Covers NaN and both infinities, in one coordinate and in both.
        foreach (var bad in new[] { new Vector2(float.NaN, 900), new Vector2(375, float.PositiveInfinity), new Vector2(float.NegativeInfinity, float.NaN) })
        {
            var before = player.Node.Position2.X;
            input.Enqueue(InputEvent.Move(bad));
            // A second pointer goes down at the bad point; it must not be taken up as pressed,
            // which the empty PointersDown at the end confirms.
            input.Enqueue(InputEvent.Down(bad, id: 1));
            input.Enqueue(InputEvent.Wheel(bad, 1));
            // Here the point is good and the wheel amount is not, so the amount has to be checked
            // as well.
            input.Enqueue(InputEvent.Wheel(press, float.NaN));
            w.Game.Step(0.2);
            // In 0.2 seconds the cat should cover about 1 unit to the right, as it would with no
            // bad events in between.
            Assert.InRange(player.Node.Position2.X, before + 0.5f, before + 1.5f);
        }
        // A release at no real point still lets go of the stick.
        input.Enqueue(InputEvent.Up(new Vector2(float.NaN, float.NaN)));
        w.Game.Step();
        var stopped = player.Node.Position2;
        w.Game.Step(0.5);
        Assert.Equal(stopped, player.Node.Position2);
        // Equality alone would let an infinite place through, since an infinity equals itself.
        Assert.True(float.IsFinite(stopped.X) && float.IsFinite(stopped.Y) && float.IsFinite(player.Node.Position.Z));
        Assert.Empty(input.PointersDown);
        Assert.Equal(zoom, camera.OrthographicSize);
    }

    [Fact]
    public void The_wheel_zooms_between_the_configured_sizes()
    {
        var (w, _) = Start();
        using var _w = w;
        var camera = w.Game.Game.Camera;
        Assert.Equal(GameConfig.Const_Main_Camera_Default, camera.OrthographicSize);
        // Twenty notches are meant to overshoot the limit, so that the size must stop exactly at
        // the smallest one. The second loop turns the other way and crosses the whole range to the
        // largest.
        for (var i = 0; i < 20; i++)
        {
            w.Game.Scene.Input.Enqueue(InputEvent.Wheel(new Vector2(375, 700), 1));
            w.Game.Step();
        }
        Assert.Equal(GameConfig.Const_Main_Camera_Min, camera.OrthographicSize);
        for (var i = 0; i < 20; i++)
        {
            w.Game.Scene.Input.Enqueue(InputEvent.Wheel(new Vector2(375, 700), -1));
            w.Game.Step();
        }
        Assert.Equal(GameConfig.Const_Main_Camera_Max, camera.OrthographicSize);
    }

    [Fact]
    public void After_a_restored_save_the_old_player_state_no_longer_moves_the_cat()
    {
        var (w, player) = Start();
        using var _w = w;
        var old = Pelorin.Game.State.UserData.Instance;
        Pelorin.Game.State.UserData.Instance = new Pelorin.Game.State.UserData(new Pelorin.Game.State.UserDataContext(
            w.Game.Game.Store, new Pelorin.Tests.State.FakeTables(), new Pelorin.Tests.State.RecordingHost()));
        // Init must follow the swap of UserData.Instance, as it ties the player to the state that
        // is current at that moment.
        player.Init();

        old.AddBoostBuff(Pelorin.Game.Data.BuffType.PlayerStack, 4);
        // The buff of 4 on the old state leaves the limit at 6, while the buff of 2 on the new one
        // raises it to 8. A tie left to the old state would show in the first check.
        Assert.Equal(6, player.ProductStacker.MaxProductCount);
        Pelorin.Game.State.UserData.Instance.AddBoostBuff(Pelorin.Game.Data.BuffType.PlayerStack, 2);
        Assert.Equal(8, player.ProductStacker.MaxProductCount);
    }
}
