namespace Pelorin.Engine;

/// <summary>
/// The pieces of a drop-down: a header button that opens and closes a list panel of option buttons.
/// Picking an option raises <see cref="Selected"/> and closes the panel; how the options look when
/// chosen is the owner's to say.
/// </summary>
public class Dropdown : Widget
{
    readonly List<Button> _options = [];

    public Dropdown(Button header, Widget panel) : base("dropdown")
    {
        Header = Add(header);
        Panel = Add(panel);
        Panel.SetActive(false);
        Header.Clicked += Toggle;
    }

    public Button Header { get; }
    public Widget Panel { get; }
    public IReadOnlyList<Button> Options => _options;
    public int SelectedIndex { get; private set; } = -1;
    public bool IsOpen => Panel.ActiveSelf;

    public event Action<int>? Selected;

    /// <summary>Adds an option button to the panel.</summary>
    public Button AddOption(Button option)
    {
        var index = _options.Count;
        _options.Add(Panel.Add(option));
        option.Clicked += () => Select(index);
        return option;
    }

    public void Toggle() => Panel.SetActive(!Panel.ActiveSelf);

    public void Close() => Panel.SetActive(false);

    public void Select(int index)
    {
        if (index < 0 || index >= _options.Count)
            return;
        SelectedIndex = index;
        Close();
        Selected?.Invoke(index);
    }
}
