using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Social;

/// <summary>
/// The 3-2-1 before a league duel: on <see cref="EventID.StartLeagueCountDown"/> it shows 3 and
/// counts down one per second of game time; at 0 it clears its text and posts
/// <see cref="EventID.DoneLeagueCountDown"/>. The count is not reset, so it counts down once.
/// </summary>
internal sealed class LeagueCountDown : Component
{
    public const float START_COUNT = 3f;
    public const string CANVAS_NAME = "League Countdown";
    public const int SORTING_ORDER = 40;
    private const int FONT_SIZE = 220;

    public Label? m_CountDownText;

    /// <summary>The battle scene's countdown: a large number in the middle of the screen, empty until a duel starts.</summary>
    public static LeagueCountDown Build()
    {
        SceneObject root = ShellUi.Canvas(CANVAS_NAME, SORTING_ORDER);
        Label text = ShellUi.Text("CountDown", root.Transform, "", FONT_SIZE, new Vector2(0f, 120f), new Vector2(600f, 300f));
        text.Bold = true;
        text.Color = new Color(1f, 0.84f, 0.3f);
        text.CatchesPointer = false;
        var countdown = text.SceneObject.AddComponent<LeagueCountDown>();
        countdown.m_CountDownText = text;
        root.SetActive(true);
        return countdown;
    }

    public float m_Countdown;

    private static readonly string[] Digits = ["", "1", "2", "3"];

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
        if (m_CountDownText != null) m_CountDownText.Content = m_Countdown > 0f ? Digits[Math.Min((int)m_Countdown, Digits.Length - 1)] : "";
    }
}
