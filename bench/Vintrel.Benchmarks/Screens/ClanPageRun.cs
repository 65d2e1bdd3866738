using System.Globalization;
using Vintrel.Benchmarks.Items;
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Clans;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Benchmarks.Screens;

/// <summary>
/// The clan page headless with 50 members of the player's own clan listed: the bytes each frame allocates
/// while the list stands still and while it scrolls from top to bottom and back, after two sweeps have
/// grown the row pool to what the view needs. Run with the argument "clanpage".
/// </summary>
internal static class ClanPageRun
{
    private const int Members = 50;
    private const string ClanId = "-NbenchClanPage01";

    public static void Run()
    {
        using var scene = new BlacksmithScene(10, 10);
        (scene.Record.userClan ??= new UserClan()).idClanJoin = ClanId;
        Utils.ID_CLAN_VIEW = ClanId;
        var canvas = ShellUi.Canvas("ClanBench", 1);
        var page = ClanPageScreens.Page(canvas.Transform);
        canvas.SetActive(true);
        scene.Host.Step();
        page.SetActivePanel(true);
        scene.Host.StepSeconds(0.5f);
        var members = new List<KeyValuePair<ClanMemberRole, UserData>>();
        for (int i = 0; i < Members; i++)
        {
            var member = UserData.CreateDefault();
            member.userInfo.id = "-NbenchMember" + i.ToString("D2", CultureInfo.InvariantCulture);
            member.userInfo.name = "Member " + i.ToString(CultureInfo.InvariantCulture);
            var role = i == 0 ? TypeRoleMemberClan.ClanMaster : i < 4 ? TypeRoleMemberClan.ClanDeputy : TypeRoleMemberClan.ClanMember;
            members.Add(new(new ClanMemberRole(member.userInfo.id, role), member));
        }
        page.ShowMembers(members);
        scene.Host.StepSeconds(0.5f);
        var view = page.scrollMembers!;
        GridFrames.Sweep(scene.Host, view);
        GridFrames.Sweep(scene.Host, view);
        var steady = GridFrames.Frames(scene.Host, GridFrames.SteadyFrames);
        var scrolling = GridFrames.Sweep(scene.Host, view);
        if (page.membersListed.Count != Members) throw new InvalidOperationException("The page lists " + page.membersListed.Count + " members.");
        Console.WriteLine($"Clan page ({Members} members, {view.RowCount} rows, {view.CellObjectCount} row objects): steady frame {steady.Average():F0} B "
            + $"(max {steady.Max()} B), scrolling frame {scrolling.Average():F0} B (max {scrolling.Max()} B, {scrolling.Count(b => b > 0)} of {scrolling.Count} frames allocate)");
    }
}
