/*
 * Builds the asset bundles and their manifest into one folder and prints each bundle's size and
 * hash. The option loop fills three variables that start with defaults, BundleBuild.Run does the
 * work, and the exit code is 0 on success or help and 2 on a bad option.
 */
using System.Globalization;
using Vintrel.Game.Assets;

const string usage = "Usage: Vintrel.BundleBuilder [--out <folder>] [--address-root <url>] [--version <n>]\n" +
    "  --out           folder for the eleven bundles and manifest.json (default: build/bundles)\n" +
    "  --address-root  address the bundles will be served from (default: the folder's file address)\n" +
    "  --version       bundle and manifest version (default: 1)";

string outFolder = Path.Combine("build", "bundles");
string? addressRoot = null;
var version = 1;
for (var i = 0; i < args.Length; i++)
{
    var value = i + 1 < args.Length ? args[i + 1] : null;
    switch (args[i])
    {
        case "--out" when value != null:
            outFolder = value;
            i++;
            break;
        case "--address-root" when value != null:
            addressRoot = value;
            i++;
            break;
        // A failed parse sets version to 0, but the case then falls to default, which returns 2,
        // so BundleBuild.Run only gets a positive number.
        case "--version" when value != null && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out version) && version > 0:
            i++;
            break;
        case "--help" or "-h":
            Console.WriteLine(usage);
            return 0;
        default:
            Console.Error.WriteLine($"Unknown or incomplete option \"{args[i]}\".");
            Console.Error.WriteLine(usage);
            return 2;
    }
}

var manifest = BundleBuild.Run(outFolder, addressRoot, version);
foreach (var entry in manifest.ListAssetBundle)
    Console.WriteLine(FormattableString.Invariant($"{entry.fileName,-16} {entry.sizeAndroid,10} bytes  {entry.sha256}"));
Console.WriteLine($"Manifest: {Path.GetFullPath(Path.Combine(outFolder, BundleBuild.MANIFEST_FILE_NAME))}");
return 0;
