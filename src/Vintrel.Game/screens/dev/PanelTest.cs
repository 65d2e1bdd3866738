#if DEBUG
using Vintrel.Engine.Settings;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The developer panel, compiled into development builds only and offered only with the device setting
/// <see cref="KEY_DEVELOPER_PANEL"/>: it wipes the local record (after a confirmation), fills it with the
/// test set and every feature (after a confirmation, as filling clears it first), switches the tutorials
/// off or on for the device and opens the rate panel.
/// </summary>
internal sealed class PanelTest : PanelObject
{
    public const string KEY_DEVELOPER_PANEL = "DeveloperPanel";
    public const string TITLE = "Developer";
    public const string MESSAGE = "Message!";
    public const string CONFIRM_CLEAR = "Wipe this player's whole record? This cannot be undone.";
    public const string CONFIRM_FULL = "Replace this player's record with the test set? Everything now in it is lost.";
    public const string CLEARED = "Clear data success";
    public const string TUTORIAL_ADDED = "Add Tutorial";
    public const string TUTORIAL_IGNORED = "Ignore Tutorial";

    /// <summary>Whether the device asks for the developer panel.</summary>
    public static bool IsOffered(IDeviceSettings settings) => settings.GetInt(KEY_DEVELOPER_PANEL) == 1;

    /// <summary>After a confirmation, clears the record, saves it and quits once it is stored.</summary>
    public void ButtonClearAllData() => PopupMessageManager.ShowPoupYesNo(this, MESSAGE, CONFIRM_CLEAR, () =>
    {
        if (UserManager.s_Instance is not { } users) return;
        users.ClearAllData();
        ServerManager.Save(saved =>
        {
            if (!saved) return;
            PopupMessageManager.ShowPoupOk(this, MESSAGE, CLEARED);
            Engine.App.Quit();
        }, null, true);
    });

    /// <summary>After a confirmation, the test record and every feature unlocked.</summary>
    public void ButtonFullData() => PopupMessageManager.ShowPoupYesNo(this, MESSAGE, CONFIRM_FULL, () =>
    {
        UserManager.s_Instance?.SetDataTest();
        FeatureUnlockController.s_Instance?.UnlockAllFeature();
    });

    /// <summary>Switches the tutorials off for this device, or on again; the tutorial director reads it at the next start.</summary>
    public void ButtonToggleTut()
    {
        var settings = Engine.Settings;
        if (settings.Has(GameConfig.KEY_IGNORE_TUTORIAL))
        {
            settings.Delete(GameConfig.KEY_IGNORE_TUTORIAL);
            PopupMessageManager.ShowPoupOk(this, MESSAGE, TUTORIAL_ADDED);
        }
        else
        {
            settings.SetInt(GameConfig.KEY_IGNORE_TUTORIAL, 1);
            PopupMessageManager.ShowPoupOk(this, MESSAGE, TUTORIAL_IGNORED);
        }
        settings.Save();
    }

    /// <summary>Opens the rate panel over this one.</summary>
    public void TestQuest() => this.PostEventOpenPanel(PanelID.PanelRate, true, 1);
}
#endif
