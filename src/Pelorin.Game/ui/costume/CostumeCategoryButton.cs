using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// A wardrobe tab: an icon of its body part over its name. The chosen tab stands orange and
/// springs up when picked; pressed again it gives a small nod; the others sit quiet.
/// </summary>
public class CostumeCategoryButton : CommonButton
{
    public const string Select = "Select";
    public const string Unselect = "Unselect";
    public const string SelectIdle = "Select_Idle";

    readonly RedDot reddot = new();

    public CostumeCategoryButton(string iconName, string? name = null) : base(CommonButtonColor.DISABLE, "", null, name ?? "category")
    {
        Size = new Vector2(138, 82);
        ButtonIcon.Size = new Vector2(36, 36);
        IconAbove = true;
        ButtonText.Style = TextStyles.ButtonText with { FontSize = 22 };
        ButtonIcon.Art(iconName);
        ButtonIcon.SetActive(true);
        Add(reddot);
    }

    public RedDot Reddot => reddot;

    /// <summary>The state the tab shows now: <see cref="Select"/> after its trigger, or the last state played.</summary>
    public string State { get; private set; } = Unselect;

    /// <summary>Replaces every click action of the tab by this one.</summary>
    public new void AddListener(OnButtonClickDelegate action)
    {
        RemoveAllListeners();
        base.AddListener(action);
    }

    public void Play(string clipName)
    {
        State = clipName == SelectIdle ? Select : clipName;
        SetCommonColor(State == Select ? CommonButtonColor.ORANGE : CommonButtonColor.DISABLE);
        if (clipName == SelectIdle)
            Nod(0.94f);
    }

    public void SetTrigger(string triggerName)
    {
        State = triggerName;
        SetCommonColor(CommonButtonColor.ORANGE);
        Nod(1.1f);
    }

    public void SetReddot(bool isActive) => reddot.Show(isActive);

    void Nod(float to)
    {
        Tweens.Kill(this);
        if (Scene is null)
            return;
        Tweens.Sequence(this)
            .Append(Tweens.Value(this, 1, to, 0.08f, s => LocalScale = new Vector3(s, s, 1)))
            .Append(Tweens.Value(this, to, 1, 0.14f, s => LocalScale = new Vector3(s, s, 1)).SetEase(Ease.OutBack))
            .SetTarget(this);
    }
}
