using System.Globalization;
using Vintrel.Game.Data;

namespace Vintrel.Game.Data;

/// <summary>An item id with an amount (or a weight): "id|value".</summary>
public sealed class ElementsDetect
{
    public int id;
    public int value;

    public ElementsDetect()
    {
    }

    public ElementsDetect(int id, int value)
    {
        this.id = id;
        this.value = value;
    }

    /// <summary>A part that is missing or not a whole number leaves its field at 0.</summary>
    public ElementsDetect(string keyFormat)
    {
        string[] parts = keyFormat.Split('|');
        id = WholeOrZero(parts, 0);
        value = WholeOrZero(parts, 1);
    }

    public ElementsDetect(Reward reward)
        : this(reward.id, reward.amount)
    {
    }

    /// <summary>Pairs joined by "_".</summary>
    public static ElementsDetect[] ParseList(string cell) => cell.Split('_').Select(part => new ElementsDetect(part)).ToArray();

    private static int WholeOrZero(string[] parts, int index) =>
        index < parts.Length && int.TryParse(parts[index].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number) ? number : 0;
}

/// <summary>Items of one kind consumed by a process: "id|level|amount".</summary>
public struct BaseItemElement
{
    public int id;
    public int level;
    public int amount;

    /// <summary>Reads the triple when the row has the column; all zero otherwise.</summary>
    public void SetData(CsvRow row, string key)
    {
        if (row.ContainsKey(key))
        {
            this = row.Parse(key, Parse);
        }
    }

    public void SetData(string text) => SetData(text.Split('|'));

    /// <summary>Parts 0, 1 and 2 as whole numbers; a bad number is a format error.</summary>
    public void SetData(string[] parts)
    {
        if (parts.Length < 3)
        {
            throw new FormatException($"\"{string.Join('|', parts)}\" is not an id|level|amount triple.");
        }
        id = Whole(parts[0]);
        level = Whole(parts[1]);
        amount = Whole(parts[2]);
    }

    public static BaseItemElement Parse(string text)
    {
        var element = new BaseItemElement();
        element.SetData(text);
        return element;
    }

    private static int Whole(string text) => int.Parse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}
