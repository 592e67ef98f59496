using Pelorin.Game.State;

namespace Pelorin.Game.Shell;

/// <summary>What the player state tells the scene: the narrow way out of state/ into the rest of the game.</summary>
public sealed partial class GameScene : IUserDataHost
{
    void IUserDataHost.ApplySettings(bool isSFXOn, bool isBGMOn, bool isHaptic, bool isLowSpec)
    {
        SoundManager.Instance?.SetSFXEnable(isSFXOn);
        SoundManager.Instance?.SetBGMEnable(isBGMOn);
        HapticManager.Instance?.SetHapticEnable(isHaptic);
        SetLowSpec(isLowSpec);
    }

    bool IUserDataHost.IsSkipTutorial => isSkipTutorial;

    string IUserDataHost.DeviceLanguage => Game.Platform.PreferredLanguages.FirstOrDefault() ?? "en";

    void IUserDataHost.Quit() => KillApplication();
}
