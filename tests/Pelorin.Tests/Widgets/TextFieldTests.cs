/*
 * Drives one TextField through a UiHarness with typed text, editing keys, copy and paste, and
 * checks what it holds after each burst. The nested Clipboard stands in for the platform, so the
 * paste source and the copied result are both plain fields of the test. The steps build on each
 * other: each expected string depends on the text and caret left by the step before.
 */
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Widgets;

public class TextFieldTests
{
    sealed class Clipboard : IPlatform
    {
        public string? Text;
        public IReadOnlyList<string> PreferredLanguages => ["en"];
        public RectF SafeArea => new(0, 0, 750, 1334);
        public string? GetClipboardText() => Text;
        public void SetClipboardText(string text) => Text = text;
        public bool OpenUrl(string url) => false;
        public void RequestQuit() { }
    }

    [Fact]
    public void Typing_editing_keys_copy_and_paste_go_to_the_focused_field_within_its_length()
    {
        var clipboard = new Clipboard { Text = "xyz\n12345" };
        var h = new UiHarness(platform: clipboard);
        var field = h.Ui.Add(new TextField { Size = new(400, 80), MaxLength = 10 });
        h.Ui.Refresh();

        // Nothing has focus yet, so typed text must not reach the field.
        h.Send(InputEvent.Typed("ignored"));
        Assert.Equal("", field.Text);

        h.Click(field);
        h.Send(InputEvent.Typed("cat"), InputEvent.Typed("s"), InputEvent.KeyPress(Key.Backspace));
        Assert.Equal("cat", field.Text);
        // Home and Delete turn "cat" into "at", "b" makes "bat", and End then Left put the caret
        // before the "t" for the "o".
        h.Send(InputEvent.KeyPress(Key.Home), InputEvent.KeyPress(Key.Delete), InputEvent.Typed("b"),
            InputEvent.KeyPress(Key.End), InputEvent.KeyPress(Key.Left), InputEvent.Typed("o"));
        Assert.Equal("baot", field.Text);

        // Four of the ten characters are taken, so six of the pasted ones fit, and they go in at
        // the caret, before the "t".
        h.Send(InputEvent.KeyPress(Key.V, KeyModifiers.Control));
        Assert.Equal("baoxyz123t", field.Text); // the line break is dropped and the rest cut at ten
        h.Send(InputEvent.KeyPress(Key.C, KeyModifiers.Control));
        Assert.Equal("baoxyz123t", clipboard.Text);

        // A tap away from the field takes its focus, so the "!" must be lost.
        h.Tap(new System.Numerics.Vector2(5, 5));
        h.Send(InputEvent.Typed("!"));
        Assert.False(field.IsFocused);
        Assert.Equal("baoxyz123t", field.Text);
    }
}
