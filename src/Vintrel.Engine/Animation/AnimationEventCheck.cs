namespace Vintrel.Engine.Animation;

/// <summary>Checks, without running anything, that the events of a controller's clips have receivers.</summary>
public static class AnimationEventCheck
{
    /// <summary>The "clip: function" pairs that none of the given component types can receive.</summary>
    public static IReadOnlyList<string> MissingReceivers(AnimatorController controller, params Type[] componentTypes)
    {
        ArgumentNullException.ThrowIfNull(controller);
        var missing = new List<string>();
        foreach (var clip in ClipsOf(controller))
            foreach (var e in clip.Events)
                if (!componentTypes.Any(t => AnimationEventDispatcher.HasReceiver(t, e.Function)))
                    missing.Add($"{clip.Name}: {e.Function}");
        return missing.Distinct().ToList();
    }

    private static IEnumerable<AnimationClip> ClipsOf(AnimatorController controller)
    {
        foreach (var state in controller.States)
        {
            if (state.BlendParameter >= 0)
                foreach (var (_, clip) in state.BlendClips) yield return clip;
            else if (state.Clip is not null)
                yield return state.Clip;
        }
    }
}
