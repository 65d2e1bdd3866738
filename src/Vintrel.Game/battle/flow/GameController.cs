using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// The battle's state in the battle scene: win and lose flags, the observables through which the
/// battle's parts signal each other, the reaction to the pause, resume, play and restart states, and
/// <see cref="SetTimeScale"/>, the one place where game code changes the time scale.
/// </summary>
public sealed class GameController : Singleton<GameController>, IBattleState
{
    public bool isWin;
    public bool isLose;
    public bool cinematic;
    public DataProperty<bool> cinematicTime = new(false);
    public DataProperty<CinematicType>? cameraCanAction;
    public DataProperty<bool> bigBossCinematic = new(false);
    public DataProperty<bool> returnPlay = new(false);
    public DataProperty<bool> bigBossCanAction = new(false);
    public DataProperty<ParamShakeCamera> shakeCameraCinematic = new(new ParamShakeCamera(0f, 0f));
    public DataProperty<bool>? winMap;
    public DataProperty<GameState> stateOfGame = new();
    public bool? lockTimeScale;

    private Action? onRestart;
    private Action? onPlayGame;
    private Action? onResume;
    private Action? onPause;

    bool IBattleState.isWin => isWin;

    bool IBattleState.isLose => isLose;

    bool IBattleState.IsCinematicTime => cinematicTime.Value;

    public bool IsOnlineBossFight => GameContainer.s_Instance is { } container && GameContainer.IsOnlineBossMode(container.gameModeSelected);

    public bool IsWorldBossFight => GameContainer.s_Instance is { gameModeSelected: GameMode.WorldBossMode };

    /// <summary>
    /// While the pause lock is held only an explicit false gets through. A call that gets through sets
    /// the scale, posts it, and stores its lock argument as the new lock (none included); an ignored
    /// call stores nothing.
    /// </summary>
    public void SetTimeScale(float value, bool? lockTimescale = null)
    {
        if (lockTimeScale == true && lockTimescale != false) return;
        if (lockTimeScale == null)
        {
            Engine.Time.TimeScale = value;
            this.PostEvent(EventID.SetTimeScale, Boxes<float>.Of(value));
        }
        else
        {
            this.PostEvent(EventID.SetTimeScale, Boxes<float>.Of(value));
            Engine.Time.TimeScale = value;
        }
        lockTimeScale = lockTimescale;
    }

    protected override void OnCreateInstance() => stateOfGame = new DataProperty<GameState>(CurrentGameState());

    protected override void OnEnable()
    {
        this.RegisterListenerChangeGameState(GameState.Restart, onRestart = Restart);
        this.RegisterListenerChangeGameState(GameState.PlayGame, onPlayGame = () => SetTimeScale(1f));
        this.RegisterListenerChangeGameState(GameState.Resume, onResume = () => RecordStateThenScale(1f));
        this.RegisterListenerChangeGameState(GameState.Pause, onPause = () => RecordStateThenScale(0f));
    }

    protected override void OnFirstFrame()
    {
        winMap = DataContext.CreateProperty(GameConfig.WIN_THIS_MAP, isWin);
        cameraCanAction = DataContext.CreateProperty(GameConfig.CAMERA_CINEMATIC, CinematicType.None);
        this.PostEventChangeGameState(GameState.PlayGame);
    }

    protected override void OnDisable()
    {
        if (onRestart != null) this.RemoveListenerChangeGameState(GameState.Restart, onRestart);
        if (onPlayGame != null) this.RemoveListenerChangeGameState(GameState.PlayGame, onPlayGame);
        if (onResume != null) this.RemoveListenerChangeGameState(GameState.Resume, onResume);
        if (onPause != null) this.RemoveListenerChangeGameState(GameState.Pause, onPause);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (ReferenceEquals(s_Instance, this)) s_Instance = null;
        cameraCanAction?.RemoveAllAssign();
    }

    private void Restart()
    {
        isWin = false;
        isLose = false;
    }

    private void RecordStateThenScale(float value)
    {
        stateOfGame.Value = CurrentGameState();
        SetTimeScale(value);
    }

    private GameState CurrentGameState() => this.CurrentState();
}
