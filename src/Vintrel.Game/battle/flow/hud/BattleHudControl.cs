using Vintrel.Engine;
using Vintrel.Engine.Text;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// The battle HUD's part that follows the battle: shown while playing, hidden by a pause or the end (the
/// skill bar with it at the end);
/// opened one second after a hero reaches its place (by the script in a tutorial battle), so automatic play cannot start before the team stands;
/// the auto-play buttons only on maps won before outside the league and raid-boss fights; in the
/// world and clan boss fights the raid-boss group (the boss's name, picture and health bar less the
/// player's damage, and that damage) and the 90-second countdown of game time, which at 0 makes the
/// enemies overwhelming.
/// </summary>
internal sealed class BattleHudControl : Component, ITickTacSecondsMe, IBossFightCountdown
{
    public const int BOSS_FIGHT_SECONDS = 90;
    public const int WARNING_SECONDS = 44;
    public const float OVERWHELM_FACTOR = 9999f;
    public const float OPEN_DELAY = 1f;

    /// <summary>The countdown ("mm:ss") and the damage total, written into their labels' kept characters.</summary>
    private static readonly NumberFormat TimeLeftFormat = new NumberFormat("{0:D2}:{1:D2}");
    private static readonly NumberFormat DamageFormat = new NumberFormat("{0:#,##0}");

    public PanelGamePlay? panel;
    public SceneObject? hudRoot;

    /// <summary>The skill bar, on its own canvas; hidden with the HUD when the battle ends.</summary>
    public SceneObject? skillBarRoot;
    public Label? textTimeLeft;
    public Label? textMyDamage;
    public Label? textNameBoss;
    public Image? imageBoss;
    public Image? healthBarBoss;

    /// <summary>The battle's item sprites, for the raid boss's picture.</summary>
    public IItemSprites? sprites;
    public SceneObject? uiClanBoss;
    public SceneObject? collection;
    public ButtonMultiAction? autoPlayButton;
    public ButtonMultiAction? handPlayButton;
    public Color normalTimeColor = Color.White;
    public Color warningTimeColor = Color.FromHex("#ff5a4a");

    private readonly List<(GameState State, Action Listener)> stateListeners = [];
    private Action<object?>? onToggleAutoPlay;
    private Action<object?>? onTotalDamage;
    private Action<object?>? onHeroAtCenter;
    private Action? open;
    private Action? resetDamageScale;
    private bool ticking;
    private bool opened;
    private bool ended;
    private BossConfig? bossRow;
    private BossModelData? bossRecord;

    public int timeLeftTotal { get; private set; }

    private static bool IsRaidBossFight => GameContainer.s_Instance is { } container && GameContainer.IsOnlineBossMode(container.gameModeSelected);

    protected override void OnCreate()
    {
        panel?.ShowCounters();
        GameController.s_Instance?.SetTimeScale(1f);
        Listen(GameState.Victory, HideAtTheEnd);
        Listen(GameState.Defeat, HideAtTheEnd);
        Listen(GameState.Resume, () => ShowHud(opened));
        Listen(GameState.Pause, () =>
        {
            ShowHud(false);
            GameController.s_Instance?.SetTimeScale(0f, true);
        });
        this.RegisterListener(EventID.ToggleAutoPlayButton, onToggleAutoPlay = OnOffButtonAutoPlay);
        this.RegisterListener(EventID.UpdateTotalDamageToBoss, onTotalDamage = SetTotalDamage);
        this.RegisterListener(EventID.HeroAtCenter, onHeroAtCenter = _ => OpenAtArrival());
        bool raid = IsRaidBossFight;
        uiClanBoss?.SetActive(raid);
        collection?.SetActive(!raid);
        textTimeLeft?.SceneObject.SetActive(raid);
        if (raid)
        {
            timeLeftTotal = BOSS_FIGHT_SECONDS;
            ShowTimeLeft();
            SetUpClanBoss();
        }
        this.RegisterFunc(RegisterFunc.TickSeconds);
        ticking = true;
    }

    /// <summary>Hidden from the first frame on (not at creation: the pause button is placed on it then).</summary>
    protected override void OnFirstFrame()
    {
        ShowHud(false);
        GameMode mode = GameContainer.s_Instance?.gameModeSelected ?? GameMode.VintrelMode;
        bool offered = TutorialManager.s_Instance is { completedTutorial.Value: true } && MapPassed()
            && mode is not (GameMode.LeagueMode or GameMode.WorldBossMode or GameMode.ClanBossMode);
        panel?.buttonAutoPlay?.SetActive(offered);
        panel?.buttonHandPlay?.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        foreach ((GameState state, Action listener) in stateListeners)
        {
            this.RemoveListenerChangeGameState(state, listener);
        }
        if (EventDispatcher.HasInstance())
        {
            if (onToggleAutoPlay != null) EventDispatcher.s_Instance.RemoveListener(EventID.ToggleAutoPlayButton, onToggleAutoPlay);
            if (onTotalDamage != null) EventDispatcher.s_Instance.RemoveListener(EventID.UpdateTotalDamageToBoss, onTotalDamage);
            if (onHeroAtCenter != null) EventDispatcher.s_Instance.RemoveListener(EventID.HeroAtCenter, onHeroAtCenter);
        }
        StopTicking();
    }

