using Microsoft.Extensions.Configuration;
using Pelorin.Engine;
using Pelorin.Game.State;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Ui;

namespace Pelorin.Game.Shell;

/// <summary>
/// The whole game as a host runs it: the scene with its interface, camera and mixer, the player's
/// stored settings and the start-up that <see cref="GameScene"/> drives. The window, the tests and
/// the pilot all run this same object with their own clock, seed and input.
/// </summary>
public sealed partial class PelorinGame : IGame
{
    public const string SaveFileName = "save.db";
    public const string SettingsFileName = "settings.json";

    readonly AudioMixer _mixer = new();
    StartupException? _fatal;
    bool _disposed, _paused;

    public PelorinGame(GameOptions options, IPlatform platform)
    {
        Options = options;
        Platform = platform;
        Debug.isDebugBuild = options.Debug;
        Settings = LoadSettings(options);
        Content = new GameContent(options.ContentDirectory, options.CacheDirectory ?? Path.Combine(options.DataDirectory, "cache"));
        if (!Directory.Exists(options.ContentDirectory))
            throw new StartupException($"The game's content folder {options.ContentDirectory} is missing; reinstall the game.");
        SaveFolder = new SaveFolder(options.DataDirectory, SaveFileName);
        Store = OpenStore(SaveFolder, options.Time);
        _committer = new SaveCommitter(Store);
        _committer.WriteFailed += OnSaveWriteFailed;
        Sim.ActorTemplates.Register();
        Sim.StagePoolTemplates.Register();
        Sim.StaffTemplates.Register();
        Sim.GuardTemplates.Register();
        PopupTemplates.Register();
        try
        {
            Scene = new Scene(options.Seed);
            Ui = new UiRoot(platform: platform);
            Scene.Root.Add(Ui);
            World = Scene.Root.Add(new Node("World"));
            Camera = World.Add(new Node("Main Camera")).AddComponent(new Camera());
            CameraManager = Camera.Node.AddComponent(new CameraManager());
            EffectManager = World.Add(new Node(nameof(EffectManager))).AddComponent(new EffectManager());
            // Walkers keep a little more than the cat's own reach from furniture, so that a path never grazes a corner the cat would catch on.
            NavMeshSurface = World.Add(new Node("NavMeshSurface")).AddComponent(new NavMeshSurface { Settings = new NavMeshBuildSettings { AgentRadius = 0.4f } });
            Interface = HudLayout.Build(Ui);
            _ = PopupManager.Instance!.PopupRoulette;
            Interface.AddComponent(new StageScreens());
            Interface.AddComponent(new TutorialManager());
            CameraManager.IsPopupOpen = () => PopupManager.Instance?.IsPopup == true;
            Sim.FacilityNextStage.ShowStageSituation = () => PopupManager.Instance?.ShowStageSituationPopup();
            LoadingPanel = Ui.Add(new LoadingPanel(ResourcesLoader.Preload(Content, ResourcesLoader.Atlas_UI_Common)));
            GameScene = Scene.Root.Add(new Node(nameof(GameScene))).AddComponent(new GameScene { Game = this, fullLoadingObject = LoadingPanel });
            GameScene.navMeshSurface = NavMeshSurface;
            GameScene.ShowOfflinePopup = (savedTick, seconds) => PopupManager.Instance?.ShowOfflinePopup(savedTick, seconds);
            GameScene.BuildPlayerArea(World);
            GameScene.Node.AddComponent(new HapticManager());
            ConfigureCloud();
            if (options.Debug)
                Ui.Add(GameScene.Node.AddComponent(new FrameManager { Time = options.Time }).Overlay);
        }
        catch (ContentException e)
        {
            Store.Dispose();
            ReleaseStatics();
            throw new StartupException($"The game's content is broken: {e.Message}", e);
        }
        catch
        {
            Store.Dispose();
            ReleaseStatics();
            throw;
        }
    }

    public GameOptions Options { get; }
    public IPlatform Platform { get; }
    public IConfiguration Settings { get; }
    public GameContent Content { get; }
    public SettingsStore Store { get; }

    /// <summary>The save's folder: the good copy, unreadable records and set-aside saves live beside it.</summary>
    public SaveFolder SaveFolder { get; }

    readonly SaveCommitter _committer;

    /// <summary>Raised once when the save cannot be written (a full disk); writes go on being retried each step.</summary>
    public event Action<Exception>? SaveWriteFailed;

    /// <summary>The disk refused the save: the player is told once, and the writes go on being retried each step.</summary>
    internal void OnSaveWriteFailed(Exception e)
    {
        UIManager.ShowToastMessage(UiTexts.Get(UiTexts.SaveFailing), "");
        SaveWriteFailed?.Invoke(e);
    }
    public Scene Scene { get; }
    public UiRoot Ui { get; }

    /// <summary>Parent of everything drawn through the camera.</summary>
    public Node World { get; }

    public Camera Camera { get; }
    public CameraManager CameraManager { get; }
    public NavMeshSurface NavMeshSurface { get; }
    public EffectManager EffectManager { get; }

    /// <summary>The display over the world and the popup layers (under the loading panel).</summary>
    public Widget Interface { get; }

    public UIManager UIManager => Interface.GetComponent<UIManager>()!;
    public PopupManager PopupManager => Interface.GetComponentInChildren<PopupManager>()!;

    public LoadingPanel LoadingPanel { get; }
    public GameScene GameScene { get; }
    public AudioMixer Mixer => _mixer;
    public IAudioSource Audio => _mixer;

    /// <summary>The resolution the world is drawn at: 1, or 0.5 in low-spec mode.</summary>
    public float WorldResolution { get; set; } = 1;

