using System.Collections;
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Social;

/// <summary>
/// The 3-2-1 before a league duel: on <see cref="EventID.StartLeagueCountDown"/> it shows 3 and
/// counts down one per second of game time; at 0 it clears its text and posts
/// <see cref="EventID.DoneLeagueCountDown"/>. The count is not reset, so it counts down once.
/// </summary>
internal sealed class LeagueCountDown : Component
{
    public const float START_COUNT = 3f;

    public Label? m_CountDownText;
    public float m_Countdown;

    private Action<object?>? onStart;
    private bool counting;

    protected override void OnCreate()
    {
        m_CountDownText ??= GetComponent<Label>();
        m_Countdown = START_COUNT;
        this.RegisterListener(EventID.StartLeagueCountDown, onStart = Open);
    }

    protected override void OnDestroyed()
    {
        if (onStart != null) this.RemoveListener(EventID.StartLeagueCountDown, onStart);
    }

    public void Open(object? param)
    {
        if (counting) return;
        counting = true;
        Show();
        StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        while (m_Countdown > 0f)
        {
            yield return Wait.Seconds(1f);
            m_Countdown -= 1f;
            Show();
        }
        if (m_CountDownText != null) m_CountDownText.Content = "";
        this.PostEvent(EventID.DoneLeagueCountDown);
    }

    private void Show()
    {
        if (m_CountDownText != null) m_CountDownText.Content = m_Countdown > 0f ? m_Countdown.ToString("0", CultureInfo.InvariantCulture) : "";
    }
}
