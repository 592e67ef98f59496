using System.Globalization;
using Pelorin.Engine;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class UIManager
{
    /// <summary>A problem on the stage that a notice bubble points at.</summary>
    public readonly record struct noticeData(int Index, Node? Transform, Sprite? Sprite);

    readonly List<noticeData> _currentNoticeData = [];
    int _titleStage;
    bool _titleListening;

    public IReadOnlyList<noticeData> CurrentNotices => _currentNoticeData;

    public void AddNotice(int issueIndex, Node? targetTransform, Sprite? iconSprite)
    {
        _currentNoticeData.Add(new noticeData(issueIndex, targetTransform, iconSprite));
        ShowNoticeBubble();
    }

    public void RemoveNotice(int issueIndex)
    {
        _currentNoticeData.RemoveAll(n => n.Index == issueIndex);
        ShowNoticeBubble();
    }

    /// <summary>Bubble i shows notice i; notices beyond the bubbles wait until earlier ones go.</summary>
    public void ShowNoticeBubble()
    {
        for (var i = 0; i < NoticeBubbles.Count; i++)
        {
            if (i < _currentNoticeData.Count)
                NoticeBubbles[i].Init(_currentNoticeData[i].Index, _currentNoticeData[i].Transform, _currentNoticeData[i].Sprite);
            else
                NoticeBubbles[i].SetActive(false);
        }
    }

    public void InitNotice()
    {
        _vipNoticeBubble?.SetActive(false);
        _currentNoticeData.Clear();
        foreach (var bubble in NoticeBubbles)
            bubble.SetActive(false);
    }

    /// <summary>
    /// Names the stage over its progress bar, in the player's language. One listener serves every
    /// stage: each build only changes the number it shows.
    /// </summary>
    public void SetStageProgressTitle(int stageIndex)
    {
        _titleStage = stageIndex;
        if (!_titleListening && Data is { } data)
        {
            _titleListening = true;
            data.UserSettingData.AddChangeLanguageEvent(ShowStageTitle, true);
        }
        ShowStageTitle();
    }

    void ShowStageTitle() =>
        StageProgressTitle.Text = string.Format(CultureInfo.InvariantCulture, "Mart.{0} {1}", _titleStage, UiTexts.Get(UiTexts.Progress));

    public void InitStageProgress() => ShowStageProgress();

    /// <summary>Half the bar for facilities bought, half for prices raised.</summary>
    public void ShowStageProgress()
    {
        if (Data is { } data)
            StageProgressBar.Amount = (data.UserStageData.GetPurchasedFacilitysProcess() + data.UserStageData.GetPriceUpgradeProgress()) * 0.5f;
    }

    public void SetFacilityProgress() => ShowStageProgress();

    public void SetPoductProgress() => ShowStageProgress();

    /// <summary>
    /// Gives a message to a toast: the first one not showing, else the one shown longest, which
    /// restarts. The chosen toast is drawn over the others.
    /// </summary>
    public void ShowToastMessage(string text, string value0)
    {
        var ordered = Toasts.OrderBy(t => t.IsShowing ? 0 : 1).ToList();
        Toasts.Clear();
        Toasts.AddRange(ordered);
        var toast = Toasts.FirstOrDefault(t => !t.IsShowing) ?? Toasts[0];
        toast.ShowToastMessage(text, value0);
        toast.SetAsLastSibling();
    }
}
