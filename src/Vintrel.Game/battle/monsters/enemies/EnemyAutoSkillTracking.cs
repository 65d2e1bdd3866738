using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The scene's cool-down records of the opponent's skills, one per class, ticked by the update hub
/// each frame in game time while the tracker is enabled.
/// </summary>
internal sealed class EnemyAutoSkillTracking : Singleton<EnemyAutoSkillTracking>, IUpdateMe
{
    public Dictionary<ClassType, EnemySkillData> enemySkillTrack = new();

    protected override void OnEnable() => this.RegisterFunc(RegisterFunc.Frame);

    protected override void OnDisable() => this.UnRegisterFunc(RegisterFunc.Frame);

    public void UpdateMe()
    {
        float delta = Engine.Time.DeltaTime;
        foreach (EnemySkillData record in enemySkillTrack.Values) record.OnUpdate(delta);
    }

    /// <summary>A class's cool-down: its record renewed (ready at once), or a new record.</summary>
    public void StoreData(ClassType classType, float time)
    {
        if (enemySkillTrack.TryGetValue(classType, out EnemySkillData? record)) record.SetNewData(time);
        else enemySkillTrack[classType] = new EnemySkillData(time);
    }

    /// <summary>False for a class without a record.</summary>
    public bool IsSkillReady(ClassType classType) => enemySkillTrack.TryGetValue(classType, out EnemySkillData? record) && record.isReady;

    public void NoticeUseSkill(ClassType classType)
    {
        if (enemySkillTrack.TryGetValue(classType, out EnemySkillData? record)) record.UsedSkill();
    }
}
