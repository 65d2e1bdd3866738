namespace Vintrel.Game.Framework.UI;

/// <summary>One tutorial's saved state in the player's record.</summary>
public sealed class TutorialDataSave
{
    public TutorialID tutorialID = TutorialID.Non;
    public bool isCompleted;
    public bool isUnlocked;
}
