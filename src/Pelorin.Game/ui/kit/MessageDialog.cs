using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>A dialog that says one thing and offers one button: a picture when given, the message, the button.</summary>
public sealed class MessageDialog : Dialog
{
    /// <param name="width">The panel's width.</param>
    /// <param name="textWidth">The message's line width.</param>
    /// <param name="fontSize">The message's size.</param>
    /// <param name="color">The button's colour.</param>
    /// <param name="picture">A picture above the message, or none.</param>
    public MessageDialog(float width, float textWidth, float fontSize, CommonButtonColor color, Image? picture = null) : base(width: width)
    {
        Message = new Paragraph(textWidth, TextStyles.Body with { FontSize = fontSize });
        Button = new CommonButton(color) { Size = new Vector2(240, 92) };
        if (picture is not null)
            Add(picture);
        Add(Message);
        Add(Button);
    }

    public Paragraph Message { get; }

    public CommonButton Button { get; }

    /// <summary>Writes the title, the message and the button's word from their text ids.</summary>
    public void Show(int title, int message, int button)
    {
        Title = UiTexts.Get(title);
        Message.Text = UiTexts.Get(message);
        Button.Text = UiTexts.Get(button);
    }
}
