namespace Pelorin.Engine;

/// <summary>Something drawn with a colour that tweens and animations may change (sprite renderers, widgets).</summary>
public interface ITintable
{
    Color Tint { get; set; }
}
