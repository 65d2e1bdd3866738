namespace Vintrel.Game.User;

/// <summary>
/// The record a new player starts with, shipped as a data file in the wire form
/// (user/records/NewPlayerRecord.json): change the starting values there. Read over the code's
/// defaults, so a member the file leaves out keeps its default.
/// </summary>
internal static class NewPlayerRecord
{
    public const string RESOURCE = "Vintrel.Game.user.NewPlayerRecord";

    public static UserData Create() => WireReader.InitData(SyncUser.Parse(ReadText()), UserData.CreateDefault());

    public static string ReadText()
    {
        using Stream stream = typeof(NewPlayerRecord).Assembly.GetManifestResourceStream(RESOURCE)
            ?? throw new InvalidOperationException($"The game has no built-in {RESOURCE}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
