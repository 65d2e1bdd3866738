using Vintrel.Engine;

namespace Vintrel.Game.Screens.Cells;

/// <summary>The comparison row of the item boxes: the new value is coloured by whether it rises or falls.</summary>
internal class ItemStatHeroList : BaseItemStatChange
{
    public virtual void SetTextNewStat(string statName, float oldValue, float newValue, string format, Color colorTextNewStat)
    {
        if (textNewStat != null) textNewStat.Color = colorTextNewStat;
        SetStatChange(statName, oldValue, newValue, format);
    }

    public virtual void SetTextNewStat(string statName, string oldValue, string newValue, Color colorTextNewStat)
    {
        if (textNewStat != null) textNewStat.Color = colorTextNewStat;
        SetStatChange(statName, oldValue, newValue);
    }
}
