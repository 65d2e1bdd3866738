namespace Vintrel.Game.Framework.UI;

/// <summary>One step of a tutorial: the button it highlights and the dialogue shown first.</summary>
internal sealed class TutorialData
{
    public ButtonTutorialID buttonTutorialID = ButtonTutorialID.Non;

    /// <summary>Row of the dialogue table shown before the step; -1 for none.</summary>
    public int dialogueID = -1;

    /// <summary>The tutorial may start, or jump, here when this step's button shows.</summary>
    public bool canStartAt;

    /// <summary>Such a start is allowed even after the tutorial moved past its first step.</summary>
    public bool forceStartAt;

    /// <summary>Reaching this step suspends every save of the record until the tutorial lifts it.</summary>
    public bool canStopSyncData;

    public bool hasDialogue => dialogueID >= 0;

    public bool isDragButton => buttonTutorialID is ButtonTutorialID.Drag or ButtonTutorialID.DragChainskill;
}
