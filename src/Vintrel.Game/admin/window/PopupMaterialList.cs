using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.AdminTool;

/// <summary>The material pop-up: the owned materials by id with their amounts, adding an amount of one or of every table material, and removal.</summary>
internal sealed class PopupMaterialList : RecordPopup
{
    /// <summary>The table's names by id, read the first time the pop-up shows.</summary>
    public Func<string[]> tableNames = () => [];

    private string[]? names;
    private AdminRows<RowView> rows = null!;
    private Dropdown dropDownMaterial = null!;
    private InputField inputAmount = null!;

    protected override void Build()
    {
        rows = RowView.List(AdminUi.Scroller(Body, "Materials", 0, 0, 760, 730), new RowParts(SideCaption: "Remove") { SideColor = AdminUi.Danger });
        dropDownMaterial = AdminUi.Choice(Body, "Table", 800, 0, 560, 50, []);
        inputAmount = AdminUi.TitledField(Body, "Amount", 60);
        AdminUi.Button(Body, "Add", 800, 130, 160, 50, ButtonAddMaterial);
        AdminUi.Button(Body, "Add to every material", 980, 130, 320, 50, ButtonAddFullMaterial);
        base.Build();
    }

    protected override void Fill(UserData record)
    {
        if (names is null)
        {
            names = tableNames();
            dropDownMaterial.Options.AddRange(names.Select((_, id) => AdminUi.ItemName(names, id)));
            dropDownMaterial.Value = 0;
        }
        var owned = record.materials.OrderBy(m => m.Key).ToList();
        rows.Fill(owned.Count, (i, row) =>
        {
            int id = owned[i].Key;
            row.Text = AdminUi.ItemName(names!, id) + ": " + owned[i].Value.ToString(CultureInfo.InvariantCulture);
            row.OnSide = () =>
            {
                HeroAndMaterialEdits.RemoveMaterial(record, id);
                Fill(record);
            };
        });
    }

    private void ButtonAddMaterial() => Add(record => HeroAndMaterialEdits.AddMaterial(record, dropDownMaterial.Value, PanelUser.Integer(inputAmount.Text)));

    private void ButtonAddFullMaterial() => Add(record => HeroAndMaterialEdits.AddEveryMaterial(record, Enumerable.Range(0, names!.Length), PanelUser.Integer(inputAmount.Text)));

    private void Add(Action<UserData> add)
    {
        if (Record is not { } record || names is not { Length: > 0 }) return;
        window.Edit(() => add(record), AdminTexts.INPUT_ERROR);
        Fill(record);
    }
}
