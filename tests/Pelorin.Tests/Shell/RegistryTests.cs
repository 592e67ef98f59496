/*
 * Checks the colour registry and the haptic manager on their own, without a started game. Recorder
 * takes the place of the vibration motor and writes each call down as text, so a test can compare
 * the calls and their order in one go. The haptic tests destroy their node at the end, because the
 * manager is a singleton that would otherwise outlast the test.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Xunit;

namespace Pelorin.Tests.Shell;

public class RegistryTests
{
    sealed class Recorder : IVibration
    {
        public readonly List<string> Calls = [];
        public void Vibrate(long ms) => Calls.Add($"vibrate {ms}");
        public void Pattern(long[] pattern, bool repeat) => Calls.Add($"pattern {string.Join(",", pattern)} {repeat}");
        public void Cancel() => Calls.Add("cancel");
    }

    [Fact]
    public void Colours_fall_back_to_white_and_button_sets_come_in_order()
    {
        var colors = new ColorManager();
        colors.Add("COMMON_BUTTON_GREEN_BG", Color.FromHex("#7ccf6a"));
        colors.Add("COMMON_BUTTON_GREEN_LINEIN", Color.FromHex("#a9e596"));
        colors.Add("COMMON_BUTTON_GREEN_LINEOUT", Color.FromHex("#3f8a3a"));
        // A second colour under a name already taken does not replace the first, so black must not
        // show up in the set below.
        colors.Add("COMMON_BUTTON_GREEN_BG", Color.Black);
        Assert.Equal(
            [Color.FromHex("#7ccf6a"), Color.FromHex("#a9e596"), Color.FromHex("#3f8a3a")],
            colors.GetCommonButtonColors(CommonButtonColor.GREEN));
        Assert.Equal(Color.White, colors.GetColor("NO_SUCH_COLOUR"));
        // A grade without a colour of its own also falls back to white.
        Assert.Equal(Color.White, colors.GetGradeColor(GradeType.None));
    }

    [Fact]
    public void Switching_haptics_off_cancels_a_running_pattern_and_silences_later_calls()
    {
        var scene = new Scene { ThrowErrors = true };
        var haptics = scene.Root.Add(new Node("haptics")).AddComponent<HapticManager>();
        var motor = new Recorder();
        haptics.Vibration = motor;
        haptics.Vibrate_Count();
        Assert.True(haptics.IsRepeating);
        haptics.SetHapticEnable(false);
        Assert.False(haptics.IsRepeating);
        haptics.Vibrate_Pop();
        haptics.Vibrate_Count();
        // The list holds two entries: the start of the pattern and its cancelling. The pop and the
        // count asked for after switching off leave no trace.
        Assert.Equal(["pattern 10,5,10 True", "cancel"], motor.Calls);
        // A manager left alive would make the one in a later test destroy itself as a second
        // singleton.
        haptics.Node.Destroy();
    }

    [Fact]
    public void The_repeating_buzz_never_starts_over_an_advert()
    {
        var scene = new Scene { ThrowErrors = true };
        var haptics = scene.Root.Add(new Node("haptics")).AddComponent<HapticManager>();
        var motor = new Recorder();
        haptics.Vibration = motor;
        // The manager asks this when the buzz is about to start. The answer is yes, so neither the
        // repeat flag nor the motor may change.
        haptics.IsAdvertPlaying = () => true;
        haptics.Vibrate_Count();
        Assert.False(haptics.IsRepeating);
        Assert.Empty(motor.Calls);
        haptics.Node.Destroy();
    }
}
