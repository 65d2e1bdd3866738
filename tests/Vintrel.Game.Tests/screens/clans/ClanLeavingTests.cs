using Vintrel.Game.Framework;
using Vintrel.Game.Social;
using Vintrel.Game.Tests.Social;

namespace Vintrel.Game.Tests.Screens.Clans;

/// <summary>Leaving the clan from its page, decided on the clan document, also when a member's record cannot be read.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ClanLeavingTests : IDisposable
{
    private readonly ClanPageFixture page = new();

    public void Dispose() => page.Dispose();

    /// <summary>The members seeded ("broken…" players have a record that cannot be read), the stored members after Yes ("deleted" for no clan), and whether the player is out.</summary>
    public static TheoryData<string, string, bool, string?> Cases => new()
    {
        { "me:2,broken1:0", "broken1:0", true, GameConfig.TEXT_SUCCESS_LEAVE },
        { "me:0,broken1:2", "me:0,broken1:2", false, GameConfig.TEXT_CLAN_PLEASEKILLALL },
        { "me:0,m1:2,broken1:2", "me:0,m1:2,broken1:2", false, GameConfig.TEXT_CLAN_PLEASEKILLALL },
        { "me:0", "deleted", true, GameConfig.TEXT_SUCCESS_LEAVE },
        { "me:1,m1:0,broken1:2", "m1:0,broken1:2", true, GameConfig.TEXT_SUCCESS_LEAVE },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_clan_with_other_members_is_never_deleted_even_when_their_records_cannot_be_read(string members, string storedAfter, bool left, string? message)
    {
        page.SeedPlayer("m1", "Mira");
        page.SeedPlayer("broken1", "", broken: true);
        page.Show(members);
        Assert.DoesNotContain(page.Page.membersListed, m => m.entry.idUser == "broken1");

        page.Page.ButtonLeaveClan();
        page.Yes();
        page.Game.StepUntilReal(() => page.Clans.PopupContent == message);

        string? stored = page.Clans.StoredJson(ClanController.ClanPath(ClanPageFixture.ClanId));
        Assert.Equal(storedAfter, stored is null ? "deleted" : ClanGame.Show(page.Clans.Stored(ClanPageFixture.ClanId).ListMember));
        Assert.Equal(left ? "" : ClanPageFixture.ClanId, page.Record.userClan!.idClanJoin);
        Assert.Equal(!left, page.Clans.Clans.CheckHasJoinClan());
        page.Game.Settle();
        Assert.Equal(left ? "" : ClanPageFixture.ClanId, page.Game.Stored().userClan!.idClanJoin);
    }
}
