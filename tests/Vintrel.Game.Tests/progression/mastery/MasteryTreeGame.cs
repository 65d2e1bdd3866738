using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Progression;

/// <summary>
/// A small talent tree over a new player's record: node 0 has no parent (level 2), nodes 1 and 2 hang
/// from 0, node 3 needs both 1 and 2, node 4 opens only at level 30. The player is at level 5.
/// </summary>
internal sealed class MasteryTreeGame : IDisposable
{
    public const string Tree = """
        ID,Name,Description,Father,SkillPoint,GoldRequire,LevelCharacterRequire,LevelRequireSkillAmulet,Position,AmountUpMax,ValueBegin,ValueMax
        0,Root,r,null,1|3,100|50,2,0,0|1,7,1,10
        1,Left,l,0,1|1,200|0,2,0,1|0,3,2,6
        2,Right,r,0,2|2,300|100,2,0,1|2,5,5,25
        3,Join,j,1|2,1|3,100|0,2,0,2|1,5,0.1,0.5
        4,Late,t,null,1|3,100|0,30,0,0|3,5,1,5
        """;

    public MasteryTreeGame(string? tree = null)
    {
        Game = new ProgressionFixture(SmallItemTables.Create().Set("Mastery", tree ?? Tree));
        Controller = new SceneObject("MasteryController").AddComponent<MasteryController>();
        Controller.LoadDone();
        PlayerExperience.Table = new ExperienceRows((1, 0), (5, 100), (30, 1000));
        Record.userInfo.exp = 100;
    }

    public ProgressionFixture Game { get; }

    public MasteryController Controller { get; }

    public UserData Record => Game.Record;

    public UserInfo Info => Record.userInfo;

    /// <summary>Node id and level of every entry, in list order.</summary>
    public string Levels() => string.Join(" ", Record.userMastery!.Select(s => $"{s.id}:{s.currAmount}"));

    /// <summary>Puts learnt entries straight into the record.</summary>
    public void Learn(params (int id, int level)[] nodes)
    {
        foreach (var (id, level) in nodes) Record.userMastery!.Add(new MasterySave { id = id, currAmount = level });
    }

    /// <summary>What the tree screen does when a node is clicked.</summary>
    public void Click(int id, StateSkillPoint state = StateSkillPoint.CanUnlockOrUp)
    {
        Controller.CurrentIdSkillPoint = id;
        Controller.CurrentMastery = Controller.Nodes[id];
        Controller.GetStartValue(id);
        Controller.stateSkillPoint = state;
    }

    public void Dispose() => Game.Dispose();
}
