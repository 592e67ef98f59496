using Pelorin.Engine;

namespace Pelorin.Game.State;

/// <summary>
/// Where the player state keeps itself and whom it tells. <paramref name="Folder"/> holds the copies
/// beside the save (the last good copy, unreadable records); without one nothing is copied.
/// </summary>
public sealed record UserDataContext(SettingsStore Store, IStateTables Tables, IUserDataHost Host, SaveFolder? Folder = null);
