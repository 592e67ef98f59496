using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>A short message over the game that pops in and hides by itself; a new message restarts its time.</summary>
public class ToastMessage : Image
{
    readonly Label toastText = new("", TextStyles.Amount with { FontSize = 28, Align = TextAlign.Center }) { ShrinkToFit = true, MinFontSize = 16 };
    Tween? _life;

    public ToastMessage() : base(UiArt.Common(UiArt.Goods_Bar), "toast")
    {
        Type = ImageType.Sliced;
        Size = new Vector2(560, 64);
        RaycastTarget = false;
        toastText.FillParent = true;
        toastText.Margins = new Margins(28, 4, 28, 4);
        Add(toastText);
        SetActive(false);
    }

    public string Text => toastText.Text;

    public bool IsShowing => ActiveSelf;

    public void ShowToastMessage(int stringIndex) => ShowToastMessage(UiTexts.Get(stringIndex), "");

    public void ShowToastMessage(string text, string value0)
    {
        if (!string.IsNullOrEmpty(value0))
            text = Format(text, value0);
        toastText.Text = text;
        SetActive(true);
        Tweens.Kill(this);
        _life?.Kill();
        LocalScale = new Vector3(0.9f, 0.9f, 1);
        this.TweenLocalScale(Vector3.One, MathF.Min(0.15f, Seconds)).SetEase(Ease.OutBack).SetUnscaled();
        // The toast's life: it hides when this ends.
        _life = Tweens.Value(this, 0f, 1f, Seconds, _ => { }).SetUnscaled().OnComplete(() => SetActive(false));
    }

    static float Seconds => GameConfig.Time_UI_ToastMessage;

    /// <summary>A message whose text is not a format (a stray brace) shows as it is rather than throwing.</summary>
    static string Format(string text, string value0)
    {
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, value0);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
