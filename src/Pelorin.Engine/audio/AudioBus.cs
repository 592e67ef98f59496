namespace Pelorin.Engine;

/// <summary>The two groups that the settings switch and scale on their own.</summary>
public enum AudioBus
{
    Music,
    Effects,
}
