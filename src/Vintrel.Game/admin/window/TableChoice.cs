using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.AdminTool;

/// <summary>
/// The choice of a table item in a pop-up: its id typed in a field, with the item's name beside it.
/// The table's names are read the first time they are asked for.
/// </summary>
internal sealed class TableChoice
{
    private readonly Func<string[]> read;
    private readonly InputField field;
    private readonly Label name;
    private string[]? names;

    public TableChoice(Transform parent, float y, Func<string[]> tableNames)
    {
        read = tableNames;
        field = AdminUi.TitledField(parent, "Table id", y);
        name = AdminUi.Text(parent, "", 800, y + 56, 560, 44);
        name.Color = AdminUi.Muted;
        field.ValueChanged += text => name.Content = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? NameOf(id) : "";
    }

    public string[] Names => names ??= read();

    public string NameOf(int id) => AdminUi.ItemName(Names, id);

    /// <summary>The id in the field; a <see cref="FormatException"/> or <see cref="ArgumentException"/> when it is not one of the table.</summary>
    public int Id()
    {
        int id = PanelUser.Integer(field.Text);
        return id >= 0 && id < Names.Length ? id : throw new ArgumentException($"The table has no item {id} (0 to {Names.Length - 1}).");
    }
}
