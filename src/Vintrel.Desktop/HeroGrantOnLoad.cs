using Vintrel.Engine;
using Vintrel.Game.User;

namespace Vintrel.Desktop;

/// <summary>
/// The --grant-heroes development option: once the player's record is loaded, gives it a hero of
/// every class it does not own yet (each with its class's base weapon, saved as an unlock is), then leaves.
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
        if (ServerManager.s_Instance is not { isRecordLoaded: true } || UserManager.s_Instance is not { } users) return;
        users.userData.UnlockFullHeroes();
        Engine.Log.Message($"{nameof(HeroGrantOnLoad)}: the record owns a hero of every class.");
        EngineObject.Destroy(SceneObject);
    }
}
