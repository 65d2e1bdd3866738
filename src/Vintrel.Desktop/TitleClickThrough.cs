using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Desktop;

/// <summary>
/// The --click-start development option: plays as a guest when the title asks how to log in, then
/// clicks the middle of the screen once the start line shows, and leaves when the main menu has opened.
/// </summary>
public sealed class TitleClickThrough : Component
{
    private bool guestChosen;
    private bool clicked;

    public static void AddTo(GameEngine engine)
    {
        var holder = new SceneObject(nameof(TitleClickThrough));
        engine.Scenes.MakePersistent(holder);
        holder.AddComponent<TitleClickThrough>();
    }

    protected override void OnFrame()
    {
        // Asking only for a registered title keeps a missing one from building the menu's later parts at once.
        var title = UILoading.HasInstance() ? UILoading.s_Instance?.panelScreen : null;
        if (title?.screenLogin is { ActiveInHierarchy: true } && !guestChosen)
        {
            guestChosen = true;
            title.ButtonGuest();
            UIOverlay.s_Instance?.panelPopup?.ButtonYes();
        }
        else if (title is { isLoadingDone: true, isTouched: false } && !clicked && UIOverlay.s_Instance?.openPopup is null)
        {
            clicked = true;
            Engine.Input.FeedPointerDown(Engine.ScreenSize / 2f);
            Engine.Input.FeedPointerUp(Engine.ScreenSize / 2f);
        }
        else if (clicked && PanelObjectManager.s_Instance?.navigator.Top == PanelID.MainMenu)
            EngineObject.Destroy(SceneObject);
    }
}
