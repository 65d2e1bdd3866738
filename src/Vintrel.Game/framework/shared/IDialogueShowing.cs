namespace Vintrel.Game.Framework;

/// <summary>
/// Whether a story dialogue is on screen, as the layers below the story read and clear it: monsters
/// hold still and the result screen waits while it is true. Implemented by the dialogue manager.
/// </summary>
internal interface IDialogueShowing
{
    bool isShowingDialogue { get; set; }
}
