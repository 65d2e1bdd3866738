using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>The mage's appearance: two dark flashes with camera shakes, the unseen blast, the shadow's leap, the landing and the win.</summary>
internal sealed partial class TutorialUnlockMage
{
    public const float SHAKE_POWER = 0.08f;
    public const float FADE_SECONDS = 0.5f;
    public static readonly Vector3 JumpOffset = new(5f, 10f, 0f);
    public static readonly Vector3 LandingDrop = new(0f, 10f, 0f);

    private readonly Color fadeInColor = Color.Black;
    private Color fadeOutColor = Color.Black;
    private float mageDamage;
    private bool isStopFadeShadow;

    /// <summary>The flashes hold touch and the heroes as a dialogue does, until the lines after the blast close.</summary>
    private bool holdsAsDialogue;

    /// <summary>A new battle: a hold the left battle's flashes still kept is lifted.</summary>
    private void ResetAppearance()
    {
        isStopFadeShadow = false;
        if (holdsAsDialogue) Director.SetShowDialouge(false);
        holdsAsDialogue = false;
    }

    /// <summary>Touch and the heroes held as by a dialogue, the flashes started, the mage made strong and put where it appears.</summary>
    private void PrepareSpawnMage()
    {
        Director.SetShowDialouge(true);
        holdsAsDialogue = true;
        fadeOutColor = fadeOutColor.WithAlpha(0f);
        Director.StartRoutine(FadeShadow());
        SpawnMage();
    }

    private void SpawnMage()
    {
        if (heroMage == null) return;
        mageDamage = heroMage.baseProperties.damage;
        heroMage.baseProperties.damage = MAGE_DAMAGE_TUTORIAL;
        heroMage.Transform.Position = Director.clericPosition;
    }

    /// <summary>
    /// Dark and back twice, each half with a shake; then, once the last of the wave is on the field, the
    /// unseen mage's blast, which fells every monster its area missed when it lands, so the field is
    /// always cleared. A battle left meanwhile gets its hold lifted.
    /// </summary>
    private IEnumerator FadeShadow()
    {
        while (true)
        {
            ShakeCamera();
            FadeTo(fadeInColor);
            yield return Wait.Seconds(FADE_SECONDS);
            if (!InSameBattle) break;
            ShakeCamera();
            FadeTo(fadeOutColor);
            yield return Wait.Seconds(FADE_SECONDS);
            if (isStopFadeShadow || !InSameBattle) break;
            isStopFadeShadow = true;
        }
        yield return Wait.Until(() => !MonstersComing || !InSameBattle);
        if (!InSameBattle)
        {
            ResetAppearance();
            yield break;
        }
        ShakeCamera();
        NextStep();
        onRemoveAllMonster = PrepareShowDialouge;
        onCompletedDialogue = MageTurnDown;
        if (heroMage is not { } mage) yield break;
        HeroSkills.Fire(mage);
        yield return Wait.Until(() => !HeroSkills.IsCasting(mage) || !InSameBattle);
        if (InSameBattle) BlastTheRest(mage);
    }

    /// <summary>Every monster still standing takes the mage's skill hit, wherever it is.</summary>
    private void BlastTheRest(BaseUserHero mage)
    {
        if (mage.HeroSkill is not { } skill || battle == null) return;
        var rest = new List<Collider>();
        foreach (BaseCharacter enemy in battle.enemyControl.listChar)
        {
            if (!enemy.isDie && enemy.Collider is { } box) rest.Add(box);
        }
        CreateSkill.HandleDealDamage(rest, mage, skill);
    }

    private static void ShakeCamera() => CameraController.s_Instance?.ShakeCamera(SHAKE_POWER);

    private void FadeTo(Color color)
    {
        if (Director.imageShadow is { } shadow && EngineObject.Exists(shadow)) GameEngine.Current.Tweens.Recolor(shadow, color, FADE_SECONDS);
    }

    /// <summary>The shadow leaps above a point 5 to the right; when it lands the mage shows there and plays its debut.</summary>
    private void MageTurnDown()
    {
        holdsAsDialogue = false;
        if (heroMage is not HeroMage mage)
        {
            MageDowned();
            return;
        }
        Vector3 target = mage.Transform.Position + JumpOffset;
        Director.JumpMageShadow(target, () =>
        {
            if (!InSameBattle) return;
            mage.TurnCharacter(true);
            mage.SetActiveBody(true);
            mage.Transform.Position = target - LandingDrop;
            mage.PlayAnimationDebutMage(MageDowned);
            SetHeroMoveCenterMap(false);
        });
    }

    /// <summary>The debut ended: the next step's lines, then the end.</summary>
    private void MageDowned()
    {
        NextStep();
        PrepareShowDialouge();
        onCompletedDialogue = EndGame;
    }

    /// <summary>The mage's damage back, the last step passed (its pack opens), the map won.</summary>
    private void EndGame()
    {
        if (heroMage != null) heroMage.baseProperties.damage = mageDamage;
        NextStep();
        if (CharController.s_Instance is { } director)
        {
            director.extraMonsters = 0;
            director.WinNow();
        }
        isStopDrag = false;
    }
}
