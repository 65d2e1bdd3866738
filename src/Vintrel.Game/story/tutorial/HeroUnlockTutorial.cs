using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Story;

/// <summary>
/// A battle that introduces a new hero: the map's own waves wait, the hero joins the battle with a
/// weapon of a fixed id, and each step plays its dialogue, then its part: the next tutorial group, or
/// on the last step the end. The first step starts when the first hero reaches its place, each later
/// one when the field is clear. At the end the battle either goes on with the map's waves or is won at
/// once; the player owns the hero once the completion is saved.
/// </summary>
internal abstract class HeroUnlockTutorial : TutorialProcessor
{
    private readonly ClassType newHero;
    private readonly int weaponID;
    private readonly bool endsWithWin;
    private bool started;
    private bool waitsForDialogue;
    private BaseUserHero? lessonHero;

    protected HeroUnlockTutorial(Tutorial tutorial, ClassType newHero, int weaponID, float hpRatio, bool endsWithWin) : base(tutorial)
    {
        this.newHero = newHero;
        this.weaponID = weaponID;
        this.endsWithWin = endsWithWin;
        hpHeroRatio = hpRatio;
    }

    public ClassType NewHero => newHero;

    public int WeaponID => weaponID;

    /// <summary>The damage the new hero deals until the end of the lesson; its own when null.</summary>
    protected virtual float? LessonDamage => null;

    public override IReadOnlyList<ClassType> BattleHeroes => [newHero];

    public override void OnGamePlay()
    {
        base.OnGamePlay();
        isCompleted = false;
        started = false;
        waitsForDialogue = false;
        lessonHero = null;
        SpawnHero(newHero, weaponID);
    }

    public override void HeroSpawned(BaseUserHero hero)
    {
        base.HeroSpawned(hero);
        if (hero.classCharacter != newHero || LessonDamage is not { } damage) return;
        lessonHero = hero;
        heroDamage = hero.baseProperties.damage;
        hero.baseProperties.damage = damage;
    }

    public override void OnHeroMoveCenterCompleted(ClassType heroType)
    {
        base.OnHeroMoveCenterCompleted(heroType);
        if (started || isCompleted) return;
        started = true;
        OpenPanelPlay();
        PlayStep();
    }

    /// <summary>The step's dialogue closed: its part follows.</summary>
    public override void OnCompletedDialouge()
    {
        base.OnCompletedDialouge();
        isStopDrag = false;
        if (!waitsForDialogue || isCompleted) return;
        waitsForDialogue = false;
        PlayStepPart();
    }

    public override void OnRemoveAllMonster()
    {
        if (isCompleted || !started || waitsForDialogue) return;
        NextStep();
    }

    protected override void OnStepWaits() => PlayStep();

    private bool IsLastStep => CurrentTutorial.indexStepCompleted >= CurrentTutorial.tutorialDataList.Length - 1;

    private void PlayStep()
    {
        if (!tutorialData.hasDialogue)
        {
            PlayStepPart();
            return;
        }
        waitsForDialogue = true;
        ShowDialogue();
    }

    private void PlayStepPart()
    {
        if (IsLastStep) Finish();
        else SpawnMonsterTutorial(0f);
    }

    /// <summary>The steps run out: the map's waves start, or the map is won at once.</summary>
    private void Finish()
    {
        if (lessonHero != null) lessonHero.baseProperties.damage = heroDamage;
        NextStep();
        if (endsWithWin)
        {
            isCompleted = true;
            isStopDrag = false;
            CharController.s_Instance?.WinNow();
            return;
        }
        CompletedTutorial();
    }

    public override void UnlockHero() => UserManager.s_Instance?.userData.UnlockNewHero(newHero, -1, CSVLoad.Instance);
}
