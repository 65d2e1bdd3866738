using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Story;

/// <summary>The menu tutorials: highlighted buttons in order, the back key off while a step shows, saving resumed at the end.</summary>
internal class NomalTutorial : TutorialProcessor
{
    public const int LEAGUE_TICKETS = 3;

    public NomalTutorial(Tutorial tutorial) : base(tutorial)
    {
        if (tutorial.tutorialID == TutorialID.League && UserManager.s_Instance is { } users) users.userData.userInfo.leagueTicket = LEAGUE_TICKETS;
    }

    public override void ShowDialogue()
    {
        base.ShowDialogue();
        Director.SetAllowBackey(false);
    }

    public override void CallbackSetButton(Action callBack)
    {
        base.CallbackSetButton(callBack);
        Director.SetAllowBackey(false);
    }

    /// <summary>A step whose button is not shown leaves the back key working until the button comes.</summary>
    protected override void OnStepWaits() => Director.SetAllowBackey(true);

    /// <summary>The weapon drag of the hero screen, for the tutorials that have one.</summary>
    public override void SetHandDrag() => Director.SetButtonDrag(tutorialID);

    /// <summary>Saving resumes; a tutorial started from a button gets its saved entry only now.</summary>
    public override void SaveCompletedTutorial()
    {
        if (ServerManager.s_Instance is { } server) server.stopSync = false;
        if (!CurrentTutorial.isUnlocked)
        {
            CurrentTutorial.isUnlocked = true;
            CurrentTutorial.isCompleted = true;
            Director.AddTutorial(CurrentTutorial);
        }
        base.SaveCompletedTutorial();
        DragCompleted();
        CompletedTutorial();
    }
}
