/*
 * Guards the dependency rules of the game project in two ways: by scanning its C# sources line by
 * line with regular expressions, and by reflecting over the types of the compiled game assembly.
 * The scans find the sources by climbing from the test output folder to the repository root, so
 * they need a checkout and not just the binaries. Violations are gathered in a list that must be
 * empty at the end, so one run reports them together. The layer table feeds both the source and
 * the reflection check, and the library table feeds a scan and a theory that tries its patterns on
 * sample lines.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Pelorin.Game.Data;
using Xunit;

namespace Pelorin.Tests.Architecture;

/// <summary>
/// The game's data knows nothing of the game, and player state knows only the data: what the state
/// must tell the rest leaves through one narrow host interface. The libraries underneath are used
/// only where they are meant to be.
/// </summary>
public class LayeringTests
{
    /// <summary>
    /// Folder is relative to src/Pelorin.Game, and Allowed holds whole namespace names because both
    /// layer tests compare against them. A layer must list its own namespace too, or its references
    /// to itself would be reported.
    /// </summary>
    static readonly (string Folder, string Namespace, string[] Allowed)[] s_layers =
    [
        ("data", "Pelorin.Game.Data", ["Pelorin.Game.Data"]),
        ("state", "Pelorin.Game.State", ["Pelorin.Game.Data", "Pelorin.Game.State"]),
    ];

    /// <summary>
    /// Group 1 takes the segment after a full Pelorin.Game prefix. Group 2 takes a short name such
    /// as Ui.Button, which C# resolves from inside Pelorin.Game without the prefix. The lookbehind
    /// stops it from matching in the middle of a longer name, such as MyUi.Button.
    /// </summary>
    static readonly Regex s_gameReference = new(@"\bPelorin\.Game\.(\w+)|(?<![\w.])(Shell|Sim|Ui|Services)\.[A-Z]\w*", RegexOptions.Compiled);

    [Fact]
    public void Data_and_state_sources_name_nothing_above_them()
    {
        var source = Path.Combine(RepositoryRoot(), "src", "Pelorin.Game");
        var faults = new List<string>();
        foreach (var (folder, _, allowed) in s_layers)
        {
            foreach (var file in Directory.EnumerateFiles(Path.Combine(source, folder), "*.cs", SearchOption.AllDirectories))
            {
                var lines = File.ReadAllLines(file);
                for (var i = 0; i < lines.Length; i++)
                {
                    foreach (Match m in s_gameReference.Matches(StripComment(lines[i])))
                    {
                        // Both spellings become one full name: Ui.Button and
                        // Pelorin.Game.Ui.Button each give Pelorin.Game.Ui. Deeper segments are
                        // dropped, so a sub-namespace counts as its parent here.
                        var target = m.Groups[1].Success ? "Pelorin.Game." + m.Groups[1].Value : "Pelorin.Game." + m.Groups[2].Value;
                        if (!allowed.Contains(target))
                            faults.Add($"{Path.GetRelativePath(source, file)}:{i + 1} names {target}");
                    }
                }
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Data_and_state_types_take_and_give_only_their_own_layers()
    {
        var faults = new List<string>();
        // ConfigTable serves only as a handle on the game assembly.
        var game = typeof(ConfigTable).Assembly;
        foreach (var (_, ns, allowed) in s_layers)
        {
            foreach (var type in game.GetTypes().Where(t => t.Namespace == ns))
            {
                foreach (var used in SignatureTypes(type))
                {
                    // Types from other assemblies, such as the framework, pass. Here the whole
                    // namespace is compared, so a sub-namespace must be listed itself to be
                    // allowed.
                    if (used.Assembly == game && used.Namespace is { } n && n.StartsWith("Pelorin.Game", StringComparison.Ordinal) && !allowed.Contains(n))
                        faults.Add($"{type.FullName} uses {used.FullName}");
                }
            }
        }
        // One type can use another in several members, and a property shows up again through its
        // accessors, so equal messages are folded together.
        Assert.Empty(faults.Distinct());
    }

    /// <summary>
    /// The libraries the game reaches only through a few files: drawing goes through the engine, the
    /// database through the engine's storage, and the network only through the cloud connection.
    /// </summary>
    static readonly (string Library, Regex Use, string[] Files)[] s_libraries =
    [
        ("SkiaSharp", new(@"\bSkiaSharp\b|\bSK[A-Z][a-z]\w*", RegexOptions.Compiled), ["data/GlyphCoverage.cs"]),
        ("Sqlite", new(@"\bSqlite\w*", RegexOptions.Compiled), []),
        ("HTTP", new(@"\bSystem\.Net\b|\b(HttpClient|HttpClientHandler|SocketsHttpHandler|HttpMessageHandler|HttpRequestMessage|HttpResponseMessage|HttpContent|StringContent|ByteArrayContent|HttpRequestException|HttpStatusCode)\b", RegexOptions.Compiled),
            ["services/cloud/CloudConnection.cs", "services/cloud/Qob_SaveLoad.Post.cs"]),
    ];

    /// <summary>
    /// A null library means that no pattern matched: FirstOrDefault then gives a default tuple,
    /// whose Library is null. The last two samples are near misses: UriSchemeHttps is none of the
    /// listed whole words, and SKU lacks the capital and small letter that must follow SK, as in
    /// SKFont.
    /// </summary>
    [Theory]
    [InlineData("using SkiaSharp;", "SkiaSharp")]
    [InlineData("var font = new SKFont(face, 12);", "SkiaSharp")]
    [InlineData("catch (Microsoft.Data.Sqlite.SqliteException e)", "Sqlite")]
    [InlineData("using System.Net.Http.Headers;", "HTTP")]
    [InlineData("static readonly HttpClient s_client = new();", "HTTP")]
    [InlineData("if (uri.Scheme == Uri.UriSchemeHttps) Open(\"https://a.example/\");", null)]
    [InlineData("var sku = SKU; // SkiaSharp draws it", null)]
    public void A_library_is_told_by_its_names(string line, string? library) =>
        Assert.Equal(library, s_libraries.FirstOrDefault(l => l.Use.IsMatch(StripComment(line))).Library);

    [Fact]
    public void Drawing_database_and_network_libraries_stay_in_their_files()
    {
        var source = Path.Combine(RepositoryRoot(), "src", "Pelorin.Game");
        var faults = new List<string>();
        foreach (var file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            // The table writes its paths with forward slashes, so Windows separators are changed
            // before comparing.
            var name = Path.GetRelativePath(source, file).Replace('\\', '/');
            if (name.StartsWith("obj/", StringComparison.Ordinal) || name.StartsWith("bin/", StringComparison.Ordinal))
                continue;
            var lines = File.ReadAllLines(file);
            foreach (var (library, use, files) in s_libraries)
            {
                // A listed file is excused from this one library only and is still checked for the
                // others. An empty list, as for Sqlite, excuses no file.
                if (files.Contains(name))
                    continue;
                for (var i = 0; i < lines.Length; i++)
                    if (use.IsMatch(StripComment(lines[i])))
                        faults.Add($"{name}:{i + 1} uses {library}");
            }
        }
        Assert.Empty(faults);
    }

    static IEnumerable<Type> SignatureTypes(Type type)
    {
        // DeclaredOnly leaves inherited members to the base type, which is yielded itself.
        // Non-public members are included, so a private field of a forbidden type counts as well.
        // Method bodies are not seen here; the source scan reads those.
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type.BaseType is { } b) yield return b;
        foreach (var i in type.GetInterfaces()) yield return i;
        foreach (var f in type.GetFields(all)) yield return f.FieldType;
        foreach (var p in type.GetProperties(all)) yield return p.PropertyType;
        foreach (var m in type.GetMethods(all))
        {
            yield return m.ReturnType;
            foreach (var p in m.GetParameters()) yield return p.ParameterType;
        }
        foreach (var c in type.GetConstructors(all))
            foreach (var p in c.GetParameters()) yield return p.ParameterType;
    }

    static string StripComment(string line)
    {
        // The cut is purely textual: the first double slash ends the line even inside a string
        // literal, so a web address is scanned only up to its scheme.
        var at = line.IndexOf("//", StringComparison.Ordinal);
        return at < 0 ? line : line[..at];
    }

    static string RepositoryRoot()
    {
        // Parent is null at the top of the drive, which ends the climb and leads to the exception
        // instead of a scan of some wrong folder.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Pelorin.slnx")))
                return dir.FullName;
        throw new DirectoryNotFoundException("the repository root (Pelorin.slnx) is not above the test folder");
    }
}
