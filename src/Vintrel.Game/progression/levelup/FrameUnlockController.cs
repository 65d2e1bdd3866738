using Vintrel.Game.Framework;

namespace Vintrel.Game.Progression;

/// <summary>How each avatar frame is unlocked: a text and a level per frame, set on the scene object.</summary>
internal sealed class FrameUnlockController : Singleton<FrameUnlockController>
{
    public string[] listTextUnlock = [];
    public int[] listLevelUnlock = [];

    public string GetTextFrameUnlock(int indexFrame) => listTextUnlock[indexFrame];

    public int GetLevelUnlock(int indexFrame) => listLevelUnlock[indexFrame];
}
