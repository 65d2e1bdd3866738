using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Battle.Flow;

/// <summary>The league opponent's side as the battle reads it from the other player's record.</summary>
internal static class LeagueOpponentTeam
{
    public const int MAX_TEAM = 4;

    /// <summary>
    /// The record's league team in order; a record without one fights with its first four heroes, as the
    /// record would make its team, but another player's record is never saved from here.
    /// </summary>
    public static List<UsersHeroes> Team(UserData opponent)
    {
        List<ClassType> classes = opponent.GetLstHeroInTeamByMode(BattleType.League);
        if (classes.Count == 0) classes = opponent.usersHeroes.Take(MAX_TEAM).Select(hero => hero.heroType).ToList();
        return classes.Distinct().Select(opponent.GetHeroInLst).ToList();
    }

    /// <summary>Each member's class with the weapon it holds (id -1 without one).</summary>
    public static List<(ClassType Hero, Weapon Weapon)> Weapons(UserData opponent) =>
        Team(opponent).Select(member => (member.heroType, opponent.GetWeaponUsing(member.heroType))).ToList();
}
