using Microsoft.Extensions.Configuration;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>Asks a player who just bought the special package for a review; the button opens the store's review page.</summary>
public sealed class PopupReview : PopupBase
{
    /// <summary>The setting that holds the review page's address.</summary>
    public const string ReviewLinkKey = "Links:Review";

    readonly MessageDialog dialog = new(600, 536, 28, CommonButtonColor.GREEN);
    bool _isInit;

    public PopupReview() : base(nameof(PopupReview)) { }

    public CommonButton Button => dialog.Button;

    /// <summary>The page the button opens: the review page, else the store's page, else none.</summary>
    public static string? ReviewPage(IConfiguration settings) =>
        settings[ReviewLinkKey] is { Length: > 0 } review ? review : GameScene.StorePage(settings);

    protected override Widget Build() => dialog;

    public override void ShowPopup()
    {
        base.ShowPopup();
        if (!_isInit)
        {
            _isInit = true;
            Button.AddListener(() =>
            {
                if (GameScene.Instance?.Game is { } game)
                    SupportLinks.Open(game.Platform, ReviewPage(game.Settings));
                OnClickClose();
            });
        }
        dialog.Show(UiTexts.ReviewTitle, UiTexts.ReviewMain, UiTexts.ReviewButton);
    }
}
