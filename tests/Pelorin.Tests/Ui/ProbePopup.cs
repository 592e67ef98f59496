/*
 * Gives popup tests a real PopupBase whose life can be read back as a list of method names. Each
 * override logs first and then runs the base behaviour, so the popup acts like any other.
 */
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.Ui;

namespace Pelorin.Tests.Ui;

/// <summary>A popup with a paying button that records each step of its life.</summary>
sealed class ProbePopup : PopupBase
{
    public readonly List<string> Calls = [];
    public readonly CommonButton Reward = new(CommonButtonColor.GREEN, "Take");
    public int Paid;

    public ProbePopup() : base("probe") => Reward.AddListener(() => Paid++);

    protected override Widget Build() => new Dialog("Probe") { Reward };

    /// <summary>
    /// Logging comes before the base call so that nested calls appear in the order they begin, with
    /// ShowPopup ahead of InitializePopup.
    /// </summary>
    public override void InitializePopup() { Calls.Add(nameof(InitializePopup)); base.InitializePopup(); }
    public override void ShowPopup() { Calls.Add(nameof(ShowPopup)); base.ShowPopup(); }
    public override void OnOpenComplete() { Calls.Add(nameof(OnOpenComplete)); base.OnOpenComplete(); }
    public override void OnClickClose() { Calls.Add(nameof(OnClickClose)); base.OnClickClose(); }
    public override void ClosePopup() { Calls.Add(nameof(ClosePopup)); base.ClosePopup(); }

    /// <summary>Registers and opens it, as a show operation does.</summary>
    public ProbePopup OpenIn(PopupManager manager)
    {
        // A reopened popup already has its parent, so it is added to the layer only once.
        if (Parent is null)
            manager.Layer.Add(this);
        manager.AddPopup(this);
        ShowPopup();
        return this;
    }
}
