/*
 * Serves weapons and runes alike: the OwnedItemEdits given to it decides which items of the record
 * are read and changed. An item is addressed by its position among the owned ones, and its level
 * and prefix come from the reference at that same position. Adding, removing and saving run
 * through window.Edit, then ShowRows draws all positions anew. Both edits and Record must be set
 * before the first fill.
 */
using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.AdminTool;

/// <summary>
/// The weapon or rune pop-up: the current player's owned items by position with their removal, adding
/// one of the table, and the detail of an item's level and prefix reference.
/// </summary>
internal sealed class PopupOwnedItems : RecordPopup
{
    public OwnedItemEdits edits = null!;

    /// <summary>The table's names by id, read the first time they are needed.</summary>
    public Func<string[]> tableNames = () => [];

    private AdminRows<RowView> rows = null!;
    private TableChoice choice = null!;
    private Label txtDetail = null!;
    private InputField position = null!, level = null!, prefix = null!;
    /// <summary>
    /// Position of the item in the detail fields, or -1 for none, in which case ButtonSaveDetail
    /// does nothing.
    /// </summary>
    private int chosen = -1;

    protected override void Build()
    {
        rows = RowView.List(AdminUi.Scroller(Body, "Items", 0, 0, 760, 730), new RowParts(SideCaption: "Remove") { SideColor = AdminUi.Danger });
        // Looked up late through the lambda, as tableNames is set only after Build has run.
        choice = new TableChoice(Body, 0, () => tableNames());
        AdminUi.Button(Body, "Add", 1220, 0, 140, 50, ButtonAdd);
        txtDetail = AdminUi.Text(Body, "Click an item for its detail.", 800, 120, 560, 50);
        position = AdminUi.TitledField(Body, "Position", 180);
        level = AdminUi.TitledField(Body, "Level", 240);
        prefix = AdminUi.TitledField(Body, "Prefix", 300);
        AdminUi.Button(Body, "Save detail", 800, 370, 200, 50, ButtonSaveDetail);
        base.Build();
    }

    /// <summary>
    /// Leaves its argument unused and lets ShowRows read Record, so Record must already be the
    /// record to show.
    /// </summary>
    protected override void Fill(UserData record) => ShowRows();

    private string ItemName(int id) => choice.NameOf(id);

    private void ShowRows()
    {
        var owned = edits.Owned(Record!);
        rows.Fill(owned.Count, (p, row) =>
        {
            // The id and the reference are matched by position alone, so both must be read at the
            // same p.
            var reference = edits.ReferenceAt(Record!, p);
            row.Text = string.Create(CultureInfo.InvariantCulture, $"{p}: {ItemName(owned[p])}  level {reference.level}  prefix {reference.idPrefix}");
            row.OnMain = () => ButtonChoise(p);
            row.OnSide = () => ButtonRemove(p);
        });
    }

    private void ButtonAdd()
    {
        if (Record is not { } record) return;
        // Choosing the id inside the delegate lets window.Edit report an input error from it as
        // well.
        window.Edit(() => edits.Add(record, choice.Id()));
        ShowRows();
    }

    private void ButtonRemove(int p)
    {
        window.Edit(() => edits.Remove(Record!, p));
        // A removal can shift the positions after it: once item 1 of 0 to 2 is gone, the former
        // item 2 can stand at 1. Dropping the choice keeps a later save from reaching a different
        // item.
        chosen = -1;
        txtDetail.Content = "Click an item for its detail.";
        ShowRows();
    }

    private void ButtonChoise(int p)
    {
        chosen = p;
        var reference = edits.ReferenceAt(Record!, p);
        txtDetail.Content = $"{p.ToString(CultureInfo.InvariantCulture)}: {ItemName(edits.Owned(Record!)[p])}";
        position.Text = p.ToString(CultureInfo.InvariantCulture);
        level.Text = reference.level.ToString(CultureInfo.InvariantCulture);
        prefix.Text = reference.idPrefix.ToString(CultureInfo.InvariantCulture);
    }

    private void ButtonSaveDetail()
    {
        if (chosen < 0 || Record is not { } record) return;
        // The clicked position and the Position field's text are passed separately, because the
        // field can be changed after the click.
        window.Edit(() => edits.SaveReference(record, chosen, position.Text, level.Text, prefix.Text));
        ShowRows();
    }
}
