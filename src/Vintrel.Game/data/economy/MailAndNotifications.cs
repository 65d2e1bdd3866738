/*
 * Turns table rows into two kinds of text record: mail templates with optional rewards, and device
 * notification texts. Each holder's LoadDataFromCSV passes its rows to BuildRecords, which uses
 * the record's row constructor, and stores the resulting array. Only the mail side needs the
 * holder's services, to read rewards.
 */
namespace Vintrel.Game.Data;

/// <summary>A mail template: sender, title, body and attachments.</summary>
public sealed class MailConfig
{
    public int idMail;
    public string mailSender = string.Empty;
    public string title = string.Empty;
    public string content = string.Empty;
    /// <summary>
    /// Null, not an empty array, when there are no attachments, so test for null before reading
    /// Length.
    /// </summary>
    public Reward[]? rewards;

    public MailConfig()
    {
    }

    /// <summary>"Reward" may be empty (no attachments); each attachment is kept as a plain copy of its reward.</summary>
    public MailConfig(CsvRow row, IHolderServices tables)
    {
        idMail = row.GetInt("ID");
        mailSender = row.GetText("MailSender");
        title = row.GetText("Title");
        content = row.GetText("Content");
        Reward[] attached = row.GetOptionalRewards(RewardCells.REWARD_COLUMN, tables);
        rewards = attached.Length > 0 ? attached.Select(reward => new Reward(reward)).ToArray() : null;
    }
}

/// <summary>The mail templates, found by position.</summary>
public sealed class MailConfigScriptableObject : ScriptableObjectContainer
{
    public MailConfig[] lstMailConfig = [];

    /// <summary>
    /// The field is assigned only after BuildRecords returns, so a row that throws leaves the
    /// previous array in place.
    /// </summary>
    public override void LoadDataFromCSV(List<CsvRow> data) => lstMailConfig = BuildRecords(data, row => new MailConfig(row, Services));
}

/// <summary>
/// The "Type" column stores these numbers, so renumbering a member changes what existing rows mean.
/// </summary>
public enum TypeNotifi
{
    ChestPrenium = 0,
    PowerFull = 1,
    CloseBossClan = 2,
    CloseWorldBoss = 3,
    PromotionPack = 4,
    ChestWooden = 5,
    GiftMail = 6,
}

/// <summary>The texts of one device notification.</summary>
public sealed class LocalNotifiConfig
{
    public TypeNotifi typeNotifi;
    public string title = string.Empty;
    public string content = string.Empty;

    public LocalNotifiConfig()
    {
    }

    public LocalNotifiConfig(CsvRow row)
    {
        // The cell holds the member's number, not its name: 5 gives ChestWooden.
        typeNotifi = (TypeNotifi)row.GetInt("Type");
        title = row.GetText("Title");
        content = row.GetText("Content");
    }
}

public sealed class LocalNotificationScriptableObject : ScriptableObjectContainer
{
    public LocalNotifiConfig[] lstNotifiConfig = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstNotifiConfig = BuildRecords(data, row => new LocalNotifiConfig(row));
}