    /// <summary>The version of this build, as the remote version check compares it.</summary>
    public string Version => typeof(PelorinGame).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>A remote configuration value (remote-config.json in the data folder); empty when absent or not fetched.</summary>
    public string RemoteValue(string key) => Services.Qob_Analytics.getRemoteValueStr(key);

    /// <summary>The screens the pilot can photograph, each with the routine that brings it up.</summary>
    public IReadOnlyList<ShotTarget> Shots =>
    [
        new("LoadingScreen", ShowLoadingScreen),
        new("Stage01", ShowFirstStage),
        .. UiShots.For(this),
        .. BankShots.For(this),
        .. WardrobeShots.For(this),
        .. ShopShots.For(this),
        new("AdvertRewarded", AdvertShots.Rewarded),
        new("AdvertInterstitial", AdvertShots.Interstitial),
        // Before the shots that buy the guard and the bakery's machines, while the first counter is for sale.
        .. TutorialShots.For(this),
        .. RewardShots.For(this),
        .. GuardShots.For(this),
        // Last, since it leaves the first market for the second.
        .. Sim.StageShots.Built(this, 2, (4, 2.5f), (11, 2.5f), (18, 2.5f)),
    ];

    IEnumerable<Wait> ShowFirstStage()
    {
        yield return Wait.Until(() => GameScene.CurrentStage?.IsBuilt == true && !LoadingPanel.IsShown || GameScene.StageLoadError is not null || _fatal is not null);
        // Long enough for the farm to grow its first pieces and the camera to settle on the cat.
        yield return Wait.Seconds(4);
    }

    IEnumerable<Wait> ShowLoadingScreen()
    {
        // The gauge's last stop before player state, with its tip showing.
        yield return Wait.Until(() => LoadingPanel.Fill >= 0.8f - 1e-4f || _fatal is not null);
    }

    public void Step()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_fatal is not null)
            throw _fatal;
        SoundManager.Instance?.Update();
        Scene.Step();
        _committer.Commit();
        if (_fatal is not null)
            throw _fatal;
    }

    public void Draw(DrawList list)
    {
        list.WorldResolution = WorldResolution;
        list.Background = LoadingPanel.Background;
        list.Pass = DrawPass.World;
        Camera.Viewport = new RectF(0, 0, list.Viewport.X, list.Viewport.Y);
        WorldRenderer.Draw(World, Camera, list);
        Ui.Draw(list);
    }

    /// <summary>The window went to the background: the scene records the moment, and what was written is on disk before the player leaves.</summary>
    public void Pause()
    {
        _paused = true;
        if (_fatal is null)
            GameScene.OnApplicationPause(true);
        Store.Commit();
    }

    public void Resume()
    {
        _paused = false;
        if (_fatal is null)
            GameScene.OnApplicationPause(false);
        Store.Commit();
    }

    /// <summary>Minimised: notifications that fall due are shown through the desktop's notifier.</summary>
    public void WhilePaused() => (Services.Qob_LocalPush.Service as Services.LocalNotifications)?.DeliverDue();

    /// <summary>Stops the game with one sentence for the player (content that cannot be used).</summary>
    internal void Fail(Exception e)
    {
        var sentence = e switch
        {
            ContentException c => $"The game's content is broken: {c.Message}",
            StartupException s => s.Sentence,
            _ => $"The game could not start: {e.Message}",
        };
        Log.Error(sentence);
        _fatal ??= new StartupException(sentence, e);
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        try
        {
            if (_fatal is null)
            {
                // A game ended without a pause was played to its last moment: that is not time away.
                if (!_paused && GameScene.IsLoadComplete)
                    UserData.Instance.UserTimeData.SetRecentAccessTime();
                Store.Commit();
            }
        }
        finally
        {
            SoundManager.Instance?.WaitForRenders(TimeSpan.FromSeconds(10));
            Scene.Root.Destroy();
            Store.Dispose();
            ReleaseStatics();
        }
    }

    /// <summary>One game per process at a time: the registries it filled are forgotten with it.</summary>
    static void ReleaseStatics()
    {
        Tables.SetInstance(null);
        GameConfig.Reset();
        ScriptableBase<PrefabManager>.SetInstance(null);
        ScriptableBase<SoundManager>.SetInstance(null);
        ScriptableBase<ColorManager>.SetInstance(null);
        PrefabManager.ReleaseScene();
        ResourcesLoader.Release();
        UserData.Context = null;
        UserData.Release();
        Qob_SaveLoad.Release();
        CloudRestore.ForgetListeners();
        MonoSingleton<GameScene>.Release();
        MonoSingleton<HapticManager>.Release();
        MonoSingleton<CameraManager>.Release();
        MonoSingleton<EffectManager>.Release();
        MonoSingleton<UIManager>.Release();
        MonoSingleton<PopupManager>.Release();
        MonoSingleton<StageScreens>.Release();
        MonoSingleton<TutorialManager>.Release();
        UiArt.Release();
        Services.ServiceSetup.Release();
    }

    internal void BindSound(SoundManager sound) =>
        sound.Bind(_mixer,
            Number("Sound:MusicVolume", 1f),
            Number("Sound:EffectsVolume", 1f),
            Number("Sound:MaxEffectDistance", 30f));

    /// <summary>A number from the settings; the fallback when it is absent or not a number.</summary>
    public float Number(string key, float fallback) =>
        float.TryParse(Settings[key], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : fallback;
}

/// <summary>A screen the pilot can photograph: its file name and the routine that brings it up.</summary>
public sealed record ShotTarget(string Name, Func<IEnumerable<Wait>> BringUp);
