using Pelorin.Engine;

namespace Pelorin.Game.Sim;

/// <summary>The pieces a facility's template gave it, by role, as the stage builder made them.</summary>
public sealed class FacilityParts
{
    public Dictionary<string, ColliderTrigger> Zones { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, ProductStacker> Stacks { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, Node> Points { get; } = new(StringComparer.Ordinal);
    public List<Node> Rally { get; } = [];
    public List<Node> Bubbles { get; } = [];

    /// <summary>The drawing that shows the facility's product (a shelf's sign).</summary>
    public SpriteRenderer? ProductSign { get; set; }

    public FacilityTemplate Template { get; set; } = new();

    public ColliderTrigger? Zone(string role) => Zones.GetValueOrDefault(role);

    public ProductStacker? Stack(string role) => Stacks.GetValueOrDefault(role);

    public Node? Point(string role) => Points.GetValueOrDefault(role);
}
