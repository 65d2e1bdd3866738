using Vintrel.Game.Framework;

namespace Vintrel.Game.Data;

/// <summary>One day of the 30-day login calendar.</summary>
public sealed class DailyRewardElement
{
    public int date;
    public Reward? reward;

    public DailyRewardElement()
    {
    }

    public DailyRewardElement(CsvRow row, IHolderServices tables)
    {
        date = row.GetInt("ID");
        reward = row.Parse(RewardCells.REWARD_COLUMN, text => Reward.GenerateReward(text, tables));
    }
}

/// <summary>The 30-day login calendar, in day order.</summary>
public sealed class DailyRewardsScriptableObject : ScriptableObjectContainer
{
    public DailyRewardElement[] lstDailyRewards = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstDailyRewards = BuildRecords(data, row => new DailyRewardElement(row, Services));
}

/// <summary>One day of the seasonal login calendar.</summary>
public sealed class XmasLoginReward
{
    public int idEventLogin;
    public string title = string.Empty;
    public string description = string.Empty;
    public DateTime? dateOpen;
    public Reward[]? rewards;

    public XmasLoginReward()
    {
    }

    /// <summary>"DateOpen" month|day is read when it has exactly two fields; the year is settled by the holder.</summary>
    public XmasLoginReward(CsvRow row, int year, IHolderServices tables)
    {
        idEventLogin = row.GetInt("ID");
        title = row.GetText("Title");
        description = Utils.GetStringEndLine(row.GetText("DescriptionValue"));
        Reward[] given = row.GetOptionalRewards("Rewards", tables);
        rewards = given.Length > 0 ? given : null;
        if (row.TryGetCell("DateOpen", out CellValue cell) && cell.Text.Split('|').Length == 2)
        {
            dateOpen = YearlyDates.At(row.Parse("DateOpen", YearlyDates.ParseMonthDay), year);
        }
    }
}

/// <summary>
/// The seasonal calendar, in day order. Its days run on from the first dated one: a later day whose
/// month and day come earlier in the year falls in the next year, and the year of the first is the
/// one whose calendar holds the moment of loading, or the next.
/// </summary>
public sealed class XmasRewardScriptableObject : ScriptableObjectContainer
{
    public XmasLoginReward[] lstXmasConfig = [];

    public override void LoadDataFromCSV(List<CsvRow> data)
    {
        DateTime utcNow = ServerTime.UtcNow;
        XmasLoginReward[] days = BuildRecords(data, row => new XmasLoginReward(row, utcNow.Year, Services));
        DateTime?[] dated = days.Select(day => day.dateOpen).Where(date => date != null).ToArray();
        if (dated.Length > 0)
        {
            DateTime first = dated[0]!.Value;
            DateTime last = dated[^1]!.Value;
            (DateTime open, _) = YearlyDates.Window((first.Month, first.Day), (last.Month, last.Day), utcNow);
            foreach (XmasLoginReward day in days.Where(day => day.dateOpen != null))
            {
                DateTime inFirstYear = YearlyDates.At((day.dateOpen!.Value.Month, day.dateOpen.Value.Day), open.Year);
                day.dateOpen = inFirstYear < open ? inFirstYear.AddYears(1) : inFirstYear;
            }
        }
        lstXmasConfig = days;
    }
}
