/*
 * Pairs a tutorial's id with separate unlocked and completed flags, both initially false.
 */
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.User;

/// <summary>One tutorial's saved progress.</summary>
public sealed class TutorialDataSave
{
    public TutorialID tutorialID = TutorialID.Non;
    public bool isCompleted;
    public bool isUnlocked;
}
