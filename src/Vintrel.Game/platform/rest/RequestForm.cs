namespace VeviDOrarNetWork;

/// <summary>One form field or query parameter.</summary>
public readonly record struct RequestForm(string key, string value);
