using Pelorin.Engine;
using SkiaSharp;

namespace Pelorin.ArtProof;

/// <summary>What one market's mocks draw of their own, around the floor, walls and HUD that every market shares.</summary>
sealed record MarketMock
{
    /// <summary>The market's world atlas.</summary>
    public required string Atlas { get; init; }

    /// <summary>The scenery behind the market, drawn before the floor.</summary>
    public required Action<Placer, SpritePainter> Behind { get; init; }

    /// <summary>The back wall's windows, door and trimmings, over its plain segments.</summary>
    public required Action<Placer, SpritePainter> Wall { get; init; }

    /// <summary>Everything on and in front of the floor, from the back to the front, with the goods atlas.</summary>
    public required Action<Placer, Atlas> Inside { get; init; }

    /// <summary>The world bubbles over the market.</summary>
    public required Action<MockBubbles> Bubbles { get; init; }

    /// <summary>What hangs on each wall segment of the far end.</summary>
    public Action<Placer, float> FarWallSegment { get; init; } = (_, _) => { };

    /// <summary>The far end's machines and bin, between the staff marker and the expansion.</summary>
    public required Action<Placer, Atlas> FarInside { get; init; }

    /// <summary>The far end's front: the VIP bay and what stands beside it.</summary>
    public required Action<Placer, Atlas> FarFront { get; init; }

    /// <summary>The notice over a far-end machine: its grid place and icon.</summary>
    public required (float X, float Y, string Icon) FarNotice { get; init; }

    /// <summary>The expansion's price.</summary>
    public required string FarPrice { get; init; }
}
