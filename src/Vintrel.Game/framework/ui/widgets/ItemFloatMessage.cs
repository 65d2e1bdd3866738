using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The floating message: shows its text, waits 1 second of game time, fades out over 1 second and
/// hides. A new message replaces the shown one at once and starts the two seconds again.
/// </summary>
public sealed class ItemFloatMessage : Component, IActiveSelf
{
    public const float DURATION_FADE = 1f;

    public Label? textMessage;

    /// <summary>The opacity that fades; without one the message simply hides after the fade time.</summary>
    public OpacityGroup? canvasGroup;

    private readonly SecondsWait m_WaitForDeactive = Wait.Seconds(1f);
    private Routine? m_Corountine;

    public bool activeSelf => SceneObject.ActiveSelf;

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public void SetTextMessage(string text)
    {
        if (textMessage is not null) textMessage.Content = text ?? "";
        SetActive(true);
        if (canvasGroup is not null) canvasGroup.Alpha = 1f;
        StopRoutine(m_Corountine);
        m_Corountine = StartRoutine(Hide());
    }

    private IEnumerator Hide()
    {
        yield return m_WaitForDeactive;
        var faded = 0f;
        while (faded < DURATION_FADE)
        {
            faded += Engine.Time.DeltaTime;
            if (canvasGroup is not null) canvasGroup.Alpha = 1f - Math.Clamp(faded / DURATION_FADE, 0f, 1f);
            yield return null;
        }
        if (canvasGroup is not null) canvasGroup.Alpha = 1f;
        m_Corountine = null;
        SetActive(false);
    }
}
