using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Desktop;

/// <summary>
/// The --open-blacksmith, --open-tower, --open-clan, --open-league and --open-clan-missions development options: once the player's record is loaded and the
/// main menu is on its way, records the feature as opened (its effect already shown), so the menu's button
/// is open without playing the campaign to it; then leaves.
/// </summary>
public sealed class FeatureOpenOnLoad : Component
{
    private FeatureUnlockType feature;

    public static void AddTo(GameEngine engine, FeatureUnlockType feature)
    {
        var holder = new SceneObject(nameof(FeatureOpenOnLoad) + feature);
        engine.Scenes.MakePersistent(holder);
        holder.AddComponent<FeatureOpenOnLoad>().feature = feature;
    }

    protected override void OnFrame()
    {
        if (SceneLoader.s_Instance is not { currentScene: SceneID.MainMenu } || UserManager.s_Instance is not { } users) return;
        var opened = users.userData.featureUnlockSaveList;
        if (!opened.Exists(entry => entry.featureUnlockType == feature))
            opened.Add(new FeatureUnlockDataSave { featureUnlockType = feature, isUnbreak = false });
        Engine.Log.Message($"{nameof(FeatureOpenOnLoad)}: {feature} is open.");
        EngineObject.Destroy(SceneObject);
    }
}
