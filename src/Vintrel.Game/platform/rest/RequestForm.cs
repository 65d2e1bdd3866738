namespace VeviDOrarNetWork;

/// <summary>One form field or query parameter.</summary>
internal readonly record struct RequestForm(string key, string value);
