using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// The revival scene: behind the clouds the battle's heroes are put away and the scene is set, the
/// knight and archer standing by, the cleric beside the fallen assassin; the cleric's prayer brings it
/// back to its feet in a violet glow.
/// </summary>
internal sealed partial class TutorialUnlockAssassin
{
    public const float TIME_SETUP_CHARACTERS = 0.5f;
    public const float TIME_WAIT_BEFORE_REVIVAL_ASSASSIN = 3f;
    public const float TIME_WAIT_CLERIC_USE_SKILL_REVIVAL = 1f;
    public const float TIME_WAIT_ASSASSIN_REVIVAL = 3f;

    /// <summary>The shader value of the rebirth's glow, and the normal look's.</summary>
    public const float SHADER_REBORN = -10f;
    public const float SHADER_NORMAL = -0.2f;

    public static readonly Vector3 PosKnight = new(-2.55f, 5f, 18.516f);
    public static readonly Vector3 PosArcher = new(-3.41f, 5f, 22.965f);
    public static readonly Vector3 PosCleric = new(-0.51f, 5f, 21.475f);
    public static readonly Vector3 PosAssassin = new(2.58f, 5f, 22f);

    /// <summary>The renderer has no shaders: the glow value bathes the model in this colour instead.</summary>
    public static readonly Color RebornTint = Color.FromHex("#d4bcff");

    private static readonly ClassType[] HiddenClasses = [ClassType.Knight, ClassType.Archer, ClassType.Cleric];

    private BaseCharacter? charKnight;
    private BaseCharacter? charArcher;
    private BaseUserHero? charCleric;
    private BaseUserHero? charAssassin;

    /// <summary>The fallen assassin of the revival scene, once it is set.</summary>
    public BaseUserHero? SceneAssassin => charAssassin;

    public BaseUserHero? SceneCleric => charCleric;

    private void ForgetSceneHeroes() => (charKnight, charArcher, charCleric, charAssassin) = (null, null, null, null);

    private IEnumerator CoverSceneAndSetupCinematicRevivalAssassin()
    {
        yield return Wait.Seconds(TIME_WAIT_BEFORE_REVIVAL_ASSASSIN);
        UIOverlay.s_Instance?.ShowCloudLoading(CloudLoadingID.Open);
        yield return Wait.Seconds(TIME_SETUP_CHARACTERS);
        if (CharController.s_Instance is not { } battle) yield break;
        HiddenCharactersInScene(battle);
        SetUpPositionCharacters(battle);
        UIOverlay.s_Instance?.ShowCloudLoading(CloudLoadingID.Close);
        yield return Wait.Seconds(TIME_WAIT_BEFORE_REVIVAL_ASSASSIN);
        NextStep();
        ShowDialogue();
        actionCompletedDialouge = () => Director.StartRoutine(RevivalAssassin());
    }

    /// <summary>Every pooled knight, archer and cleric goes back to its pool and leaves the battle's side.</summary>
    private static void HiddenCharactersInScene(CharController battle)
    {
        if (Pools.s_Instance is not { } pools) return;
        foreach (ClassType classType in HiddenClasses) pools.Despawn(classType.ToString());
        battle.heroControl.listChar.RemoveAll(hero => !hero.SceneObject.ActiveInHierarchy);
    }

    private void SetUpPositionCharacters(CharController battle)
    {
        StopHeroMoveCenter(true);
        charKnight = StandBy(battle.SpawnHero(ClassType.Knight), PosKnight);
        charArcher = StandBy(battle.SpawnHero(ClassType.Archer), PosArcher);
        SpawnHero(ClassType.Assassin, WEAPON_ASSASSIN);
        if (SpawnNewHero(ClassType.Cleric, WEAPON_CLERIC_SCENE) is { } cleric) charCleric = (BaseUserHero)StandBy(cleric, PosCleric);
    }

    /// <summary>At its place with its info bar hidden, standing idle.</summary>
    private static BaseCharacter StandBy(BaseCharacter hero, Vector3 position)
    {
        hero.Transform.Position = position;
        hero.subDetails?.SetActive(false);
        hero.PlayAnimation(BaseCharacter.STATE_IDLE, false, -1f);
        return hero;
    }

    /// <summary>The assassin lies fallen at its place, facing the cleric, its first fight effect on.</summary>
    public override void HeroSpawned(BaseUserHero hero)
    {
        base.HeroSpawned(hero);
        if (hero.classCharacter != ClassType.Assassin) return;
        charAssassin = hero;
        hero.TurnCharacter(false);
        hero.subDetails?.SetActive(false);
        hero.isDie = true;
        hero.SetActiveEffectFight(0, true);
        hero.Transform.Position = PosAssassin;
        hero.PlayAnimation(BaseCharacter.STATE_DEAD, false, -1f);
    }

    private IEnumerator RevivalAssassin()
    {
        isStopDrag = true;
        if (charCleric is not { } cleric || charAssassin is not { } assassin) yield break;
        cleric.allyList = [assassin];
        while (IsDialogueShowing) yield return null;
        cleric.PlayAnimation(BaseCharacter.STATE_SPECIAL_SKILL, false, -1f);
        yield return Wait.Seconds(TIME_WAIT_CLERIC_USE_SKILL_REVIVAL);
        SpawnEffect(PoolObjectType.C03, assassin);
        assassin.isDie = false;
        assassin.PlayAnimation(HeroAssassin.STATE_REBORN, false, -1f);
        yield return Wait.Seconds(TIME_WAIT_ASSASSIN_REVIVAL);
        SetShader(assassin, SHADER_REBORN);
        SpawnEffect(PoolObjectType.Effect_Assassin_Reborn, assassin);
        yield return Wait.Seconds(TIME_WAIT_ASSASSIN_REVIVAL);
        SetShader(assassin, SHADER_NORMAL);
        assassin.SetActiveEffectFight(-1, true);
        assassin.PlayAnimation(BaseCharacter.STATE_IDLE, false, -1f);
        yield return Wait.Seconds(TIME_WAIT_CLERIC_USE_SKILL_REVIVAL);
        NextStep();
        ShowDialogue();
        actionCompletedDialouge = ShowConservationAfterAssassinRevival;
    }

    private static void SpawnEffect(PoolObjectType effect, BaseCharacter at)
    {
        if (Pools.s_Instance is { } pools && pools.pools.Contains(PoolKeys.Of(effect))) pools.Spawn(effect, at.Transform.Position, true);
    }

    /// <summary>The shader value on the model's material, shown as a tint: the glow's colour below the normal value, the model's own at it.</summary>
    private static void SetShader(BaseCharacter hero, float value)
    {
        hero.setShader?.Mat?.SetFloat(GameConfig.NAME_PROPERTY_SHADER, value);
        if (hero.rendererModel is { } model) model.Material.Color = value < SHADER_NORMAL ? RebornTint : Color.White;
    }
}
