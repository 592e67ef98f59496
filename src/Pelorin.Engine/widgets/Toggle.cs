/*
 * Flips an on/off state on each click through the same setter that code uses, which shows or hides
 * the optional check mark and then raises the change event.
 */
namespace Pelorin.Engine;

/// <summary>An on/off button; the check mark shows while on.</summary>
public class Toggle : Button
{
    bool _on;

    public Toggle(Sprite? background = null, Widget? checkMark = null) : base(background, name: "toggle")
    {
        CheckMark = checkMark is null ? null : Add(checkMark);
        CheckMark?.SetActive(false);
        Clicked += () => IsOn = !IsOn;
    }

    public Widget? CheckMark { get; }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _on;
        set
        {
            if (_on == value)
                return;
            // Stored before Changed runs, so a handler reading IsOn gets the new value.
            _on = value;
            CheckMark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }
}
