/*
 * Builds in code the state machine that unrolls and rolls up the prefix list, and hands out one
 * shared controller. The bool starts Opening or Closing; these two timed states move on by
 * themselves when their clip ends, to Open and Closed. Each can also turn into the other midway if
 * the bool changes. The node paths and the event name must match the picker's scene tree and its
 * method.
 */
using System.Numerics;
using Vintrel.Engine.Animation;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>
/// The prefix drop-down's states on the bool "IsOpen": it unrolls downwards when set and rolls up when
/// cleared; the end of rolling up runs <c>SwapItem</c>, which applies a choice made in the list.
/// </summary>
internal static class PrefixPickerClips
{
    public const string DROP_DOWN_PATH = "PanelPrefix/DropDown";
    public const float OPEN_SECONDS = 0.18f;
    public const float CLOSE_SECONDS = 0.14f;

    public const string CLOSED = "Closed";
    public const string OPENING = "Opening";
    public const string OPEN = "Open";
    public const string CLOSING = "Closing";

    public static readonly IReadOnlyList<string> EventNames = [nameof(PrefixPicker.SwapItem)];

    /// <summary>
    /// Only Y is zero, so the list is flattened in height while its width stays whole.
    /// </summary>
    private static readonly Vector3 Rolled = new(1f, 0f, 1f);

    private static AnimatorController? s_Shared;

    /// <summary>
    /// Created at the first read and then reused, so later reads return the same controller.
    /// </summary>
    public static AnimatorController Shared => s_Shared ??= Create();

    private static AnimatorController Create()
    {
        var closed = new AnimationClip(CLOSED, 0f);
        closed.Track(DROP_DOWN_PATH, AnimatedProperty.Active).Key(0f, false);

        var opening = new AnimationClip(OPENING, OPEN_SECONDS);
        opening.Track(DROP_DOWN_PATH, AnimatedProperty.Active).Key(0f, true);
        opening.Track(DROP_DOWN_PATH, AnimatedProperty.Scale).Key(0f, Rolled).Key(OPEN_SECONDS, Vector3.One);

        var open = new AnimationClip(OPEN, 0f);
        open.Track(DROP_DOWN_PATH, AnimatedProperty.Active).Key(0f, true);
        open.Track(DROP_DOWN_PATH, AnimatedProperty.Scale).Key(0f, Vector3.One);

        var closing = new AnimationClip(CLOSING, CLOSE_SECONDS);
        closing.Track(DROP_DOWN_PATH, AnimatedProperty.Scale).Key(0f, Vector3.One).Key(CLOSE_SECONDS, Rolled);
        // The list stays active until 0.14 s, because hiding it earlier would cut off the rolling
        // up.
        closing.Track(DROP_DOWN_PATH, AnimatedProperty.Active).Key(0f, true).Key(CLOSE_SECONDS, false);
        // Placed at the clip's last moment, when the list is already flat.
        closing.Event(CLOSE_SECONDS, nameof(PrefixPicker.SwapItem));

        var controller = new AnimatorController("PrefixPicker").Bool(PrefixPicker.STATE);
        controller.State(CLOSED, closed);
        controller.State(OPENING, opening);
        controller.State(OPEN, open);
        controller.State(CLOSING, closing);
        controller.Transition(CLOSED, OPENING).When(PrefixPicker.STATE);
        // No condition here: exit time 1 means the clip has played through.
        controller.Transition(OPENING, OPEN, exitTime: 1f);
        controller.Transition(OPENING, CLOSING).When(PrefixPicker.STATE, ConditionMode.IfNot);
        controller.Transition(OPEN, CLOSING).When(PrefixPicker.STATE, ConditionMode.IfNot);
        controller.Transition(CLOSING, CLOSED, exitTime: 1f);
        controller.Transition(CLOSING, OPENING).When(PrefixPicker.STATE);
        return controller;
    }
}
