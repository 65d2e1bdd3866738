/*
 * Holds one animation as data: timed calls and property tracks over a length in seconds. The Event
 * overloads all go through Add, which keeps the events sorted, while Track hands back the new
 * track so its keys can be filled in. Animator reads both lists as it plays.
 */
namespace Vintrel.Engine.Animation;

/// <summary>A clip defined in code: length, looping, timed events and property tracks.</summary>
public sealed class AnimationClip
{
    private readonly List<AnimationEvent> events = new();
    private readonly List<PropertyTrack> tracks = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        ArgumentNullException.ThrowIfNull(name);
        // Written as a negated test so that NaN is refused along with negative lengths.
        if (!(length >= 0f)) throw new ArgumentOutOfRangeException(nameof(length), length, "A clip length is zero or more seconds.");
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; }

    public bool Loop { get; }

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public IReadOnlyList<PropertyTrack> Tracks => tracks;

    public AnimationClip Event(float time, string function) => Add(new AnimationEvent(time, function));

    public AnimationClip Event(float time, string function, int argument) => Add(new AnimationEvent(time, function, Int: argument));

    public AnimationClip Event(float time, string function, float argument) => Add(new AnimationEvent(time, function, Float: argument));

    public AnimationClip Event(float time, string function, string argument) => Add(new AnimationEvent(time, function, Text: argument));

    public AnimationClip Add(AnimationEvent animationEvent)
    {
        ArgumentNullException.ThrowIfNull(animationEvent);
        // Inserting before the first later event keeps equal times in the order they were added:
        // 0.5 into 0.2, 0.5, 0.9 lands at index 2. Animator.FireEvents stops at the first event
        // past its window, so it relies on this order.
        var index = events.FindIndex(e => e.Time > animationEvent.Time);
        if (index < 0) events.Add(animationEvent);
        else events.Insert(index, animationEvent);
        return this;
    }

    /// <summary>Adds a track and returns it for its keys.</summary>
    public PropertyTrack Track(string path, AnimatedProperty property)
    {
        var track = new PropertyTrack(path ?? "", property);
        tracks.Add(track);
        return track;
    }

    public override string ToString() => Name;
}
