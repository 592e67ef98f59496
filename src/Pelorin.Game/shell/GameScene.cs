using System.Globalization;
using Pelorin.Engine;
using Pelorin.Game.Data;

namespace Pelorin.Game.Shell;

/// <summary>
/// The spine of the game: at scene start it fixes the process settings, picks the language and
/// shows the loading gauge, then loads static data, the asset registries and player state strictly
/// one after another. It owns the stage in play and the lists of live actors.
/// </summary>
public sealed partial class GameScene : MonoSingleton<GameScene>
{
    public const string VersionKey = "Game_Version_Update_" + "AOS";

    Language _savedLanguage;
    bool isLoadComplete;
    bool isSkipTutorial;

    /// <summary>The game this scene runs in (set before the node joins the scene).</summary>
    public required PelorinGame Game { get; init; }

    public required LoadingPanel fullLoadingObject { get; init; }

    public NavMeshSurface? navMeshSurface { get; set; }

    public bool IsLoadComplete => isLoadComplete;

    public bool IsSkipTutorial => isSkipTutorial;

    /// <summary>The language chosen at scene start, used until player state has loaded.</summary>
    public Language SavedLanguage => _savedLanguage;

    public Action? NextStageCallBack { get; set; }

    public Action? NavUpdateCallBack { get; set; }

    public Action<long>? OfflineCallBack { get; set; }

    /// <summary>How far start-up has come: the gauge values it asked for, in order (0 to 1).</summary>
    public IReadOnlyList<float> GaugeRequests => _gaugeRequests;

    readonly List<float> _gaugeRequests = [];

    protected override void Start()
    {
        isLoadComplete = false;
        isSkipTutorial = false;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        _savedLanguage = ChooseLanguage();
        ShowFullLoading(0.2f, false);
        StartServices();
        StartRoutine(AnalyticsProcess(), nameof(AnalyticsProcess));
        StartRoutine(InitAD(), nameof(InitAD));
    }

    Language? ForcedLanguage() =>
        Game.Options.Language is { } forced && LanguageCodes.FromCode(forced) is var code && code != Language.None ? code : null;

    Language ChooseLanguage()
    {
        if (ForcedLanguage() is { } code)
            return code;
        var stored = Game.Store.HasKey(LanguageChoice.UserSettingKey) ? Game.Store.GetString(LanguageChoice.UserSettingKey) : null;
        return LanguageChoice.Choose(stored, Game.Platform.PreferredLanguages);
    }

    /// <summary>Whether this build may run: the remote version value, compared part by part.</summary>
    public bool CheckGameVersion() => VersionCheck.Passes(Game.Version, Game.RemoteValue(VersionKey));

    /// <summary>Half the world's resolution in low-spec mode, full otherwise.</summary>
    public void SetLowSpec(bool isLowSpec) => Game.WorldResolution = isLowSpec ? 0.5f : 1f;

    /// <summary>Stops every tween, lets go of analytics and asks the host to end the program. Nothing is saved here: every change was saved when made.</summary>
    public void KillApplication()
    {
        if (Node.Scene is { } scene)
            Tweens.KillAll(scene);
        Services.Qob_Analytics.ReleaseApp();
        Game.Platform.RequestQuit();
    }

    /// <summary>Rebuilds the navigation mesh after a second, then tells the listeners.</summary>
    public void UpdateNavMesh() => StartRoutine(UpdateNavMeshProcess(), nameof(UpdateNavMeshProcess));

    IEnumerable<Wait> UpdateNavMeshProcess()
    {
        yield return Wait.Seconds(1);
        if (navMeshSurface is null)
            yield break;
        var build = navMeshSurface.RebuildAsync();
        yield return Wait.Until(() => build.IsCompleted);
        NavUpdateCallBack?.Invoke();
    }
}
