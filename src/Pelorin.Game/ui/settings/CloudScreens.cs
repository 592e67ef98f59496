using Pelorin.Engine;
using Pelorin.Game.Services;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>What the cloud save and load screens share: the client, and the line on where the copy is kept.</summary>
static class CloudScreens
{
    /// <summary>The cloud client, or none when the game has not configured one.</summary>
    public static Qob_SaveLoad? Client
    {
        get
        {
            try
            {
                return Qob_SaveLoad.Instance;
            }
            catch (InvalidOperationException)
            {
                return null;
            }
        }
    }

    /// <summary>Shows the "kept on this computer" line when saves do not leave it.</summary>
    public static void Describe(Label caption, Label whereText)
    {
        caption.Text = UiTexts.Get(SettingsTexts.LastSave);
        var local = Client?.IsOnThisComputer == true;
        whereText.SetActive(local);
        whereText.Text = local ? UiTexts.Get(SettingsTexts.OnThisComputer) : "";
    }
}
