using System.Numerics;
using Vintrel.Engine.Animation;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The panels' animation states: "Idle", then "Open" (a short grow and fade-in ending in <c>OnOpened</c>) and
/// "Close" (a shrink and fade ending in <c>OnClosed</c> and <c>HidePanel</c>).
/// </summary>
internal static class PanelClips
{
    public const float OPEN_SECONDS = 0.25f;
    public const float CLOSE_SECONDS = 0.2f;
    public const float SMALL_SCALE = 0.85f;

    public static readonly IReadOnlyList<string> EventNames = new[] { nameof(BasePanel.OnOpened), nameof(BasePanel.OnClosed), nameof(BasePanel.HidePanel) };

    private static AnimatorController? s_Shared;

    /// <summary>One controller shared by every panel; clips hold no per-panel state.</summary>
    public static AnimatorController Shared => s_Shared ??= Create(OPEN_SECONDS, CLOSE_SECONDS);

    public static AnimatorController Create(float openSeconds, float closeSeconds)
    {
        var open = new AnimationClip(nameof(BasePanel.StateID.Open), openSeconds);
        open.Track("", AnimatedProperty.Scale).Key(0f, new Vector3(SMALL_SCALE)).Key(openSeconds, Vector3.One);
        open.Track("", AnimatedProperty.Alpha).Key(0f, 0f).Key(openSeconds, 1f);
        open.Event(openSeconds, nameof(BasePanel.OnOpened));

        var close = new AnimationClip(nameof(BasePanel.StateID.Close), closeSeconds);
        close.Track("", AnimatedProperty.Scale).Key(0f, Vector3.One).Key(closeSeconds, new Vector3(SMALL_SCALE));
        close.Track("", AnimatedProperty.Alpha).Key(0f, 1f).Key(closeSeconds, 0f);
        close.Event(closeSeconds, nameof(BasePanel.OnClosed));
        close.Event(closeSeconds, nameof(BasePanel.HidePanel));

        var controller = new AnimatorController("Panel");
        controller.State(nameof(BasePanel.StateID.Idle), new AnimationClip(nameof(BasePanel.StateID.Idle), 0f));
        controller.State(nameof(BasePanel.StateID.Open), open);
        controller.State(nameof(BasePanel.StateID.Close), close);
        return controller;
    }
}
