using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>A currency reward: its picture and the amount with group separators.</summary>
internal sealed class EconomyItem : NewBaseItem
{
    public Label? textNumber;

    public void SetData(string sprite, int number)
    {
        SetData(sprite, "");
        if (textNumber != null) textNumber.Content = Utils.FormatTextNumber(number);
    }
}

/// <summary>A material reward: picture, name and the count as a plain number.</summary>
internal sealed class MaterialRewardItem : NewBaseItem
{
    public Label? textNumber;

    public void SetData(int number, string sprite, string name)
    {
        SetData(sprite, name);
        if (textNumber != null) textNumber.Content = number.ToString(CultureInfo.InvariantCulture);
    }
}
