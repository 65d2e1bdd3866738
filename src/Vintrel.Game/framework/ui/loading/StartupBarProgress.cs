namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The shown fraction of the start-up bar easing toward its target: after k of n steps the target
/// is (k + 1) / n, so the bar starts moving toward the first share at once.
/// </summary>
public sealed class StartupBarProgress
{
    public float m_CurrentValue { get; private set; }

    /// <summary>Share of one step.</summary>
    public float m_CountDistance { get; private set; }

    public float m_CurrentTo { get; private set; }

    /// <summary>The shown value as a whole percentage, halves to even.</summary>
    public int Percent => (int)Math.Round(m_CurrentValue * 100f, MidpointRounding.ToEven);

    public bool IsFull => Percent >= 100;

    /// <summary>Starts from 0 with one share per pending step.</summary>
    public void Start(int pendingSteps)
    {
        m_CurrentValue = 0f;
        m_CountDistance = pendingSteps > 0 ? 1f / pendingSteps : 1f;
        m_CurrentTo = m_CountDistance;
    }

    public void StepDone() => m_CurrentTo += m_CountDistance;

    /// <summary>Lets the bar run to full.</summary>
    public void Fill() => m_CurrentTo = 1f;

    /// <summary>Eases by the frame time times the speed factor.</summary>
    public void Advance(float scaledDeltaTime, float speedLoadingBar)
    {
        var t = Math.Clamp(scaledDeltaTime * speedLoadingBar, 0f, 1f);
        m_CurrentValue = Math.Clamp(m_CurrentValue + (m_CurrentTo - m_CurrentValue) * t, 0f, 1f);
    }

    /// <summary>The percentage text of the bar.</summary>
    public string PercentText => Percent.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
}
