using System.Text;

namespace VeviDOrarNetWork;

/// <summary>Builds request addresses: sub paths after the root, then the query.</summary>
internal static class Path
{
    public static string AppendPath(string rootURI, string[]? subPaths)
    {
        if (subPaths == null || subPaths.Length == 0) return rootURI;
        var address = new StringBuilder(rootURI);
        foreach (string sub in subPaths) address.Append('/').Append(sub);
        return address.ToString();
    }

    /// <summary>Appends "?key=value" and "&amp;key=value" for each form, every key and value percent-encoded.</summary>
    public static string ProcessPathWithParam(string rootURI, RequestForm[]? URIParam)
    {
        if (URIParam == null || URIParam.Length == 0) return rootURI;
        var address = new StringBuilder(rootURI);
        for (int i = 0; i < URIParam.Length; i++)
        {
            address.Append(i == 0 ? '?' : '&')
                .Append(Uri.EscapeDataString(URIParam[i].key ?? ""))
                .Append('=')
                .Append(Uri.EscapeDataString(URIParam[i].value ?? ""));
        }
        return address.ToString();
    }

    public static string RequestPath(string rootURI, RequestForm[]? URIParam) => ProcessPathWithParam(rootURI, URIParam);
}
