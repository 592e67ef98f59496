using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>
/// A reusable facility as data: its kind, what it looks like, its footprint on the floor, its
/// zones, the columns of its stacks, where customers and workers stand and where bubbles float.
/// Points are grid offsets from the footprint's centre; H lifts a point upright, in reference units.
/// </summary>
public sealed record FacilityTemplate
{
    public FacilityType Kind { get; init; }

    /// <summary>Footprint in grid units (x along the front edge, y towards the back wall).</summary>
    public float[] Footprint { get; init; } = [1, 1];

    /// <summary>Whether the bought body can be walked through.</summary>
    public bool Walkable { get; init; }

    /// <summary>The bought body's drawings, back to front.</summary>
    public List<Part> Body { get; init; } = [];

    /// <summary>Drawings shown only while the facility waits to be bought (besides the purchase zone).</summary>
    public List<Part> Offer { get; init; } = [];

    public Zone Purchase { get; init; } = new([0, -1.1f], [1.5f, 1.2f]);

    /// <summary>Zones by role: "product", "money", "input", "output", "repair", "door".</summary>
    public Dictionary<string, Zone> Zones { get; init; } = [];

    /// <summary>Stacks by role ("product", "money", "output", "input0", "input1"): the points of their columns.</summary>
    public Dictionary<string, StackPlace> Stacks { get; init; } = [];

    public List<Point> Rally { get; init; } = [];

    public List<Point> Bubbles { get; init; } = [];

    /// <summary>Named points: "vfx", "bag", "machine" (where money appears), "trash", "repair", "clock", "staff", "bubble", "star", "exit".</summary>
    public Dictionary<string, Point> Points { get; init; } = [];

    /// <summary>The working animator: a drawing per state, by state name.</summary>
    public Dictionary<string, string> Animator { get; init; } = [];

    /// <summary>Which body part the working animator drives (index into <see cref="Body"/>).</summary>
    public int AnimatedPart { get; init; } = -1;

    /// <summary>A visitor's vehicle (the VIP car), drawn at the footprint's centre where it parks.</summary>
    public List<Part> Car { get; init; } = [];

    /// <summary>Seconds the vehicle takes to drive between its "exit" point and its place.</summary>
    public float MoveTime { get; init; } = 1.5f;

    /// <summary>A farm's sound as it starts a crop; none keeps it quiet.</summary>
    public SFXType GrowSfx { get; init; }

    public float ProductThreshold { get; init; } = 0.2f;
    public float ProcessTime { get; init; } = 3;
    public float AnimationTime { get; init; } = 0.1f;
    public float InputTimeThreshold { get; init; } = 0.15f;
    public float OutputTimeThreshold { get; init; } = 0.2f;
    public float MoneyThreshold { get; init; } = 0.1f;
}

/// <summary>A drawing at a grid offset, lifted by H reference units; "Product" draws the facility's product icon instead.</summary>
public sealed record Part(string Sprite, float[]? At = null, float H = 0, float Scale = 1, bool Sway = false, bool Bob = false)
{
    public const string Product = "Product";
}

/// <summary>A zone of the floor: its centre offset and size in grid units.</summary>
public sealed record Zone(float[] At, float[] Size);

public sealed record StackPlace(List<Point> Columns, float Height = 0.16f, float Scale = 1);

/// <summary>A point of a facility; a named point may carry a drawing that shows and hides with it (the counter's paper bag).</summary>
public sealed record Point(float X, float Y, float H = 0, string? Sprite = null);

/// <summary>A machine's model: its drawings and a drawing per animator state.</summary>
public sealed record MachineModel
{
    public List<Part> Parts { get; init; } = [];

    public Dictionary<string, string> Animator { get; init; } = [];

    public int AnimatedPart { get; init; }
}
