using Vintrel.Game.User;

namespace Vintrel.Game.Startup;

/// <summary>The sparring opponent of a directly launched league fight: a new player's record with a hero of every class, each with its class's default weapon, all five in its league team.</summary>
internal static class LeagueFixture
{
    public const string OPPONENT_ID = "-NleagueSparringRival";
    public const string OPPONENT_NAME = "Sparring Rival";

    public static readonly ClassType[] EveryClass = [ClassType.Knight, ClassType.Cleric, ClassType.Archer, ClassType.Assassin, ClassType.Mage];

    public static UserData Opponent()
    {
        UserData record = NewPlayerRecord.Create();
        record.userInfo.id = OPPONENT_ID;
        record.userInfo.name = OPPONENT_NAME;
        BattleLaunchRecord.ArmTeam(record, EveryClass);
        record.teamEditors.Add(new TeamEditor(BattleType.League) { heroes = [.. EveryClass] });
        return record;
    }
}