    /// <summary>Boss cinematics switch the buttons off and back on; on again only on a map won before.</summary>
    public void OnOffButtonAutoPlay(object? param)
    {
        bool enable = (bool)param! && MapPassed();
        if (autoPlayButton != null) autoPlayButton.Interactable = enable;
        if (handPlayButton != null) handPlayButton.Interactable = enable;
    }

    /// <summary>The player's running damage to the raid boss, with a short pop of the text; other payloads are ignored.</summary>
    public void SetTotalDamage(object? param)
    {
        if (param is not BossDamageTotal damage || textMyDamage == null)
        {
            return;
        }
        textMyDamage.ShowFormat(DamageFormat, damage.Total);
        Engine.Tweens.Scale(textMyDamage.Transform, 1.2f, 0.25f).OnComplete(resetDamageScale ??= ResetDamageScale);
        ShowBossHealth(damage.Total);
    }

    /// <summary>The raid boss's name, picture and health from the boss client's current row and record; no damage yet.</summary>
    public void SetUpClanBoss()
    {
        if (textMyDamage != null) textMyDamage.ShowFormat(DamageFormat, 0);
        if (BossController.s_Instance is not { bossConfigCurrent: { } row } bosses)
        {
            return;
        }
        bossRow = row;
        bossRecord = bosses.bossCurrent;
        if (textNameBoss != null) textNameBoss.Content = BossArt.Name(row);
        if (imageBoss != null && sprites != null) imageBoss.Sprite = BossArt.Portrait(row, sprites);
        ShowBossHealth(0);
    }

    /// <summary>The boss's health as read when the fight started, less the player's damage, over its full health; never above full.</summary>
    private void ShowBossHealth(double damage)
    {
        if (healthBarBoss == null || bossRow == null || bossRecord == null)
        {
            return;
        }
        double full = bossRow.baseProps.hp;
        healthBarBoss.FillAmount = full > 0 ? (float)Math.Clamp((bossRecord.healthCurrent - damage) / full, 0, 1) : 0f;
    }

    private void ResetDamageScale()
    {
        if (textMyDamage != null) textMyDamage.Transform.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>
    /// One second of the raid-boss countdown, only while playing a raid-boss fight with no cinematic
    /// and every hero at its centre; at 0 every enemy is made overwhelming, once.
    /// </summary>
    public void TickTacSecondsMe()
    {
        if (this.CurrentState() != GameState.PlayGame || !IsRaidBossFight || GameController.s_Instance is { cinematicTime.Value: true }
            || CharController.s_Instance is not { checkAllHeroMoveToCenter: true } director)
        {
            return;
        }
        if (timeLeftTotal > 0)
        {
            timeLeftTotal--;
            ShowTimeLeft();
            return;
        }
        ShowTimeLeft();
        foreach (BaseCharacter enemy in director.enemyControl.listChar)
        {
            if (enemy is BaseMonster)
            {
                enemy.baseProperties.defense *= OVERWHELM_FACTOR;
                enemy.baseProperties.damage *= OVERWHELM_FACTOR;
            }
        }
        StopTicking();
    }

    /// <summary>The end of a raid-boss fight: the statistics and the result are reported, then the end state is posted.</summary>
    public void SetFinishFightBoss(GameState state)
    {
        EndGameControl.s_Instance?.SubmitBattleEnd(state);
        this.PostEventChangeGameState(state);
    }

    private void ShowTimeLeft()
    {
        if (textTimeLeft == null)
        {
            return;
        }
        int seconds = Math.Clamp(timeLeftTotal, 0, BOSS_FIGHT_SECONDS);
        textTimeLeft.ShowFormat(TimeLeftFormat, seconds / 60, seconds % 60);
        textTimeLeft.Color = timeLeftTotal <= WARNING_SECONDS ? warningTimeColor : normalTimeColor;
    }

    private void ShowHud(bool shown) => hudRoot?.SetActive(shown);

    /// <summary>Opens the HUD a second from now (a tutorial opens it without a hero's arrival).</summary>
    public void OpenLater() => CallLaterUnkept(OPEN_DELAY, open ??= Open);

    /// <summary>A hero reached its place; a running tutorial opens the HUD itself when its script says.</summary>
    private void OpenAtArrival()
    {
        if (TutorialManager.s_Instance is not { hasTutorial: true }) OpenLater();
    }

    /// <summary>Hides the HUD at once until it is opened again.</summary>
    public void Close()
    {
        opened = false;
        ShowHud(false);
    }

    /// <summary>Shows the HUD for good, unless the battle is paused (the resume shows it) or over.</summary>
    private void Open()
    {
        opened = !ended;
        if (opened && this.CurrentState() != GameState.Pause) ShowHud(true);
    }

    private void HideAtTheEnd()
    {
        ended = true;
        ShowHud(false);
        skillBarRoot?.SetActive(false);
    }

    private bool MapPassed() => SceneObject.FindFirst<IContinentSelection>()?.IsPassedMap() == true;

    private void Listen(GameState state, Action listener)
    {
        stateListeners.Add((state, listener));
        this.RegisterListenerChangeGameState(state, listener);
    }

    private void StopTicking()
    {
        if (ticking)
        {
            this.UnRegisterFunc(RegisterFunc.TickSeconds);
            ticking = false;
        }
    }
}
