using Pelorin.Engine;

namespace Pelorin.Game.Shell;

/// <summary>The drawings of the effects atlas, by name.</summary>
public static class EffectSprites
{
    public const string FX_Smoke_Puff = nameof(FX_Smoke_Puff);
    public const string FX_Dot = nameof(FX_Dot);
    public const string FX_Sparkle = nameof(FX_Sparkle);
    public const string FX_Star = nameof(FX_Star);
    public const string FX_Heart = nameof(FX_Heart);
    public const string FX_Coin = nameof(FX_Coin);
    public const string FX_Arrow = nameof(FX_Arrow);
    public const string FX_Gear = nameof(FX_Gear);
    public const string FX_Clock = nameof(FX_Clock);
    public const string FX_Z = nameof(FX_Z);
    public const string FX_Pop_Ring = nameof(FX_Pop_Ring);
    public const string FX_Aura_Ring = nameof(FX_Aura_Ring);

    public static readonly string[] All =
        [FX_Smoke_Puff, FX_Dot, FX_Sparkle, FX_Star, FX_Heart, FX_Coin, FX_Arrow, FX_Gear, FX_Clock, FX_Z, FX_Pop_Ring, FX_Aura_Ring];

    /// <summary>The drawing, or none before the atlas has loaded (a particle then draws as a plain square).</summary>
    public static Sprite? Get(string name) => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Effects, name);
}
