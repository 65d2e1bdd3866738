using System.Globalization;
using Vintrel.Engine;

namespace Vintrel.Game.Progression;

/// <summary>The levels that unlock the avatar frames, one per frame picture, and the text a locked frame shows.</summary>
internal static class FrameUnlocks
{
    public const string FORMAT_UNLOCK = "Level {0}";

    public static readonly int[] Levels = [1, 5, 10, 20];

    public static FrameUnlockController AddTo(SceneObject holder)
    {
        var frames = holder.AddComponent<FrameUnlockController>();
        frames.listLevelUnlock = [.. Levels];
        frames.listTextUnlock = Levels.Select(level => string.Format(CultureInfo.InvariantCulture, FORMAT_UNLOCK, level)).ToArray();
        return frames;
    }
}
