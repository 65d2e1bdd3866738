using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>
/// The battle's pause panel: it opens on the game state Pause (music off, time stopped) and closes on
/// Resume. It switches music and sound effects, chooses the graphics quality, and goes home or plays
/// the battle again (both refused while a tutorial must still be completed).
/// </summary>
internal class PanelPause : PanelObject
{
    public const string TUTORIAL_TITLE = "Warning!";
    public const string TUTORIAL_CONTENT = "You need completed tutorial first!";
    public const int TUTORIAL_FONT_SIZE = 34;
    public const string ON = "On";
    public const string OFF = "Off";

    /// <summary>The quality buttons; the index is the quality.</summary>
    public List<ButtonMultiAction> lstToggleCustomQuality = new();
    public ButtonMultiAction? toggleMusic;
    public ButtonMultiAction? toggleSFX;

    private Action? onPause;
    private Action? onResume;

    protected static SoundManager? Sound => SoundManager.s_Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListenerChangeGameState(GameState.Pause, onPause = OnStatusPause);
        this.RegisterListenerChangeGameState(GameState.Resume, onResume = OnStatusResume);
    }

    protected override void OnDestroyed()
    {
        if (onPause != null) this.RemoveListenerChangeGameState(GameState.Pause, onPause);
        if (onResume != null) this.RemoveListenerChangeGameState(GameState.Resume, onResume);
        base.OnDestroyed();
    }

    public void OnStatusPause()
    {
        Sound?.SetMusicOn(false);
        SetTimeScale(0f, null);
        this.PostEventOpenPanel(panelID, false, 0);
    }

    public void OnStatusResume()
    {
        if (currentIsActive) this.PostEventClosePanel(panelID, false, 0);
        SetTimeScale(1f, false);
        MusicBackOn();
    }

    public override void Opening()
    {
        base.Opening();
        ShowToggles();
    }

    public void ToggeMusic()
    {
        if (Sound is not { } sound) return;
        sound.Music = !sound.Music;
        ShowToggles();
        if (this.CurrentState() != GameState.Pause) sound.SetMusicOn(sound.Music);
    }

    public void ToggeSFX()
    {
        if (Sound is not { } sound) return;
        sound.Sound = !sound.Sound;
        ShowToggles();
    }

    public void ButtonToggleQuality(int index)
    {
        GraphicsQuality.Store(Engine, index);
        ShowToggles();
    }

    public void ButtonHome()
    {
        if (RefusedByTutorial()) return;
        SetTimeScale(1f, false);
        MusicBackOn();
        this.PostEventOpenPanelInOtherScene(PanelID.MainMenu, SceneID.MainMenu);
    }

    public void ButtonReplayGame()
    {
        if (RefusedByTutorial()) return;
        SetTimeScale(1f, null);
        MusicBackOn();
        this.PostEventLoadScene(SceneID.GamePlay);
    }

    public static bool IsNeedCompletedTutorial() => TutorialManager.s_Instance is { } tutorial && !tutorial.completedTutorial.Value;

    /// <summary>The toggles show the sound settings; quality button i is on exactly when i is the stored quality.</summary>
    public void ShowToggles()
    {
        if (Sound is { } sound)
        {
            ShowToggle(toggleMusic, sound.Music);
            ShowToggle(toggleSFX, sound.Sound);
        }
        int quality = GraphicsQuality.Read(Engine);
        for (int i = 0; i < lstToggleCustomQuality.Count; i++) ShowOn(lstToggleCustomQuality[i], i == quality);
    }

    private static void ShowToggle(ButtonMultiAction? toggle, bool isOn)
    {
        if (toggle == null) return;
        ShowOn(toggle, isOn);
        MenuUi.SetCaption(toggle, isOn ? ON : OFF);
    }

    private static void ShowOn(ButtonMultiAction button, bool isOn)
    {
        if (button.imageButton != null) button.imageButton.Sprite = isOn ? MenuUi.BUTTON_GREEN : MenuUi.BUTTON_GREY;
    }

    private bool RefusedByTutorial()
    {
        if (!IsNeedCompletedTutorial()) return false;
        PopupMessageManager.ShowPoupOk(this, TUTORIAL_TITLE, TUTORIAL_CONTENT, TUTORIAL_FONT_SIZE);
        return true;
    }

    private void MusicBackOn()
    {
        if (Sound is { Music: true } sound) sound.SetMusicOn(true);
    }

    /// <summary>Through the battle's controller when there is one (it keeps the pause lock), else directly.</summary>
    private void SetTimeScale(float value, bool? lockTimescale)
    {
        if (GameController.s_Instance is { } controller) controller.SetTimeScale(value, lockTimescale);
        else Engine.Time.TimeScale = value;
    }
}
