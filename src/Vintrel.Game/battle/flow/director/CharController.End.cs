using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Battle.Flow;

/// <summary>The director's end of a battle: the game-over test, the win walk and the end routine.</summary>
internal sealed partial class CharController
{
    public const float END_DELAY = 1f;

    public int extraMonsters;
    public int m_HeroDoneToMoveWinPos;

    /// <summary>
    /// The online boss fights' finish, bound by the battle scene to its HUD: it reports the statistics and
    /// posts the end state in place of the end routine's own finish.
    /// </summary>
    public Action<GameState>? finishBossFight;

    private bool endStarted;
    private bool cheered;

    /// <summary>The end routine has started (once per battle).</summary>
    public bool IsEnding => endStarted;

    /// <summary>
    /// On a restart: every pool an enemy's or a hero's object came from (named as its object) takes all
    /// its copies back, enemies first. No counter is reset; a replay loads the battle scene anew.
    /// </summary>
    public void ResetToReplay()
    {
        if (Pools.s_Instance is not { } pools) return;
        string[] enemies = enemyControl.listChar.Select(enemy => enemy.SceneObject.Name).Distinct().ToArray();
        string[] heroes = heroControl.listChar.Select(hero => hero.SceneObject.Name).Distinct().ToArray();
        pools.Despawn(enemies);
        pools.Despawn(heroes);
    }

    /// <summary>Lost when no hero is left; otherwise the mode's win rule (a tower floor's is its milestone monster), or the mini-boss entrance at its milestone.</summary>
    public void CheckGameOver()
    {
        GameController? game = GameController.s_Instance;
        if (game == null || game.isWin || game.isLose)
        {
            return;
        }
        if (heroControl.listChar.Count == 0)
        {
            game.isLose = true;
            DoWaitForEnd(GameState.Defeat);
            SendLeagueResult(false);
            return;
        }
        GameMode mode = GameContainer.s_Instance?.gameModeSelected ?? GameMode.VintrelMode;
        switch (mode)
        {
            case GameMode.LeagueMode:
                if (enemyControl.listChar.Count == 0)
                {
                    WinMap(game);
                    SendLeagueResult(true);
                }
                break;
            case GameMode.TOEMode:
                CheckTowerFloor(game);
                break;
            case GameMode.VintrelMode or GameMode.QuestMode
                when m_HaveMiniBoss && !m_CinematicTurnedOn && m_MonsterDieInThisMap == m_MiniBossMileStone && extraMonsters == 0:
                StartMiniBossEntrance();
                break;
            default:
                if (m_AmountMonsterOnMap > 0 && m_MonsterDieInThisMap >= m_AmountMonsterOnMap && extraMonsters == 0) WinMap(game);
                break;
        }
    }

    /// <summary>A league duel's end moves the league points: the local player against the opponent's record.</summary>
    private static void SendLeagueResult(bool won)
    {
        if (GameContainer.s_Instance is not { gameModeSelected: GameMode.LeagueMode } || UserManager.s_Instance is not { } users) return;
        string local = users.GetIDUserLocal();
        string opponent = users.userDataOther?.userInfo.id ?? "";
        if (local.Length == 0 || opponent.Length == 0) return;
        SceneObject.FindFirst<ILeagueTransfer>()?.TranferRankLeague(won ? local : opponent, won ? opponent : local, null);
    }

    /// <summary>A script wins the running battle now.</summary>
    public void WinNow()
    {
        if (GameController.s_Instance is { isWin: false, isLose: false } game) WinMap(game);
    }

    /// <summary>The map is won (a tower floor submits its board entry): the heroes walk to their win positions; the last to arrive starts the cheer.</summary>
    private void WinMap(GameController game)
    {
        game.isWin = true;
        if (GameContainer.s_Instance is { gameModeSelected: GameMode.TOEMode }) SceneObject.FindFirst<ITowerFloorBattle>()?.SubmitFloorWon();
        game.winMap?.Trigger().SetValue(true);
        foreach (BaseCharacter hero in heroControl.listChar.ToList())
        {
            if (hero is IHeroWinWalk walker)
            {
                walker.WalkToWinPosition(HeroMoveToWinPos);
            }
            else
            {
                HeroMoveToWinPos();
            }
        }
    }

    /// <summary>A hero stands at its win position.</summary>
    public void HeroMoveToWinPos()
    {
        m_HeroDoneToMoveWinPos++;
        CheerWhenAllAtWinPos();
    }

    public bool CheckMoveToWinPos() => m_HeroDoneToMoveWinPos == heroControl.listChar.Count;

    // A hero that falls during the walk no longer holds the cheer back.
    private void CheerWhenAllAtWinPos()
    {
        if (cheered || GameController.s_Instance is not { isWin: true } || heroControl.listChar.Count == 0 || m_HeroDoneToMoveWinPos < heroControl.listChar.Count)
        {
            return;
        }
        cheered = true;
        foreach (BaseCharacter hero in heroControl.listChar)
        {
            hero.PlayAnimation("Win", false, -1f);
        }
        DoWaitForEnd(GameState.Victory);
    }

    /// <summary>Starts the end routine with that state; a battle ends once.</summary>
    public void DoWaitForEnd(GameState state)
    {
        if (endStarted)
        {
            return;
        }
        endStarted = true;
        Vintrel.Game.User.RemoteController.s_Instance?.RequestGetRewardNewUser();
        StartRoutine(WaitForEnd(state));
    }

    private IEnumerator WaitForEnd(GameState state)
    {
        yield return Wait.Seconds(END_DELAY);
        SettleOnlineBoss();
        GameController.s_Instance?.SetTimeScale(1f);
        if (finishBossFight != null)
        {
            finishBossFight(state);
            yield break;
        }
        EndGameControl.s_Instance?.SubmitBattleEnd(state);
        this.PostEventChangeGameState(state);
    }
}
