using Microsoft.Extensions.Configuration;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.State;

namespace Pelorin.Game.Shell;

public sealed partial class GameScene
{
    /// <summary>The tune under the loading screen, until the stage plays its own.</summary>
    public const string LoadingTune = "BGM_Loading";

    IEnumerable<Wait> AnalyticsProcess()
    {
        yield return Wait.Until(Qob_Analytics.IsInitFinish);
        // Signing in is not waited for: the cloud save asks again when it finds the player signed out.
        Qob_GameServices.instance.InitGameServices();
        ShowFullLoading(0.4f, false);
        StartRoutine(ResourcesProcess(), nameof(ResourcesProcess));
    }

    /// <summary>Held items and costumes are drawn by the icons their rows name.</summary>
    static void BindIconNames()
    {
        ResourcesLoader.ItemIconName = id => Tables.Instance?.GetTable<ItemTable>()?.GetData(id)._Icon;
        ResourcesLoader.CostumeIconName = id => Tables.Instance?.GetTable<CostumeTable>()?.GetData(id)._Icon;
    }

    IEnumerable<Wait> ResourcesProcess()
    {
        var content = Game.Content;
        var scene = Node.Scene!;
        IEnumerable<Wait>[] loaders =
        [
            Tables.Create(() => Tables.ReadAll(content.ContentDirectory)),
            Then(() =>
            {
                SetTipText(_savedLanguage);
                BindIconNames();
            }),
            ResourcesLoader.InitAtlas(content),
            Then(EffectTemplates.Register),
            ScriptableBase<PrefabManager>.Init(content),
            Then(() => { }, () => PrefabManager.Instance!.InitPool(scene)),
            ScriptableBase<SoundManager>.Init(content),
            Then(() =>
            {
                Game.BindSound(SoundManager.Instance!);
                SoundManager.Instance!.PlayBGM(LoadingTune, loop: true);
                ScriptableBase<ColorManager>.InitLocal(content);
            }),
        ];
        foreach (var loader in loaders)
        {
            var failed = false;
            yield return Wait.For(Guarded(loader, () => failed = true));
            if (failed)
                yield break;
        }
        ShowFullLoading(0.6f, false);
        StartRoutine(GameInitProcess(), nameof(GameInitProcess));
    }

    static IEnumerable<Wait> Then(Action action, Func<IEnumerable<Wait>>? next = null)
    {
        action();
        if (next is not null)
            foreach (var w in next())
                yield return w;
    }

    /// <summary>
    /// Runs a loader; content it cannot use stops start-up with one sentence for the player
    /// instead of leaving the gauge standing forever.
    /// </summary>
    IEnumerable<Wait> Guarded(IEnumerable<Wait> loader, Action failed)
    {
        using var steps = loader.GetEnumerator();
        while (true)
        {
            Wait current;
            try
            {
                if (!steps.MoveNext())
                    yield break;
                current = steps.Current;
            }
            catch (Exception e)
            {
                failed();
                Game.Fail(e);
                yield break;
            }
            yield return current;
        }
    }

    IEnumerable<Wait> GameInitProcess()
    {
        if (!CheckGameVersion())
        {
            // Start-up ends here: the player is asked to update and nothing else of the game starts.
            var popup = Ui.PopupManager.Instance?.ShowUpdatePopup(Texts.UpdateTitle, Texts.UpdateMain, 0, Texts.UpdateButton, OpenStorePage, _savedLanguage);
            if (popup is null)
                fullLoadingObject.ShowMessage(GameUtil.GetDes(Texts.UpdateTitle, _savedLanguage), GameUtil.GetDes(Texts.UpdateMain, _savedLanguage));
            yield break;
        }
        ShowFullLoading(0.8f, false);
        SetTipText(_savedLanguage);
        // A debug build may open a bench scene in place of the game.
        if (Sim.DebugBenches.TryOpen(Game))
            yield break;
        TimeHelper.Init(Game.Options.Time);
        UserData.Context = new UserDataContext(Game.Store, new TablesStateView(Tables.Instance!), this, Game.SaveFolder);
        UserData.Instance.LoadAllUserData(() =>
        {
            // A language forced from the command line (the pilot's pictures) outlives the stored one.
            if (ForcedLanguage() is { } forced && forced != UserData.Instance.UserSettingData.UserLanguage)
                UserData.Instance.UserSettingData.SetLanguage(forced);
            isLoadComplete = true;
            InitStage(false);
            SetTipText(UserData.Instance.UserSettingData.UserLanguage);
        });
    }

    /// <summary>The setting that holds the address of the game's store page; empty, the game's own pages stand in.</summary>
    public const string StoreLinkKey = "Links:Store";

    /// <summary>The page the update button opens, or null when neither address is set.</summary>
    public static string? StorePage(IConfiguration settings) =>
        settings[StoreLinkKey] is { Length: > 0 } store ? store
        : settings[Ui.SupportLinks.PagesKey] is { Length: > 0 } pages ? pages
        : null;

    void OpenStorePage() => Ui.SupportLinks.Open(Game.Platform, StorePage(Game.Settings));

    /// <summary>Shows the loading panel and moves its gauge to <paramref name="endValue"/> over a second.</summary>
    public void ShowFullLoading(float endValue, bool isInit)
    {
        _gaugeRequests.Add(endValue);
        fullLoadingObject.Show(endValue, isInit);
    }

    /// <summary>Fills the gauge, holds a moment, hides the panel and then calls back.</summary>
    public void KillFullLoading(Action? callBack) => fullLoadingObject.Finish(callBack);

    /// <summary>A loading tip drawn at random among the configured ones; none configured, no tip.</summary>
    public void SetTipText(Language language)
    {
        // An id of 0 is a tip slot left empty in the configuration, not a text to show.
        var tips = GameConfig.TipTextIndexes.Select(f => (int)f).Where(id => id != 0).ToArray();
        if (tips.Length == 0)
        {
            fullLoadingObject.TipText = "";
            return;
        }
        var pick = tips[Node.Scene!.CosmeticRandom.Range(0, tips.Length)];
        fullLoadingObject.TipText = GameUtil.GetDes(pick, language);
    }
}
