using System.Globalization;
using Vintrel.Game.User;

namespace Vintrel.Game.AdminTool;

/// <summary>
/// The user tab's profile: one titled, editable row per value of the current record, and the profile
/// save. A value that is not an integer stops the save with "Data notice!"; the fields set before it
/// keep their new values in memory and nothing is written.
/// </summary>
internal sealed class PanelUser
{
    public const string m_DefineName = "Name";
    public const string m_DefineID = "ID";
    public const string m_DefineExp = "Exp";
    public const string m_DefineLinkImage = "LinkImage";
    public const string m_DefineHeroes = "Heroes";
    public const string m_DefineWeapons = "Weapons";
    public const string m_DefineGold = "Gold";
    public const string m_DefineGem = "Gem";
    public const string m_DefinePower = "Power";
    public const string m_DefineMap = "Map";
    public const string m_DefineRunes = "Runes";
    public const string m_DefineMaterials = "Materials";
    public const string m_DefineClan = "Clan";
    public const string m_DefineMessage = "Message";

    /// <summary>The rows whose field the profile save reads; the others only show their value.</summary>
    public static readonly IReadOnlySet<string> EditableRows = new HashSet<string> { m_DefineName, m_DefineExp, m_DefineLinkImage, m_DefineGold, m_DefineGem, m_DefinePower };

    private readonly DatabaseAdminTool tool;

    public PanelUser(DatabaseAdminTool tool) => this.tool = tool;

    public AdminRows<ItemUserInfo> Rows { get; } = new(() => new ItemUserInfo());

    /// <summary>Fills the profile rows from the current record (empty without one).</summary>
    public void LoadInfoUser()
    {
        if (tool.Current is not { } user)
        {
            Rows.Fill(0, (_, _) => { });
            return;
        }
        var r = user.Record;
        var info = r.userInfo;
        (string Title, string Value, bool Detail)[] values =
        [
            (m_DefineName, info.name, false),
            (m_DefineID, user.Id, false),
            (m_DefineExp, Text(info.exp), false),
            (m_DefineLinkImage, info.linkAvatar, true),
            (m_DefineGold, Text(info.gold), false),
            (m_DefineGem, Text(info.gem), false),
            (m_DefinePower, Text(info.power), false),
            (m_DefineHeroes, List(r.usersHeroes.Count), true),
            (m_DefineWeapons, List(r.weapons.Count), true),
            (m_DefineMap, List(r.continentSave.continentState?.Count ?? 0), true),
            (m_DefineRunes, List(r.runes.Count), true),
            (m_DefineMaterials, List(r.materials.Count), true),
            (m_DefineClan, r.userClan?.idClanJoin ?? "", false),
            (m_DefineMessage, List(r.userMail.listMail.Count), true),
        ];
        Rows.Fill(values.Length, (i, row) => row.SetValue(values[i].Title, values[i].Value, values[i].Detail));
    }

    /// <summary>The field text of the first row titled <paramref name="key"/>; "" without one.</summary>
    public string GetValueOnList(string key) => Rows.Shown.FirstOrDefault(row => row.txtTitle == key)?.inputField ?? "";

    /// <summary>Sets the field of the row titled <paramref name="key"/>; false without such a row.</summary>
    public bool SetField(string key, string value)
    {
        if (Rows.Shown.FirstOrDefault(row => row.txtTitle == key) is not { } row) return false;
        row.inputField = value;
        return true;
    }

    /// <summary>
    /// Sets name, exp, avatar, gold, gem and power from the fields in this order and writes the record
    /// under the current user's id; the message tells the outcome.
    /// </summary>
    public async Task<AdminMessage> ButtonUpdateInfo()
    {
        if (tool.Current is not { } user) return new AdminMessage(AdminTexts.DATA_NOTICE, "No user is loaded.");
        var info = user.Record.userInfo;
        try
        {
            info.name = GetValueOnList(m_DefineName);
            info.exp = Integer(GetValueOnList(m_DefineExp));
            info.linkAvatar = GetValueOnList(m_DefineLinkImage);
            info.gold = Integer(GetValueOnList(m_DefineGold));
            info.gem = Integer(GetValueOnList(m_DefineGem));
            info.power = Integer(GetValueOnList(m_DefinePower));
        }
        catch (FormatException error)
        {
            return new AdminMessage(AdminTexts.DATA_NOTICE, error.Message);
        }
        return await SaveResult();
    }

    /// <summary>Writes the current record and tells the outcome with the record's name.</summary>
    public async Task<AdminMessage> SaveResult()
    {
        var message = await tool.SaveAndTellAsync();
        if (DatabaseAdminTool.Saved(message)) LoadInfoUser();
        return message;
    }

    /// <summary>The current player's mailbox, one "time : from — title" line a mail (empty without a user).</summary>
    public string MessageLog() =>
        string.Concat((tool.Current?.Record.userMail.listMail ?? []).Select(mail => mail.timeSend + " : " + mail.userFrom + " — " + mail.title + "\n"));

    /// <summary>An edit field's integer; a <see cref="FormatException"/> naming the text otherwise.</summary>
    public static int Integer(string text) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value : throw new FormatException($"\"{text}\" is not an integer.");

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string List(int count) => "List=" + Text(count);
}

/// <summary>A profile row: its title, its editable value and whether its detail button shows.</summary>
internal sealed class ItemUserInfo : AdminRow
{
    public string txtTitle = "";
    public string inputField = "";
    public bool buttonGotoDetail;

    public void SetValue(string title, string value, bool detail)
    {
        txtTitle = title;
        inputField = value;
        buttonGotoDetail = detail;
        Text = title;
    }
}
