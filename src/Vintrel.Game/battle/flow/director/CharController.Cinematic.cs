using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Flow;

/// <summary>The director's part in the boss cinematics: the captions, hiding and showing the fighters, placing them for a big boss.</summary>
internal sealed partial class CharController
{
    /// <summary>The caption of the boss being introduced; the map's mini-boss row replaces it.</summary>
    public string currentBossName = "Boss Name";

    public string currentBossDescrition = "Boss Descrition";

    /// <summary>The big boss of the battle, when it has one.</summary>
    public BaseMonster? bigBoss;

    private bool miniBossCinematicAsked;

    /// <summary>The mini-boss stands at its spot: it asks for its cinematic (once per battle).</summary>
    public void MiniBossArrived()
    {
        if (miniBossCinematicAsked) return;
        miniBossCinematicAsked = true;
        GameController.s_Instance?.cameraCanAction?.Trigger().SetValue(CinematicType.MiniBoss);
    }

    /// <summary>
    /// The mini-boss fell before it asked for its cinematic: the entrance ends as a cinematic would end it,
    /// the skills and the auto-play button given back, and the waves go on.
    /// </summary>
    private void EndEntranceWithoutCinematic()
    {
        if (miniBossCinematicAsked) return;
        miniBossCinematicAsked = true;
        if (GameController.s_Instance is { } game) game.cinematicTime.Value = false;
        this.PostEvent(EventID.SilentAllSkill);
        this.PostEvent(EventID.ToggleAutoPlayButton, true);
    }

    /// <summary>
    /// Every hero is hidden; then the enemies in list order are hidden up to this map's mini-boss, which is
    /// moved to the stand point instead; the enemies after it keep their visibility.
    /// </summary>
    public void HideAllCharacter()
    {
        foreach (BaseCharacter hero in heroControl.listChar) hero.SceneObject.SetActive(false);
        foreach (BaseCharacter enemy in enemyControl.listChar)
        {
            if (enemy is IMiniBoss && enemy is BaseMonster monster && monster.monsterType == miniBossType)
            {
                enemy.Transform.Position = GameConfig.MINI_BOSS_STAND_POINT;
                return;
            }
            enemy.SceneObject.SetActive(false);
        }
    }

    /// <summary>Every hero and enemy shown again with its health bar refreshed.</summary>
    public void ShowAllCharacter()
    {
        foreach (BaseCharacter hero in heroControl.listChar) Show(hero);
        foreach (BaseCharacter enemy in enemyControl.listChar) Show(enemy);
    }

    private static void Show(BaseCharacter fighter)
    {
        fighter.SceneObject.SetActive(true);
        fighter.UpdateHealthBar();
    }

    /// <summary>Every hero to its big-boss entrance stand, then the big boss to its own.</summary>
    public void SetupCharacterInBigBossCinematic()
    {
        foreach (BaseCharacter hero in heroControl.listChar)
        {
            if (hero is BaseUserHero user) user.SetupCinematicBigBoss();
        }
        (bigBoss as IBigBoss)?.CinematicSetupPosition();
    }

    public void ScaleCinematicBigBoss() => bigBoss?.ScaleInCinematic();

    /// <summary>Every hero back to where it stood; the big boss back to its start scale and its place.</summary>
    public void ReturnCharacterToPositionBeforeCinematic()
    {
        foreach (BaseCharacter hero in heroControl.listChar)
        {
            if (hero is BaseUserHero user) user.ReturnToPositionBeforeCinematic();
        }
        if (bigBoss == null) return;
        bigBoss.Transform.LocalScale = bigBoss.startScale;
        (bigBoss as IBigBoss)?.ReturnPositionAfterCinematic();
    }
}
