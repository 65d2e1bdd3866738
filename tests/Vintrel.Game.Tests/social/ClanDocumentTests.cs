/*
 * Checks the conversion between a clan's records and the JSON texts its document stores, then the
 * level lookups that depend on experience. Assigning a property rewrites its text, ToStored
 * collects the members, and FromStoredJson rebuilds the records or throws. The level test first
 * loads a small ExpClan table from memory, because the lookups take their thresholds from it.
 */
using System.Text.Json;
using Vintrel.Game.Social;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Social;

/// <summary>The stored form of clan documents and the clan level lookups over a small level table.</summary>
public sealed class ClanDocumentTests
{
    [Fact]
    public void Setters_rewrite_their_texts_and_a_new_clan_stores_exactly_the_document_members_in_order()
    {
        var clan = new ClanModel
        {
            ClanInfo = new ClanInfo("-Nc1", "Wolves", "3"),
            ListMember = [new ClanMemberRole("-Nu1", TypeRoleMemberClan.ClanDeputy)],
        };
        // Roles are stored as numbers, so changing the enum's values would change what existing
        // documents mean.
        Assert.Equal("""{"listMember":[{"idUser":"-Nu1","typeRole":1,"levelClanReward":0}]}""", clan.genListMember);
        Assert.Equal("""{"idClan":"-Nc1","nameClan":"Wolves","avatarClan":"3","frameClan":"0","amountOpenMiniBoss":0,"amountOpenBigBoss":0}""", clan.genClanInfo);
        // Assigns a whole new list, since it is the setter that rewrites the text.
        clan.ListFrameClan = ["0", "1"];
        Assert.Equal("""{"listSeriali":["0","1"]}""", clan.genListFrameClan);
        // A clan without a boss stores no bossClanData member at all, not a null one.
        Assert.Equal(["expClan", "genClanInfo", "genListMember", "genListMemberRequest", "genListLog", "genListFrameClan"], clan.ToStored().Select(member => member.Key));
    }

    [Fact]
    public void Empty_texts_read_as_empty_records_a_missing_header_as_the_default_one_and_bad_text_as_no_document()
    {
        var read = ClanModel.FromStoredJson("""{"expClan":12,"genListMember":"{\"listMember\":[{\"idUser\":\"-Nu1\",\"typeRole\":0,\"levelClanReward\":0}]}","genListMemberRequest":"","genListLog":"","genListFrameClan":""}""");
        Assert.Equal(12f, read.expClan);
        // A header missing from the document starts with 2 and 1 boss openings, whereas one built
        // with an id, name and avatar starts with 0 and 0, as the test above shows.
        Assert.Equal(("", "", "0", "0", 2, 1), (read.ClanInfo.idClan, read.ClanInfo.nameClan, read.ClanInfo.avatarClan, read.ClanInfo.frameClan, read.ClanInfo.amountOpenMiniBoss, read.ClanInfo.amountOpenBigBoss));
        Assert.Equal("-Nu1", Assert.Single(read.ListMember).idUser);
        Assert.Empty(read.ListMemberRequest);
        Assert.Empty(read.ListLog);
        Assert.Empty(read.ListFrameClan);
        Assert.Equal("", read.GetIDClan());

        // Covers a wrong root, a wrong number, a broken inner text, a header that is no text and a
        // boss that is no object. Assert.Throws accepts JsonException itself, not a type derived
        // from it.
        foreach (string bad in new[] { "[]", """{"expClan":"many"}""", """{"genListMember":"{not json"}""", """{"genClanInfo":5}""", """{"bossClanData":"x"}""" })
            Assert.Throws<JsonException>(() => ClanModel.FromStoredJson(bad));
    }

    [Fact]
    public void A_row_copy_shares_the_records_and_carries_no_boss()
    {
        var clan = ClanModel.FromStoredJson("""{"expClan":5,"bossClanData":{"hp":3},"genClanInfo":"{\"idClan\":\"-Nc1\"}"}""");
        var copy = new ClanModel(clan);
        Assert.Null(copy.bossClanData);
        // The header is the same object, so a change made through the copy also shows in the
        // source clan.
        Assert.Same(clan.ClanInfo, copy.ClanInfo);
        Assert.Equal(5f, copy.expClan);
        Assert.Equal(3, clan.ToStored()["bossClanData"]!["hp"]!.GetValue<int>());
    }

    /// <summary>
    /// ExpRequire is the total experience at which a level begins, with the threshold included:
    /// 13000 lies between 12000 and 20000, so it is level 4.
    /// </summary>
    private const string TenLevels = "Level,ExpRequire\n1,0\n2,2000\n3,6000\n4,12000\n5,20000\n6,30000\n7,42000\n8,56000\n9,72000\n10,90000\n";

    /// <summary>
    /// The columns are experience, level, next threshold, own threshold and whether the level is
    /// the highest. At the top level both thresholds are 90000, and 5e9 checks a total beyond the
    /// int range.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2000, 0, false)]
    [InlineData(1999.9, 1, 2000, 0, false)]
    [InlineData(2000, 2, 6000, 2000, false)]
    [InlineData(13000, 4, 20000, 12000, false)]
    [InlineData(89999, 9, 90000, 72000, false)]
    [InlineData(90000, 10, 90000, 90000, true)]
    [InlineData(5e9, 10, 90000, 90000, true)]
    public void Clan_level_next_and_own_experience_follow_the_level_table(double exp, int level, double next, double own, bool max)
    {
        var fixture = new DataFixture(new MemoryTables().Set("ExpClan", TenLevels));
        // The lookups need the table loaded before the first call.
        fixture.Loader.LoadDataToScriptableObjects();
        var clan = new ClanModel { expClan = (float)exp };
        Assert.Equal((level, next, own, max), (clan.GetLevel(), clan.GetEXPNextLevel(), clan.GetEXPLastLevelByEXP(exp), clan.CheckMaxLevelClan()));
        Assert.Equal(next, clan.GetEXPNextLevelByEXP(exp));
    }
}
