namespace Vintrel.Game.Framework.UI;

/// <summary>The dialogue flag the whole game reads, as the tutorial director sets it.</summary>
internal interface ITutorialDialogues
{
    bool isShowingDialogue { get; set; }
}
