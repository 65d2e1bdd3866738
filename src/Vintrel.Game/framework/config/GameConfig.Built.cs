/*
 * Builds lists, vectors and colours, which cannot be compile-time constants, once, when the static
 * fields of GameConfig are initialised. The lists pass through the private List helper, which
 * hands callers a view they cannot write to. LIST_LEAGUE_POINT also reads LeagueTransferFunction
 * at that moment, so an exception there would leave the whole class unusable. The two event dates
 * work differently: each read passes the current server time to WinterWindow, so they can move on
 * to the next winter while the game runs.
 */
using System.Collections.ObjectModel;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Services.Host;

namespace Vintrel.Game.Framework;

/// <summary>Tables, positions and texts built once, and the seasonal window.</summary>
public static partial class GameConfig
{
    public static readonly ReadOnlyCollection<float> SIZE_PARTICLE_BY_TYPE = List(1f, 1.5f, 3f, 5f, 7f);
    public static readonly ReadOnlyCollection<float> SIZE_CHEST = List(0.95f, 1.05f, 1.1f, 1f);
    public static readonly ReadOnlyCollection<float> TIME_DELAY_OPEN_ITEM = List(0.1f, 0.25f, 0.4f, 0.6f);
    public static readonly ReadOnlyCollection<string> TEXT_NAME_CHESTS = List("Wooden Chests", "Platinum Chests", "Clan Chests");
    public static readonly Color PRESSED_COLOR = new(0.78f, 0.78f, 0.78f, 1f);
    public static readonly Color MAP_LOCKED_COLOR = new(0.48f, 0.48f, 0.48f, 1f);
    /// <summary>
    /// Converts SlotPoints entry by entry in the same order, so position n here belongs to slot n
    /// there. The copy is taken at initialisation and does not follow later changes.
    /// </summary>
    public static readonly ReadOnlyCollection<LeagueResultPoints> LIST_LEAGUE_POINT = List(LeagueTransferFunction.SlotPoints.Select(points => new LeagueResultPoints(points.Win, points.Lose)).ToArray());
    public static readonly ReadOnlyCollection<LeagueResultPoints> LIST_LEAGUE_POINTSHOP = List(new LeagueResultPoints(15, 0), new LeagueResultPoints(10, 0), new LeagueResultPoints(5, 0));

    /// <summary>Index of each class's default weapon, by <see cref="ClassType"/>.</summary>
    public static readonly ReadOnlyCollection<int> INDEX_DEFAULT_WEAPON = List(0, 76, 19, 38, 57);
    public static readonly ReadOnlyCollection<string> NAME_ANIMTION_SKELETON = List("animtion0", "animtion0_angry", "animtion0_sad");
    public static readonly Vector3 POSITION_SKILL_SHOOTUP = new(0f, 5f, 22.5f);
    public static readonly string TEXT_POOL_MONSTER = "Monster_{0}";
    public static readonly ReadOnlyCollection<int> LIST_MONSTER_PARTICLE = List(9, 19, 29, 36, 37, 39, 46, 47, 49);
    /// <summary>
    /// Shares no number with the particle or shader lists, whereas 19 and 29 stand in both of
    /// those, so one monster can be in two lists.
    /// </summary>
    public static readonly ReadOnlyCollection<int> LIST_MONSTER_NEED_TO_SCALE = List(0, 3, 13, 20, 23, 30, 33);
    public static readonly ReadOnlyCollection<int> LIST_MONSTER_CHANGE_SHADER = List(17, 19, 29);
    public static readonly string NAME_PROPERTY_SHADER = "_metallic";

    /// <summary>Base attack-speed factor of each class, by <see cref="ClassType"/>.</summary>
    public static readonly ReadOnlyCollection<float> BASE_SPEED_ATKSPEED_HERO = List(2f, 1f, 2f, 1.3f, 1f);
    public static readonly Vector3 MINI_BOSS_MOVETO_POSITION = new(4f, 5f, 21f);
    public static readonly Vector3 MINI_BOSS_SPAWN_POSITION = new(6.5f, 5f, 21f);
    public static readonly Vector3 MINI_BOSS_STAND_POINT = new(0f, 5f, 24f);
    public static readonly string KEY_CHECK_SHOW_STORY = "ShowStory";
    public static readonly string TEXT_EXCHANGE_GOLD = "25 Gold = 1 EXP";
    public static readonly string TEXT_EXCHANGE_SOULSTONE = "1 Soul Stone = 20 EXP";
    public static readonly string FORMAT_CUT_NAME_ITEM = "{0}...";
    public static readonly string TEXT_MISS = "MISS";
    public static readonly ReadOnlyCollection<string> TEXT_ROLE_MEMBER_CLAN = List("Leader", "Vice Leader", "Member");
    public static readonly ReadOnlyCollection<string> COLOR_VALUE_CHANGE_LIST = List(
        "<color=#E4D798ff>{0}</color> ", "<color=#FF0000ff>{0}</color> ", "<color=#00FF00ff>{0}</color> ");

    /// <summary>Start of the winter event: 17 December, midnight UTC, of the window that holds the server time or comes next.</summary>
    public static DateTime DATE_17_MONTH_12 => WinterWindow.Start(ServerTime.UtcNow);

    /// <summary>End of the winter event: 20 January, midnight UTC, the year after <see cref="DATE_17_MONTH_12"/>.</summary>
    public static DateTime DATE_20_MONTH_01 => WinterWindow.End(ServerTime.UtcNow);

    /// <summary>
    /// AsReadOnly wraps the array without copying it; the list stays fixed because no caller here
    /// keeps a reference to the array. An array argument, as from ToArray, becomes the items
    /// themselves, not one item.
    /// </summary>
    private static ReadOnlyCollection<T> List<T>(params T[] items) => Array.AsReadOnly(items);
}
