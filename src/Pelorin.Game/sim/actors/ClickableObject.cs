using Pelorin.Engine;

namespace Pelorin.Game.Sim;

/// <summary>A tap target in the world: its box is the area a tap must hit, its action what the tap does.</summary>
public sealed class ClickableObject : Component
{
    Action? clickCB;

    public required BoxCollider2D boxCollider { get; init; }

    public void SetClickAction(Action? action) => clickCB = action;

    public void OnObjClicked() => clickCB?.Invoke();

    public void OnOffCollider(bool isOn) => boxCollider.Enabled = isOn;

    public void SetColliderSize() { }
}
