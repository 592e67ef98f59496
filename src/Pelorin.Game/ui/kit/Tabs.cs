using System.Numerics;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>A row of tab buttons: the chosen one orange, the others in the quiet colours, all pressable.</summary>
public class Tabs : Engine.Row
{
    readonly List<CommonButton> _buttons = [];

    public Tabs(params string[] names) : base(spacing: 14)
    {
        for (var i = 0; i < names.Length; i++)
        {
            var index = i;
            var button = Add(new CommonButton(CommonButtonColor.ORANGE, names[i]) { Size = new Vector2(190, 88) });
            button.AddListener(() => Select(index));
            _buttons.Add(button);
        }
        Show(0);
    }

    public IReadOnlyList<CommonButton> Buttons => _buttons;

    public int Selected { get; private set; }

    /// <summary>Raised when the player picks a tab (also when it is the one already chosen).</summary>
    public event Action<int>? Changed;

    public void Select(int index)
    {
        Show(index);
        Changed?.Invoke(index);
    }

    /// <summary>Shows a tab as chosen without telling the listeners (a screen opening on its last tab).</summary>
    public void Show(int index)
    {
        Selected = Math.Clamp(index, 0, Math.Max(0, _buttons.Count - 1));
        for (var i = 0; i < _buttons.Count; i++)
            _buttons[i].SetCommonColor(i == Selected ? CommonButtonColor.ORANGE : CommonButtonColor.DISABLE);
    }
}
