using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Tests.Support;
using SkiaSharp;

namespace Pelorin.Tests.Effects;

/// <summary>
/// The loaded game with a patch of cream shop floor and a node where a cat would stand; effects are
/// played there through the real effect manager, and counted or photographed at playing size.
/// </summary>
sealed class EffectStage : IDisposable
{
    /// <summary>World pixels per unit at the stage's default zoom on the reference screen.</summary>
    public const float PlayingPixelsPerUnit = 1334f / 18f;

    public static readonly Color Floor = Color.FromHex("#fff1d6");
    static readonly Color FloorDark = Color.FromHex("#fbe3bb");

    readonly DrawListRasterizer _rasterizer = new();
    readonly Camera _camera;

    public EffectStage()
    {
        Game = TestGame.Start();
        Game.StepUntil(() => Game.Loading.Fill >= 0.8f);
        var world = Game.Game.World;
        var floor = world.Add(new Node("floor") { LocalPosition = new Vector3(0, 0, 50) });
        for (var x = -6; x < 6; x++)
            for (var y = -6; y < 6; y++)
                floor.Add(new Node("tile") { LocalPosition2 = new Vector2(x + 0.5f, y + 0.5f) * 0.7f })
                    .AddComponent(new SpriteRenderer { Size = new Vector2(70), Tint = ((x + y) & 1) == 0 ? Floor : FloorDark, SortingLayer = -100 });
        Owner = world.Add(new Node("cat"));
        _camera = new Node("sheet camera").AddComponent(new Camera());
    }

    public TestGame Game { get; }
    public EffectManager Effects => Game.Game.EffectManager;

    /// <summary>A node standing where a cat or machine would, to carry the loops.</summary>
    public Node Owner { get; }

    /// <summary>Plays an effect the way its callers do: loops on the owner, the rest at a point.</summary>
    public EffectItem Show(VFX_Type key, bool loop, Action? pushed = null) => loop
        ? Effects.ShowLoopVFX(key, Owner, Vector3.Zero, pushed)!
        : Effects.ShowVFX(key, Vector2.Zero, pushed)!;

    /// <summary>The world around the origin drawn at playing size into a square of <paramref name="pixels"/>.</summary>
    public DrawList Draw(int pixels, Vector2 centre)
    {
        _camera.Node.LocalPosition2 = centre;
        _camera.Viewport = new RectF(0, 0, pixels, pixels);
        _camera.OrthographicSize = pixels / (2 * PlayingPixelsPerUnit);
        var list = new DrawList { Viewport = new Vector2(pixels), Background = Floor };
        WorldRenderer.Draw(Game.Game.World, _camera, list);
        list.Finish();
        return list;
    }

    /// <summary>How many quads the effects add to a frame (the floor not counted).</summary>
    public int EffectDraws()
    {
        _camera.Node.LocalPosition2 = Vector2.Zero;
        _camera.Viewport = new RectF(0, 0, 1000, 1000);
        _camera.OrthographicSize = 10;
        var list = new DrawList { Viewport = new Vector2(1000) };
        WorldRenderer.Draw(Effects.Node, _camera, list);
        WorldRenderer.Draw(Owner, _camera, list);
        return list.ItemCount;
    }

    public SKBitmap Photo(int pixels, Vector2 centre) => _rasterizer.Render(Draw(pixels, centre));

    public void Dispose()
    {
        _rasterizer.Dispose();
        Game.Dispose();
    }
}
