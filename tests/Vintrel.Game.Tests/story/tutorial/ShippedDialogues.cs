using Vintrel.Engine.Resources;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Story;

/// <summary>The rows of the shipped dialogue table, read as the loader reads it.</summary>
internal static class ShippedDialogues
{
    public static int Count { get; } = Read();

    private static int Read()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        return CSVReader.GetListFromContent(builtIn.GetText("Vintrel.Game.csv.Dialogues")).Count;
    }
}
