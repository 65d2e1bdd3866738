/*
 * Edits the material amounts of the open record. Both add buttons go through Add, which supplies
 * the record and reports an input error, and both adding and removing end in Fill, which draws the
 * rows from the record again.
 */
using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.AdminTool;

/// <summary>The material pop-up: the owned materials by id with their amounts, adding an amount of one or of every table material, and removal.</summary>
internal sealed class PopupMaterialList : RecordPopup
{
    /// <summary>The table's names by id, read the first time they are needed.</summary>
    public Func<string[]> tableNames = () => [];

    private AdminRows<RowView> rows = null!;
    private TableChoice choice = null!;
    private InputField inputAmount = null!;

    protected override void Build()
    {
        rows = RowView.List(AdminUi.Scroller(Body, "Materials", 0, 0, 760, 730), new RowParts(SideCaption: "Remove") { SideColor = AdminUi.Danger });
        // The lambda looks up tableNames when names are needed. Make runs Build before the caller
        // can set that field, so passing its value here would keep the empty default.
        choice = new TableChoice(Body, 0, () => tableNames());
        inputAmount = AdminUi.TitledField(Body, "Amount", 110);
        AdminUi.Button(Body, "Add", 800, 180, 160, 50, ButtonAddMaterial);
        AdminUi.Button(Body, "Add to every material", 980, 180, 320, 50, ButtonAddFullMaterial);
        base.Build();
    }

    protected override void Fill(UserData record)
    {
        // A sorted copy, so the rows run in id order and their indexes do not depend on the
        // record's own collection.
        var owned = record.materials.OrderBy(m => m.Key).ToList();
        rows.Fill(owned.Count, (i, row) =>
        {
            int id = owned[i].Key;
            row.Text = choice.NameOf(id) + ": " + owned[i].Value.ToString(CultureInfo.InvariantCulture);
            row.OnSide = () =>
            {
                HeroAndMaterialEdits.RemoveMaterial(record, id);
                Fill(record);
            };
        });
    }

    /// <summary>
    /// The id and the amount are read inside the delegate, and so within window.Edit; read outside
    /// it, a wrong amount would throw past the message.
    /// </summary>
    private void ButtonAddMaterial() => Add(record => HeroAndMaterialEdits.AddMaterial(record, choice.Id(), PanelUser.Integer(inputAmount.Text)));

    /// <summary>
    /// Ids are positions in the table: three names give 0, 1 and 2.
    /// </summary>
    private void ButtonAddFullMaterial() => Add(record => HeroAndMaterialEdits.AddEveryMaterial(record, Enumerable.Range(0, choice.Names.Length), PanelUser.Integer(inputAmount.Text)));

    private void Add(Action<UserData> add)
    {
        if (Record is not { } record) return;
        window.Edit(() => add(record), AdminTexts.INPUT_ERROR);
        // Also runs after a refused edit, so the rows match whatever the record then holds.
        Fill(record);
    }
}
