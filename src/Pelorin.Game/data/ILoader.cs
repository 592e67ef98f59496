namespace Pelorin.Game.Data;

/// <summary>A singleton data asset that builds its run-time structures right after it has been read.</summary>
public interface ILoader
{
    void Load();
}
