namespace Vintrel.Services.Database;

/// <summary>A location in a database. Cheap to make; holds only the database and the normalised path.</summary>
public sealed class DatabaseReference
{
    internal DatabaseReference(IRealtimeDatabase database, string path)
    {
        Database = database;
        Path = path;
    }

    public IRealtimeDatabase Database { get; }
    public string Path { get; }
    public string? Key => DatabasePath.LastKey(Path);

    public DatabaseReference Child(string path) => new(Database, DatabasePath.Combine(Path, path));

    public DatabaseReference? Parent => DatabasePath.ParentOf(Path) is { } parent ? new(Database, parent) : null;

    /// <summary>A child under a new push key; nothing is written.</summary>
    public DatabaseReference Push() => new(Database, DatabasePath.Combine(Path, Database.GeneratePushKey()));

    public void GetValue(Action<ReadResult> done) => Database.Read(Path, done);

    public void SetRawJsonValue(string? json, Action<WriteResult>? done = null) => Database.SetRawJson(Path, json, done);

    public void SetValue(string? text, Action<WriteResult>? done = null) => Database.SetValue(Path, text, done);

    public void SetValue(double number, Action<WriteResult>? done = null) => Database.SetValue(Path, number, done);

    public void SetValue(long number, Action<WriteResult>? done = null) => Database.SetValue(Path, number, done);

    public void SetValue(bool flag, Action<WriteResult>? done = null) => Database.SetValue(Path, flag, done);

    public void UpdateChildren(IReadOnlyDictionary<string, object?> values, Action<WriteResult>? done = null) => Database.UpdateChildren(Path, values, done);

    public void RemoveValue(Action<WriteResult>? done = null) => Database.Remove(Path, done);

    public void RunTransaction(Func<MutableData, TransactionOutcome> update, Action<TransactionResult>? done = null) =>
        Database.RunTransaction(Path, update, done);

    public DatabaseQuery OrderByChild(string child) => new(this, new QueryShape(DatabasePath.Normalise(child)));

    public ListenerToken ListenChildChanged(Action<ListenerNotice> handler) => Database.ListenChildChanged(Path, handler);

    public ListenerToken ListenValueChanged(Action<ListenerNotice> handler) => Database.ListenValueChanged(Path, handler);

    public override string ToString() => "/" + Path;
}

/// <summary>An ordered query on a reference's children; each call returns a new query.</summary>
public sealed class DatabaseQuery
{
    internal DatabaseQuery(DatabaseReference reference, QueryShape shape)
    {
        Reference = reference;
        Shape = shape;
    }

    public DatabaseReference Reference { get; }
    public QueryShape Shape { get; }

    public DatabaseQuery StartAt(object? value, string? key = null) => With(Shape with { Start = Bound(value, key) });

    public DatabaseQuery EndAt(object? value, string? key = null) => With(Shape with { End = Bound(value, key) });

    public DatabaseQuery LimitToFirst(int count) => With(Shape with { LimitFirst = Positive(count) });

    public DatabaseQuery LimitToLast(int count) => With(Shape with { LimitLast = Positive(count) });

    public void GetValue(Action<ReadResult> done) => Reference.Database.Query(Reference.Path, Shape, done);

    private DatabaseQuery With(QueryShape shape) => new(Reference, shape);

    private static QueryBound Bound(object? value, string? key)
    {
        QueryShape.CheckBound(value);
        if (key != null) DatabasePath.CheckKey(key);
        return new QueryBound(value, key);
    }

    private static int Positive(int count) => count > 0 ? count : throw new ArgumentOutOfRangeException(nameof(count), "A limit is at least 1.");
}
