using System.Numerics;
using Vintrel.Engine.Animation;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Library;

/// <summary>
/// The states of the library's tab groups, named after <see cref="BasePanel.StateID"/>: "Idle" holds the pose,
/// "Open" unrolls the group downwards while it fades in, "Close" rolls it up while it fades out.
/// </summary>
internal static class LibraryTabClips
{
    public const float OPEN_SECONDS = 0.25f;
    public const float CLOSE_SECONDS = 0.2f;

    private static readonly Vector3 Rolled = new(1f, 0f, 1f);

    private static AnimatorController? s_Shared;

    public static AnimatorController Shared => s_Shared ??= Create();

    private static AnimatorController Create()
    {
        var open = new AnimationClip(nameof(BasePanel.StateID.Open), OPEN_SECONDS);
        open.Track("", AnimatedProperty.Scale).Key(0f, Rolled).Key(OPEN_SECONDS, Vector3.One);
        open.Track("", AnimatedProperty.Alpha).Key(0f, 0f).Key(OPEN_SECONDS, 1f);

        var close = new AnimationClip(nameof(BasePanel.StateID.Close), CLOSE_SECONDS);
        close.Track("", AnimatedProperty.Scale).Key(0f, Vector3.One).Key(CLOSE_SECONDS, Rolled);
        close.Track("", AnimatedProperty.Alpha).Key(0f, 1f).Key(CLOSE_SECONDS, 0f);

        var controller = new AnimatorController("LibraryTabs");
        controller.State(nameof(BasePanel.StateID.Idle), new AnimationClip(nameof(BasePanel.StateID.Idle), 0f));
        controller.State(nameof(BasePanel.StateID.Open), open);
        controller.State(nameof(BasePanel.StateID.Close), close);
        return controller;
    }
}
