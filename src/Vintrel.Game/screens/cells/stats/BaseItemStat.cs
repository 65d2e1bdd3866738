using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>One stat row of an item box: the stat's name and its value; a zero value hides the row.</summary>
internal class BaseItemStat : Component, IActiveSelf
{
    public const float ZERO_TOLERANCE = 0.0001f;

    public Label? textNameProperties;
    public Label? textStat;
    public bool m_IsZero;

    public virtual bool activeSelf => SceneObject.ActiveSelf;

    public virtual void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    /// <summary>Writes the name and the value, put into <paramref name="format"/>.</summary>
    public virtual void SetText(string statName, float value, string format)
    {
        if (textStat != null) textStat.Content = string.Format(CultureInfo.InvariantCulture, format, Utils.FormatStatValue(value));
        if (textNameProperties != null) textNameProperties.Content = statName;
    }

    /// <summary>Hides the row for a zero value; shows and writes it otherwise.</summary>
    public virtual void SetTextStat(string statName, float value, string format)
    {
        m_IsZero = isZeroValue(value);
        if (m_IsZero)
        {
            SetActive(false);
            return;
        }
        SetActive(true);
        SetText(statName, value, format);
    }

    public virtual void SetTextStat(string statName, string value)
    {
        SetActive(true);
        if (textNameProperties != null) textNameProperties.Content = statName;
        if (textStat != null) textStat.Content = value;
    }

    public virtual bool isZeroValue(float value) => MathF.Abs(value) <= ZERO_TOLERANCE;

    public void SetColorRarityAttribute(Color _colorText)
    {
        if (textNameProperties != null) textNameProperties.Color = _colorText;
        if (textStat != null) textStat.Color = _colorText;
    }

    public string ShownName => textNameProperties?.Content ?? "";

    public string ShownValue => textStat?.Content ?? "";
}
