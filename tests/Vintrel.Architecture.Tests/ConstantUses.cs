/*
 * Pairs reflection with a text search to find which source files use an assembly's constants. The
 * assembly's types with literal fields are first indexed by simple name; then each file, stripped
 * of comments and plain texts, is searched for using directives and "Type.Member" pairs that hit
 * the index. Matching goes by name alone, without resolving namespaces, so types that share a
 * simple name and a constant name are all reported.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Vintrel.Architecture.Tests;

/// <summary>
/// Uses of constants and enum members, read from the source: the compiler copies their values into the
/// user, so the compiled code never names the type that owns them. Each use is "file -> owner type".
/// </summary>
public static partial class ConstantUses
{
    public sealed record Use(string File, string Folder, string Owner);

    /// <summary>Every use, in the files of <paramref name="projectFolder"/>, of a constant declared in <paramref name="assembly"/>.</summary>
    public static IReadOnlyList<Use> In(Assembly assembly, string projectFolder)
    {
        var owners = OwnersByName(assembly);
        var uses = new List<Use>();
        foreach (var (relative, folder, code) in SourceFiles(projectFolder))
        {
            // Copied for each file because an alias holds only in the file that declares it;
            // setting an alias replaces the entry in the copy and leaves the shared lists
            // untouched.
            var names = new Dictionary<string, List<Owner>>(owners, StringComparer.Ordinal);
            var found = new SortedSet<string>(StringComparer.Ordinal);
            foreach (Match directive in UsingDirective().Matches(code))
            {
                var target = directive.Groups["type"].Value;
                var owner = owners.Values.SelectMany(o => o).FirstOrDefault(o => o.FullName == target);
                if (owner == null) continue;
                // An alias only adds a name, and counts once a constant is read through it. A
                // static using counts at once, since its members then appear without the type name
                // that the member search needs.
                if (directive.Groups["alias"].Success) names[directive.Groups["alias"].Value] = [owner];
                else found.Add(owner.Outermost);
            }
            foreach (Match member in MemberAccess().Matches(code))
                if (names.TryGetValue(member.Groups["type"].Value, out var candidates))
                    foreach (var owner in candidates.Where(o => o.Constants.Contains(member.Groups["member"].Value)))
                        found.Add(owner.Outermost);
            uses.AddRange(found.Select(owner => new Use(relative, folder, owner)));
        }
        return uses;
    }

    /// <summary>The project's source files (outside bin/ and obj/): path and folder relative to the project, and the code without comments and plain texts.</summary>
    public static IEnumerable<(string File, string Folder, string Code)> SourceFiles(string projectFolder)
    {
        var root = Path.Combine(RepositoryRoot(), projectFolder);
        foreach (var path in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = Path.GetRelativePath(root, path).Replace('\\', '/');
            if (relative.StartsWith("obj/", StringComparison.Ordinal) || relative.StartsWith("bin/", StringComparison.Ordinal)) continue;
            // "battle/ai/X.cs" gives "battle/ai"; a file directly in the project gives "".
            var folder = relative.Contains('/') ? relative[..relative.LastIndexOf('/')] : "";
            yield return (relative, folder, WithoutCommentsAndTexts(File.ReadAllText(path)));
        }
    }

    private sealed record Owner(string FullName, string Outermost, HashSet<string> Constants);

    private static Dictionary<string, List<Owner>> OwnersByName(Assembly assembly)
    {
        var owners = new Dictionary<string, List<Owner>>(StringComparer.Ordinal);
        foreach (var type in assembly.GetTypes())
        {
            // Source text cannot match these by simple name: '<' is not legal in an identifier,
            // and a generic type's reflected name carries a suffix such as "`1".
            if (type.Name.Contains('<') || type.IsGenericType) continue;
            // IsLiteral keeps const fields and enum members; static readonly fields are left out,
            // as they are read through their type at run time.
            var constants = type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly)
                .Where(f => f.IsLiteral).Select(f => f.Name).ToHashSet(StringComparer.Ordinal);
            if (constants.Count == 0) continue;
            var outermost = type;
            while (outermost.DeclaringType != null) outermost = outermost.DeclaringType;
            // Reflection writes a nested type as "Outer+Kind", but a using directive writes
            // "Outer.Kind".
            var owner = new Owner((type.FullName ?? type.Name).Replace('+', '.'), outermost.FullName ?? outermost.Name, constants);
            if (!owners.TryGetValue(type.Name, out var list)) owners[type.Name] = list = [];
            list.Add(owner);
        }
        return owners;
    }

    /// <summary>Comments and plain texts blanked; interpolated texts are kept, their holes are code.</summary>
    private static string WithoutCommentsAndTexts(string code) =>
        CommentOrText().Replace(code, m => m.Value[0] switch
        {
            '/' => " ",
            '$' => m.Value,
            '@' when m.Value.Length > 1 && m.Value[1] == '$' => m.Value,
            '\'' => "' '",
            _ => "\"\"",
        });

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Vintrel.sln"))) folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("No Vintrel.sln above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// Texts are matched whole, so "//" inside one does not start a comment.
    /// </summary>
    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|(?:\$@|@\$|@)""(?:[^""]|"""")*""|\$?""(?:[^""\\\n]|\\.)*""|'(?:[^'\\\n]|\\.)+'", RegexOptions.Singleline)]
    private static partial Regex CommentOrText();

    [GeneratedRegex(@"^\s*using\s+(?:static\s+(?<type>[\w.]+)|(?<alias>\w+)\s*=\s*(?<type>[\w.]+))\s*;", RegexOptions.Multiline)]
    private static partial Regex UsingDirective();

    /// <summary>
    /// The member is only looked ahead at, not consumed, so "Outer.Kind.First" yields both Outer
    /// with Kind and Kind with First.
    /// </summary>
    [GeneratedRegex(@"\b(?<type>[A-Za-z_]\w*)\s*\.\s*(?=(?<member>[A-Za-z_]\w*)\b)")]
    private static partial Regex MemberAccess();
}
