using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Vintrel.Architecture.Tests;

/// <summary>
/// The source folder of every type of an assembly, read from its portable debug file: a type's methods name
/// their documents, and a type without method bodies (an enum, an interface) carries its documents itself.
/// Nested and compiler-made types count with their outermost type.
/// </summary>
public sealed class SourceFolders
{
    private static readonly Guid TypeDefinitionDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    private readonly Dictionary<string, string> folderByType = new(StringComparer.Ordinal);

    /// <param name="projectFolder">The folder of the project inside the source tree, e.g. "src/Vintrel.Game".</param>
    public SourceFolders(Assembly assembly, string projectFolder)
    {
        using var peStream = File.OpenRead(assembly.Location);
        using var pe = new System.Reflection.PortableExecutable.PEReader(peStream);
        var metadata = pe.GetMetadataReader();
        using var pdbStream = File.OpenRead(Path.ChangeExtension(assembly.Location, ".pdb"));
        using var pdbProvider = MetadataReaderProvider.FromPortablePdbStream(pdbStream);
        var pdb = pdbProvider.GetMetadataReader();
        var marker = "/" + projectFolder.Trim('/') + "/";

        string? FolderOf(DocumentHandle handle)
        {
            var path = pdb.GetString(pdb.GetDocument(handle).Name).Replace('\\', '/');
            var at = path.IndexOf(marker, StringComparison.Ordinal);
            if (at < 0 || path.Contains("/obj/", StringComparison.Ordinal)) return null;
            var relative = path[(at + marker.Length)..];
            var slash = relative.LastIndexOf('/');
            return slash < 0 ? "" : relative[..slash];
        }

        void Record(TypeDefinitionHandle type, DocumentHandle document)
        {
            var name = OutermostName(metadata, type);
            if (FolderOf(document) is { } folder) folderByType.TryAdd(name, folder);
        }

        foreach (var methodHandle in metadata.MethodDefinitions)
        {
            var info = pdb.GetMethodDebugInformation(methodHandle.ToDebugInformationHandle());
            var document = info.Document;
            if (document.IsNil)
                foreach (var point in info.GetSequencePoints()) { document = point.Document; break; }
            if (!document.IsNil) Record(metadata.GetMethodDefinition(methodHandle).GetDeclaringType(), document);
        }
        foreach (var handle in pdb.CustomDebugInformation)
        {
            var info = pdb.GetCustomDebugInformation(handle);
            if (info.Parent.Kind != HandleKind.TypeDefinition || pdb.GetGuid(info.Kind) != TypeDefinitionDocuments) continue;
            var blob = pdb.GetBlobReader(info.Value);
            while (blob.RemainingBytes > 0)
                Record((TypeDefinitionHandle)info.Parent, MetadataTokens.DocumentHandle(blob.ReadCompressedInteger()));
        }
    }

    /// <summary>The folder of a type, relative to the project ("framework/ui/panels"), or null when unknown.</summary>
    public string? Of(Type type) => Of(type.FullName ?? type.Name);

    /// <summary>The folder of a type by its full name (nested types with '+' or '/').</summary>
    public string? Of(string fullName)
    {
        var cut = fullName.IndexOfAny(['+', '/', '<']);
        return folderByType.GetValueOrDefault(cut < 0 ? fullName : fullName[..cut]);
    }

    private static string OutermostName(MetadataReader metadata, TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        while (type.IsNested) type = metadata.GetTypeDefinition(type.GetDeclaringType());
        var name = metadata.GetString(type.Name);
        var space = metadata.GetString(type.Namespace);
        return space.Length == 0 ? name : space + "." + name;
    }
}
