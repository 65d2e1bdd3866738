/*
 * Runs the base fill, then replaces the bare amount with a level text.
 */
using System.Globalization;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Screens.Cells;

/// <summary>A monster cell whose label reads "Level: {0}".</summary>
internal sealed class EnemyItem : ItemBaseElement
{
    public const string FORMAT_LEVEL = "Level: {0}";

    public override void SetData(ItemTransfer item)
    {
        base.SetData(item);
        // Not a bare number, so SetTextValue shows "Level: 1" where a plain "1" would hide the
        // label.
        SetTextValue(string.Format(CultureInfo.InvariantCulture, FORMAT_LEVEL, Utils.FormatTextNumber(itemTransfer.amount)));
    }
}
