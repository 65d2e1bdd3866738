using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Screens.Cells;

/// <summary>A stat row that compares: the old value, then "&gt;&gt; new". A stat zero before and after is not listed; a new one reads 0 &gt;&gt; its value.</summary>
internal class BaseItemStatChange : BaseItemStat
{
    public const string FORMAT_NEW_STAT = ">> {0}";

    public Label? textNewStat;

    public virtual void SetStatChange(string statName, float oldValue, float newValue, string format)
    {
        SetTextStat(statName, oldValue, format);
        SetTextNewStat(statName, newValue, format);
    }

    public virtual void SetTextNewStat(string statName, float value, string format)
    {
        if (isZeroValue(value) && m_IsZero)
        {
            SetActive(false);
            return;
        }
        if (m_IsZero)
        {
            SetActive(true);
            SetText(statName, 0f, format);
        }
        SetTextNewStat(statName, string.Format(CultureInfo.InvariantCulture, format, Utils.FormatStatValue(value)));
    }

    public virtual void SetStatChange(string statName, string oldValue, string newValue)
    {
        SetTextStat(statName, oldValue);
        SetTextNewStat(statName, newValue);
    }

    public virtual void SetTextNewStat(string statName, string value)
    {
        if (textNewStat != null) textNewStat.Content = string.Format(CultureInfo.InvariantCulture, FORMAT_NEW_STAT, value);
        SetActiveNewStat(true);
    }

    public virtual void SetActiveNewStat(bool isActive) => textNewStat?.SceneObject.SetActive(isActive);

    /// <summary>The new-value text when it is shown, else null.</summary>
    public string? ShownNewValue => textNewStat != null && textNewStat.SceneObject.ActiveSelf ? textNewStat.Content : null;
}
