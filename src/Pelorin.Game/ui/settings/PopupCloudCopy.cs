using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using static Pelorin.Game.Services.Qob_SaveLoad;

namespace Pelorin.Game.Ui;

/// <summary>
/// The two cloud screens: a cloud, what the button does, where the copy is kept, the date of the
/// copy in the cloud (asked once, then remembered) and the one button.
/// </summary>
public abstract class PopupCloudCopy : PopupBase
{
    readonly Paragraph mainText = new(560, TextStyles.Body with { FontSize = 26 });
    readonly Label lastSaveCaption = new("", TextStyles.Body);
    readonly Label recentDateText = new("-", TextStyles.Name with { Align = TextAlign.Center });
    readonly Paragraph whereText = new(560, TextStyles.Body with { FontSize = 22 });
    readonly CommonButton actionButton;
    readonly string _art;
    readonly bool _reportsFailure;
    ResultLoadData? _cachedData;
    bool _isWired;

    /// <param name="reportsFailure">Whether asking for the date shows the wait and says when the cloud cannot answer.</param>
    protected PopupCloudCopy(string name, string art, CommonButtonColor color, bool reportsFailure) : base(name)
    {
        _art = art;
        _reportsFailure = reportsFailure;
        actionButton = new CommonButton(color) { Size = new Vector2(280, 92) };
    }

    public Label RecentDateText => recentDateText;
    public Label WhereText => whereText;

    /// <summary>The screen's one button.</summary>
    protected CommonButton ActionButton => actionButton;

    /// <summary>The copy in the cloud, once it has been asked for and found.</summary>
    protected ResultLoadData? CachedData => _cachedData;

    protected override Widget Build() => new Dialog(width: 620)
    {
        new Icon(null, "cloud") { Size = new Vector2(150, 150) }.Art(_art),
        mainText,
        lastSaveCaption,
        recentDateText,
        whereText,
        actionButton,
    };

    /// <summary>The next opening asks the cloud again (a save has just replaced the copy).</summary>
    public void ClearCache() => _cachedData = null;

    /// <summary>Opens with these texts and shows the date of the copy in the cloud.</summary>
    protected void Open(int title, int main, int button)
    {
        base.ShowPopup();
        if (!_isWired)
        {
            _isWired = true;
            actionButton.AddListener(OnClickAction);
        }
        Dialog.Title = UiTexts.Get(title);
        mainText.Text = UiTexts.Get(main);
        actionButton.Text = UiTexts.Get(button);
        CloudScreens.Describe(lastSaveCaption, whereText);
        SetRecentDate();
    }

    /// <summary>What the button does.</summary>
    protected abstract void OnClickAction();

    /// <summary>Shows the remembered date, else asks the cloud for its copy.</summary>
    protected void SetRecentDate()
    {
        if (_cachedData?.items is { } cached)
        {
            recentDateText.Text = cached.date;
            return;
        }
        recentDateText.Text = "-";
        if (CloudScreens.Client is not { } client)
        {
            ReportFailure();
            return;
        }
        if (_reportsFailure)
            PopupManager.Instance?.ShowSmallLoadingPopup();
        client.Send_LoadData(reply =>
        {
            _cachedData = reply.result == Result.Success ? ReadLoadReply(reply.data) : null;
            if (_cachedData?.items is { } items)
                recentDateText.Text = items.date;
            else
                ReportFailure();
            if (_reportsFailure)
                PopupManager.Instance?.KillSmallLoadingPopup();
        });
    }

    void ReportFailure()
    {
        if (_reportsFailure)
            UIManager.Instance?.ShowToastMessage(UiTexts.Get(SettingsTexts.CloudLoadFailed), "");
    }
}
