using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Description;

/// <summary>The small popup of a title and its text ("title|text"), stacked over the current screen.</summary>
internal sealed class PanelDetailWeaponSet : PanelObject
{
    public const char SEPARATOR = '|';
    public const string FORMAT_MESSAGE = "{0}|{1}";

    public Label? titleText;
    public Label? textDetail;

    private readonly Action<object?> onSetup;

    public PanelDetailWeaponSet() => onSetup = SetupDescription;

    // Listens from creation: the sender posts the text before it opens the panel, so a listener that
    // waited for the first shown frame would miss the first message.
    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListener(EventID.SetupDesciption, onSetup);
    }

    protected override void OnDestroyed()
    {
        this.RemoveListener(EventID.SetupDesciption, onSetup);
        base.OnDestroyed();
    }

    /// <summary>A text payload: the title up to the first "|", the text up to the next; a text without "|" is all title.</summary>
    public void SetupDescription(object? param)
    {
        if (param is not string message) return;
        var parts = message.Split(SEPARATOR);
        if (titleText != null) titleText.Content = parts[0];
        if (textDetail != null) textDetail.Content = parts.Length > 1 ? parts[1] : "";
    }
}
