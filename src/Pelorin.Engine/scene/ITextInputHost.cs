namespace Pelorin.Engine;

/// <summary>
/// What a text field needs from the window, offered by a host's <see cref="IPlatform"/> when it has a keyboard: typed text arrives only between <see cref="StartTextInput"/>
/// and <see cref="StopTextInput"/>, and the input method's candidate box sits by <c>area</c>.
/// </summary>
public interface ITextInputHost
{
    void StartTextInput(RectF area);

    void StopTextInput();

    bool IsTextInputActive { get; }
}
