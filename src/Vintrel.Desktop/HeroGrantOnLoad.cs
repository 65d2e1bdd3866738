using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Desktop;

/// <summary>
/// The --grant-heroes development option: once the main menu has loaded, gives the player's record a hero
/// of every class it does not own yet (each with its class's base weapon, saved as an unlock is), then leaves.
/// It waits for the menu because the start-up rebuilds the owned weapons from the stored record after the login;
/// heroes granted before that showed on the hero screen without their weapons.
/// </summary>
public sealed class HeroGrantOnLoad : Component
{
    public static void AddTo(GameEngine engine)
    {
        var holder = new SceneObject(nameof(HeroGrantOnLoad));
        engine.Scenes.MakePersistent(holder);
        holder.AddComponent<HeroGrantOnLoad>();
    }

    protected override void OnFrame()
    {
        if (SceneLoader.s_Instance is not { currentScene: SceneID.MainMenu, isSceneLoading: false } || UserManager.s_Instance is not { } users) return;
        users.userData.UnlockFullHeroes(CSVLoad.Instance);
        Engine.Log.Message($"{nameof(HeroGrantOnLoad)}: the record owns a hero of every class.");
        EngineObject.Destroy(SceneObject);
    }
}
