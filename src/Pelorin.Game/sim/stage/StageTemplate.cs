using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelorin.Game.Sim;

/// <summary>
/// A stage as the designer writes it in content/stages: the floor, its margins, doors, scenery and
/// the facilities in level order, each placed on the floor grid from a reusable facility template.
/// </summary>
public sealed record StageTemplate
{
    /// <summary>Floor width in grid units before any expansion.</summary>
    public float InitWidth { get; init; } = 10;

    /// <summary>Floor depth in grid units (from the front edge to the back wall).</summary>
    public float Depth { get; init; } = 6;

    /// <summary>Depth in grid units of the lawn in front of the floor where the farms stand, walkable like the floor.</summary>
    public float Yard { get; init; }

    public Margins Gaps { get; init; } = new();

    /// <summary>The colour of the ground around the market ("#rrggbb"): sand, meadow, paving by night; a meadow when unset.</summary>
    public string? Ground { get; init; }

    /// <summary>Grid x positions of the windows in the back wall.</summary>
    public List<float> Windows { get; init; } = [];

    public float[]? PlayerStart { get; init; }

    public int DoorCount { get; init; } = 1;

    public List<DoorPlace> Doors { get; init; } = [];

    public List<Decoration> Decorations { get; init; } = [];

    /// <summary>Where smoke plays when expansion group N opens, by group number.</summary>
    public Dictionary<int, List<float[]>> ExpansionEffects { get; init; } = [];

    public List<FacilityPlace> Facilities { get; init; } = [];
}

public sealed record Margins(float Left = 2, float Right = 2, float Top = 3, float Bottom = 4);

/// <summary>A door in the back wall: where customers walk to, and where they appear (off the floor).</summary>
public sealed record DoorPlace(float[] At, float[] Spawn);

/// <summary>
/// Scenery: a world sprite, or a composite with a motion of its own ("Tree", "Windmill", "Sign", "Chimney"), at a grid point.
/// Side "top" and "bottom" scenery belongs to an expansion group; "right" follows the floor's right edge.
/// Sway rocks it about its pivot; bob lifts and lowers it, as a boat on the swell or a lantern on its string.
/// A timeline plays its steps each time the piece comes into the world: when the stage is built, and
/// for a wing's scenery again when the wing opens.
/// </summary>
public sealed record Decoration(string Sprite, float[] At, float Scale = 1, bool Sway = false, string Side = "bottom", int Group = 0, bool Bob = false,
    List<SceneryStep>? Timeline = null);

/// <summary>
/// One step of a piece of scenery's timeline, <c>startTime</c> seconds after the piece comes into
/// the world: it shows or hides the piece's drawing and sets off its moves.
/// </summary>
public sealed record SceneryStep(string Description = "", float StartTime = 0, bool? Show = null, List<SceneryMove>? Moves = null);

/// <summary>The piece glides in a straight line from one grid point to another in <c>duration</c> seconds.</summary>
public sealed record SceneryMove(float[] From, float[] To, float Duration);

/// <summary>One facility of the stage: a facility template by name, where it stands, and what it changes.</summary>
public sealed record FacilityPlace(string Template, float[] At, FacilityOverrides? Set = null);

/// <summary>Values a stage may change on a facility template for one placement.</summary>
public sealed record FacilityOverrides
{
    public float? ProcessTime { get; init; }
    public float? ProductThreshold { get; init; }
    public bool? Flip { get; init; }
}

/// <summary>Reads stage, facility and machine templates; the same reader serves the game and the content check.</summary>
public static class StageTemplates
{
    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>"Stages/Stage" and the stage number with at least two digits.</summary>
    public static string Address(int stageIndex) => $"Stages/Stage{stageIndex:00}";

    public static string StagePath(string contentDirectory, int stageIndex) =>
        Path.Combine(contentDirectory, "stages", $"Stage{stageIndex:00}.json");

    public static string FacilityPath(string contentDirectory, string name) =>
        Path.Combine(contentDirectory, "stages", "facilities", name + ".json");

    /// <summary>"Machines/{Concept or Common}/{machine id}".</summary>
    public static string MachinePath(string contentDirectory, string folder, int machineIndex) =>
        Path.Combine(contentDirectory, "stages", "machines", folder, machineIndex + ".json");

    public static StageTemplate LoadStage(string contentDirectory, int stageIndex) =>
        Read<StageTemplate>(StagePath(contentDirectory, stageIndex), Address(stageIndex));

    public static FacilityTemplate LoadFacility(string contentDirectory, string name) =>
        Read<FacilityTemplate>(FacilityPath(contentDirectory, name), "facility template " + name);

    public static MachineModel LoadMachine(string contentDirectory, string folder, int machineIndex) =>
        Read<MachineModel>(MachinePath(contentDirectory, folder, machineIndex), $"Machines/{folder}/{machineIndex}");

    static T Read<T>(string path, string shown)
    {
        if (!File.Exists(path))
            throw new StageLoadException($"{shown} is missing.");
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Json) ?? throw new StageLoadException($"{shown} is empty.");
        }
        catch (JsonException e)
        {
            throw new StageLoadException($"{shown} cannot be read: {e.Message}");
        }
    }
}

/// <summary>A stage template that cannot be built; the message names the stage or the level.</summary>
public sealed class StageLoadException(string message) : Exception(message);
