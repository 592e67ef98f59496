namespace Pelorin.Engine;

/// <summary>Something whose colour a tween or an effect can change.</summary>
public interface ITintable { Color Tint { get; set; } }
