using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Story;

/// <summary>
/// A battle that introduces a new hero: the map's own waves wait, the hero joins the battle with a
/// weapon of a fixed id, and each cleared field moves one step on (its dialogue, then the next
/// tutorial group). When the steps run out the battle either goes on with the map's waves or is won
/// at once; the player owns the hero once the completion is saved.
/// </summary>
internal abstract class HeroUnlockTutorial : TutorialProcessor
{
    private readonly ClassType newHero;
    private readonly int weaponID;
    private readonly bool endsWithWin;
    private bool started;

    protected HeroUnlockTutorial(Tutorial tutorial, ClassType newHero, int weaponID, float hpRatio, bool endsWithWin) : base(tutorial)
    {
        this.newHero = newHero;
        this.weaponID = weaponID;
        this.endsWithWin = endsWithWin;
        hpHeroRatio = hpRatio;
    }

    public ClassType NewHero => newHero;

    public int WeaponID => weaponID;

    /// <summary>The classes this tutorial spawns for its battle.</summary>
    public virtual IReadOnlyList<ClassType> BattleHeroes => [newHero];

    public override void OnGamePlay()
    {
        base.OnGamePlay();
        isCompleted = false;
        started = false;
        SpawnHero(newHero, weaponID);
    }

    /// <summary>The first of the player's heroes at its place starts the script: the first dialogue, the HUD, the first group.</summary>
    public override void OnHeroMoveCenterCompleted(ClassType heroType)
    {
        base.OnHeroMoveCenterCompleted(heroType);
        if (started || isCompleted) return;
        started = true;
        ShowStep();
        OpenPanelPlay();
    }

    public override void OnCompletedDialouge()
    {
        base.OnCompletedDialouge();
        isStopDrag = false;
    }

    /// <summary>The field is clear: the next step, or the end when the steps have run out.</summary>
    public override void OnRemoveAllMonster()
    {
        if (isCompleted || !started) return;
        NextStep();
        if (CurrentTutorial.indexStepCompleted < CurrentTutorial.tutorialDataList.Length) return;
        if (endsWithWin)
        {
            isCompleted = true;
            isStopDrag = false;
            CharController.s_Instance?.WinNow();
            return;
        }
        CompletedTutorial();
    }

    protected override void OnStepWaits() => ShowStep();

    private void ShowStep()
    {
        if (tutorialData.hasDialogue) ShowDialogue();
        SpawnMonsterTutorial(0f);
    }

    public override void UnlockHero() => UserManager.s_Instance?.userData.UnlockNewHero(newHero, -1, CSVLoad.Instance);
}
