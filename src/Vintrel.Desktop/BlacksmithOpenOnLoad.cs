using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Desktop;

/// <summary>
/// The --open-blacksmith development option: once the player's record is loaded and the main menu is on its
/// way, records the blacksmith feature as opened (its effect already shown), so the menu's blacksmith button
/// is open without playing the campaign to it; then leaves.
/// </summary>
public sealed class BlacksmithOpenOnLoad : Component
{
    public static void AddTo(GameEngine engine)
    {
        var holder = new SceneObject(nameof(BlacksmithOpenOnLoad));
        engine.Scenes.MakePersistent(holder);
        holder.AddComponent<BlacksmithOpenOnLoad>();
    }

    protected override void OnFrame()
    {
        if (SceneLoader.s_Instance is not { currentScene: SceneID.MainMenu } || UserManager.s_Instance is not { } users) return;
        var opened = users.userData.featureUnlockSaveList;
        if (!opened.Exists(entry => entry.featureUnlockType == FeatureUnlockType.Blacksmith))
            opened.Add(new FeatureUnlockDataSave { featureUnlockType = FeatureUnlockType.Blacksmith, isUnbreak = false });
        Engine.Log.Message($"{nameof(BlacksmithOpenOnLoad)}: the blacksmith is open.");
        EngineObject.Destroy(SceneObject);
    }
}
