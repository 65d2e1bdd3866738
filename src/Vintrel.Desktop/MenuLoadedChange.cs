using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Startup;
using Vintrel.Game.User;

namespace Vintrel.Desktop;

/// <summary>
/// A development option's change of the player's record, made once the main menu has loaded (the start-up
/// rebuilds the owned weapons from the stored record after the login, so an earlier change lost them) and
/// the change could be made; then it leaves.
/// </summary>
public sealed class MenuLoadedChange : Component
{
    private Func<bool> change = () => true;
    private string done = "";

    /// <summary>--grant-heroes: a hero of every class not owned yet, each with its class's base weapon, saved as an unlock is.</summary>
    public static void GrantHeroes(GameEngine engine) => AddTo(engine, "HeroGrantOnLoad", () =>
    {
        if (UserManager.s_Instance is not { } users) return false;
        users.userData.UnlockFullHeroes(CSVLoad.Instance);
        return true;
    }, "the record owns a hero of every class.");

    /// <summary>--road-before-map4, --road-before-map6 and --road-before-map8: the record as the campaign leaves it before that map.</summary>
    public static void RoadBefore(GameEngine engine, RoadBeforeHeroMap road) =>
        AddTo(engine, "RoadSeedOnLoad", road.TryApply, $"the record stands before map {road.Map + 1}.");

    private static void AddTo(GameEngine engine, string name, Func<bool> change, string done)
    {
        var holder = new SceneObject(name);
        engine.Scenes.MakePersistent(holder);
        MenuLoadedChange component = holder.AddComponent<MenuLoadedChange>();
        (component.change, component.done) = (change, done);
    }

    protected override void OnFrame()
    {
        if (SceneLoader.s_Instance is not { currentScene: SceneID.MainMenu, isSceneLoading: false } || !change()) return;
        Engine.Log.Message($"{SceneObject.Name}: {done}");
        EngineObject.Destroy(SceneObject);
    }
}
