/*
 * Exercises the sound manager inside a running test game: tunes, effect channels, distance fading
 * and the on/off switches. Each test begins with Loaded, which steps the game until the loading
 * gauge reaches 0.8 and hands back the game together with the static SoundManager.Instance. The
 * test then calls the manager directly and judges it by its music source and its CachedSources
 * list. Since the manager belongs to the game that was started with it, the test keeps that game
 * undisposed until its last assertion.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Shell;

[Collection(TestGame.Collection)]
public class SoundManagerTests
{
    /// <summary>
    /// Hands over the game undisposed, so the caller owns it and must dispose it.
    /// </summary>
    static (TestGame Game, SoundManager Sound) Loaded()
    {
        var game = TestGame.Start();
        game.StepUntil(() => game.Loading.Fill >= 0.8f);
        return (game, SoundManager.Instance!);
    }

    [Fact]
    public void A_tune_asked_for_before_it_has_rendered_plays_once_it_has_the_stage_tune_after_the_loading_one()
    {
        var (game, sound) = Loaded();
        using var _ = game;
        // The tunes render on a worker thread, so this waits on real time, not game time.
        for (var tries = 0; !(game.GameScene.CurrentStage?.IsBuilt == true && sound.BGMSource?.Clip?.Name == StageTune) && tries < 6000; tries++)
        {
            // Each try advances 1/60 s of game time and sleeps 10 ms of real time, so 6000 tries
            // give the worker at least a minute. Running out of tries is not itself a failure; the
            // assertions after the loop decide.
            game.Step(1 / 60.0);
            Thread.Sleep(10);
        }
        Assert.Equal(StageTune, sound.BGMSource!.Clip!.Name);
        Assert.True(sound.BGMSource.IsPlaying);
    }

    const string StageTune = "BGM_Stage01";

    [Fact]
    public void Effects_switched_off_play_nothing_and_take_no_channel()
    {
        var (game, sound) = Loaded();
        using var _ = game;
        sound.SetSFXEnable(false);
        sound.PlaySFX(SFXType.SFX_UI_Button_Click, null);
        sound.PlayLoopSFX(SFXType.SFX_Walk, null);
        // The list is empty only if start-up has played no effect either. The same click after
        // switching on adds exactly one source, which shows that the switch kept the list empty.
        Assert.Empty(sound.CachedSources);
        sound.SetSFXEnable(true);
        sound.PlaySFX(SFXType.SFX_UI_Button_Click, null);
        Assert.True(Assert.Single(sound.CachedSources).Audio.IsPlaying);
    }

    /// <summary>
    /// With a range of 30, distance 15 gives 1 - 15/30 = 0.5, distance 30 gives 0, and 45 stays at
    /// 0 and does not go negative. A range of 0 turns fading off, so 45 still plays at 1.
    /// </summary>
    [Theory]
    [InlineData(30f, 15f, 0.5f)]
    [InlineData(30f, 30f, 0f)]
    [InlineData(30f, 45f, 0f)]
    [InlineData(0f, 45f, 1f)]
    public void A_placed_effect_fades_with_its_distance_from_the_cat(float maxDistance, float distance, float volume)
    {
        var (game, sound) = Loaded();
        using var _ = game;
        sound.Bind(game.Game.Mixer, maxSFXDistance: maxDistance);
        sound.PlayerBodyPosition = () => new Vector2(2, 3);
        // The node shares the listener's y of 3, so its x offset alone is the distance.
        var machine = game.Game.World.Add(new Node("machine") { LocalPosition = new Vector3(2 + distance, 3, 0) });
        Assert.Equal(volume, sound.GetSFXVolume(machine), 0.0001f);
        Assert.Equal(1f, sound.GetSFXVolume(null));
    }

    [Fact]
    public void A_loop_plays_once_per_place_and_stops_by_its_place()
    {
        var (game, sound) = Loaded();
        using var _ = game;
        var one = game.Game.World.Add(new Node("one"));
        var two = game.Game.World.Add(new Node("two"));
        sound.PlayLoopSFX(SFXType.SFX_Walk, one);
        sound.PlayLoopSFX(SFXType.SFX_Walk, one);
        Assert.Single(sound.CachedSources, s => s.Audio.IsPlaying);
        sound.PlayLoopSFX(SFXType.SFX_Walk, two);
        Assert.Equal(2, sound.CachedSources.Count(s => s.Audio.IsPlaying && s.Audio.Loop));
        sound.StopSFX(SFXType.SFX_Walk, two);
        // Single fails unless exactly one source still plays, and its Tr must be the node whose
        // loop was not stopped.
        Assert.Equal(one, Assert.Single(sound.CachedSources, s => s.Audio.IsPlaying).Tr);
    }

    [Fact]
    public void A_silent_channel_is_reused_for_the_next_effect()
    {
        var (game, sound) = Loaded();
        using var _ = game;
        sound.PlaySFX(SFXType.SFX_UI_Button_Click, null);
        // Stopping silences the source but leaves it in CachedSources, so an effect of another
        // type can take it over and the count stays at 1.
        sound.StopAllSFX();
        sound.PlaySFX(SFXType.SFX_Success, null);
        Assert.Single(sound.CachedSources);
    }

    [Fact]
    public void Music_set_while_switched_off_plays_when_switched_on()
    {
        var (game, sound) = Loaded();
        using var _ = game;
        sound.SetBGMEnable(false);
        sound.PlayBGM("SFX_Success", loop: true);
        // The clip is assigned although music is off; that is what gives the later switch-on
        // something to start.
        Assert.NotNull(sound.BGMSource!.Clip);
        Assert.False(sound.BGMSource.IsPlaying);
        sound.SetBGMEnable(true);
        Assert.True(sound.BGMSource.IsPlaying);
        Assert.False(sound.BGMSource.Mute);
    }
}
