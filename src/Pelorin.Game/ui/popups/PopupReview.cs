using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>Asks a player who just bought the special package for a review; the button opens the store's review page.</summary>
public sealed class PopupReview : PopupBase
{
    /// <summary>The setting that holds the review page's address.</summary>
    public const string ReviewLinkKey = "Links:Review";

    readonly Paragraph mainText = new(520, TextStyles.Body with { FontSize = 28 });
    readonly CommonButton button = new(CommonButtonColor.GREEN) { Size = new Vector2(240, 92) };
    readonly Dialog dialog = new("", 600);
    bool _isInit;

    public PopupReview() : base(nameof(PopupReview)) { }

    public CommonButton Button => button;

    protected override Widget Build()
    {
        dialog.Add(mainText);
        dialog.Add(button);
        return dialog;
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        if (!_isInit)
        {
            _isInit = true;
            button.AddListener(() =>
            {
                if (GameScene.Instance?.Game is { } game && game.Settings[ReviewLinkKey] is { Length: > 0 } link)
                    game.Platform.OpenUrl(link);
                OnClickClose();
            });
        }
        dialog.Title = UiTexts.Get(UiTexts.ReviewTitle);
        mainText.Text = UiTexts.Get(UiTexts.ReviewMain);
        button.Text = UiTexts.Get(UiTexts.ReviewButton);
    }
}
