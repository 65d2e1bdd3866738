using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// Links automatic play with the battle's skill bar (whether a class's skill is ready, marking it used)
/// and holds the mini-boss cinematic mark, which lasts until another scene is loaded.
/// </summary>
internal static class HeroAutoAIEnvironmentTrack
{
    private static Scene? cinematicScene;

    /// <summary>A hero has begun its walk for a mini-boss cinematic in the current scene.</summary>
    public static bool cinematicMiniBoss
    {
        get => cinematicScene != null && ReferenceEquals(cinematicScene, CurrentScene());
        set => cinematicScene = value ? CurrentScene() : null;
    }

    /// <summary>False without a skill bar or a button of the class.</summary>
    public static bool CheckSkillReady(ClassType classType) => SceneObject.FindFirst<ISkillReadiness>()?.IsSkillReady(classType) ?? false;

    public static void NoticeUseSkill(ClassType classType) => SceneObject.FindFirst<ISkillReadiness>()?.MarkSkillUsed(classType);

    private static Scene? CurrentScene() => GameEngine.HasCurrent ? GameEngine.Current.Scenes.Current : null;
}
