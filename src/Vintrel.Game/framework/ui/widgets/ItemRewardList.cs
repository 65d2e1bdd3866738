/*
 * Fills one reward cell, skipping whichever of the name, icon and amount widgets is not assigned.
 */
using System.Globalization;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework.UI;

/// <summary>A reward line: name, icon and "+amount".</summary>
internal sealed class ItemRewardList : ItemList
{
    public const string FORMAT_AMOUNT = "+{0}";

    public Label? txtName;
    public Label? txtAmount;
    public Image? mySprite;

    public void SetValue(string name, string icon, int amount)
    {
        if (txtName is not null) txtName.Content = name;
        if (mySprite is not null) mySprite.Sprite = icon;
        // The plus sign comes from the format and no group separators are added: 1500 gives
        // "+1500".
        if (txtAmount is not null) txtAmount.Content = string.Format(CultureInfo.InvariantCulture, FORMAT_AMOUNT, amount);
    }
}
