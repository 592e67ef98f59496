using Microsoft.Extensions.Configuration;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>Asks a player who just bought the special package for a review; the button opens the store's review page.</summary>
public sealed class PopupReview : PopupBase
{
    /// <summary>The setting that holds the review page's address.</summary>
    public const string ReviewLinkKey = "Links:Review";

    readonly Paragraph mainText = new(536, TextStyles.Body with { FontSize = 28 });
    readonly CommonButton button = new(CommonButtonColor.GREEN) { Size = new Vector2(240, 92) };
    bool _isInit;

    public PopupReview() : base(nameof(PopupReview)) { }

    public CommonButton Button => button;

    /// <summary>The page the button opens: the review page, else the store's page, else none.</summary>
    public static string? ReviewPage(IConfiguration settings) =>
        settings[ReviewLinkKey] is { Length: > 0 } review ? review : GameScene.StorePage(settings);

    protected override Widget Build() => new Dialog(width: 600)
    {
        mainText,
        button,
    };

    public override void ShowPopup()
    {
        base.ShowPopup();
        if (!_isInit)
        {
            _isInit = true;
            button.AddListener(() =>
            {
                if (GameScene.Instance?.Game is { } game)
                    SupportLinks.Open(game.Platform, ReviewPage(game.Settings));
                OnClickClose();
            });
        }
        Dialog.Title = UiTexts.Get(UiTexts.ReviewTitle);
        mainText.Text = UiTexts.Get(UiTexts.ReviewMain);
        button.Text = UiTexts.Get(UiTexts.ReviewButton);
    }
}
