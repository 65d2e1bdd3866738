using Vintrel.Game.User;

namespace Vintrel.Game.AdminTool;

/// <summary>A pop-up editing the current player's record in memory until "Save to player" writes it whole.</summary>
internal abstract class RecordPopup : Popup
{
    public AdminWindow window = null!;

    /// <summary>What the outcome of a save to the player goes to.</summary>
    public Action<AdminMessage> saved = _ => { };

    protected UserData? Record => window.tool.Current?.Record;

    public override void Show()
    {
        if (Record is not { } record)
        {
            window.Say(new AdminMessage(AdminTexts.DATA_NOTICE, "No user is loaded."));
            return;
        }
        base.Show();
        Fill(record);
    }

    /// <summary>Shows the pop-up's rows from the record.</summary>
    protected abstract void Fill(UserData record);

    protected override void Build() => AdminUi.Button(Body, "Save to player", 1100, 680, 260, 50, ButtonUpdate);

    public void ButtonUpdate() => window.work.Run(window.tool.SaveAndTellAsync(), message =>
    {
        ButtonHide();
        saved(message);
    });
}
