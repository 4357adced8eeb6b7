/*
 * Guards the layering of the game: the lower folders must not depend on the features built on
 * them. One test reads type uses from the compiled assembly, another searches the source text with
 * the FeatureName pattern, and the save facade is exempt from both. The remaining tests check the
 * two detectors themselves, the pattern by sample lines and TypeUses by the types of
 * FolderFixture. A new lower folder has to be entered in LowerFolders, in Lower and in the
 * pattern.
 */
using System.Text.RegularExpressions;
using Updraft.Tests.FolderFixture;

namespace Updraft.Tests;

public partial class FolderTests
{
    /// <summary>What the features build on, by folder and by namespace. Tessaly is a namespace of the Framework folder.</summary>
    private static readonly string[] LowerFolders = ["Theme", "Framework", "Persistence", "Platform"];

    private static readonly string[] Lower =
        ["Updraft.Game.Theme", "Updraft.Game.Framework", "Tessaly", "Updraft.Game.Persistence", "Updraft.Game.Platform"];

    /// <summary>
    /// The player file's record has a field for each feature's own record, and the save facade reads and writes them under the
    /// names the features call, so Persistence names those records, and the item kinds whose slots it keeps.
    /// </summary>
    private static readonly string[] SaveFacade =
        ["Updraft.Game.Persistence.Data", "Updraft.Game.Persistence.DataPlayerFile"];

    /// <summary>
    /// Matched by file name alone, so a file with one of these names is skipped wherever it lies
    /// within the lower folders.
    /// </summary>
    private static readonly string[] SaveFacadeFiles = ["Data.Records.cs", "Data.Slots.cs", "DataPlayerFile.SaveData.cs"];

    /// <summary>
    /// A type without a dot gives LastIndexOf -1, which Math.Max lifts to 0, so its namespace is
    /// the empty string instead of a range error.
    /// </summary>
    private static string Namespace(string type) => type[..Math.Max(0, type.LastIndexOf('.'))];

    private static bool IsLower(string type) => Lower.Contains(Namespace(type));

    /// <summary>
    /// Lower namespaces begin with Updraft.Game too, so they must be ruled out before the prefix is
    /// tested. Updraft.Game.Run.X counts as a feature's type, and so does a type directly in
    /// Updraft.Game.
    /// </summary>
    private static bool IsFeature(string type) =>
        !IsLower(type) && (Namespace(type).StartsWith("Updraft.Game", StringComparison.Ordinal) || Namespace(type) == "Ovik");

    [Fact]
    public void Theme_framework_persistence_and_platform_name_no_type_of_a_feature()
    {
        var crossings = TypeUses.Read(typeof(UpdraftGame).Assembly.Location)
            .Where(use => IsLower(use.From) && IsFeature(use.To) && !SaveFacade.Contains(use.From))
            .Select(use => $"{use.From} names {use.To}")
            .Order(StringComparer.Ordinal)
            .ToList();

        // Joining the crossings into the message makes a failure list the offending pairs, one a
        // line.
        Assert.True(crossings.Count == 0, string.Join('\n', crossings));
    }

    [Fact]
    public void No_file_of_theme_framework_persistence_or_platform_opens_a_feature()
    {
        // This sees what the metadata cannot: constants, nameof and documentation.
        var game = Path.Combine(Root(), "src", "Updraft.Game");
        var features = Directory.GetDirectories(game).Select(Path.GetFileName).Except(LowerFolders).ToList();
        // Finding a known feature folder proves that the path leads to the game's sources before
        // an empty result below is taken as a pass.
        Assert.Contains("Run", features);

        var openings = LowerFolders
            .SelectMany(folder => Directory.GetFiles(Path.Combine(game, folder), "*.cs", SearchOption.AllDirectories))
            .Where(path => !SaveFacadeFiles.Contains(Path.GetFileName(path)))
            .SelectMany(path => FeatureName().Matches(File.ReadAllText(path))
                .Select(match => $"{Path.GetRelativePath(game, path)}: {match.Value}"))
            .ToList();

        Assert.True(openings.Count == 0, string.Join('\n', openings));
    }

    [Theory]
    [InlineData("using Updraft.Game.Run;", true)]
    [InlineData("using Ovik;", true)]
    [InlineData("using Updraft.Game;", true)]
    [InlineData("var ok = Updraft.Game.Content.Texts.Ok;", true)]
    [InlineData("/// <see cref=\"Updraft.Game.Shopping.Shop\"/>", true)]
    [InlineData("using Updraft.Game.Theme;", false)]
    [InlineData("namespace Updraft.Game.Platform;", false)]
    [InlineData("using Updraft.Game.Framework.Extra;", false)]
    [InlineData("var version = UpdraftGame.Version;", false)]
    public void A_line_opens_a_feature_when_it_names_one_of_its_namespaces(string line, bool opens) =>
        Assert.Equal(opens, FeatureName().IsMatch(line));

    [Fact]
    public void A_use_is_seen_wherever_a_type_is_named_and_not_where_only_its_name_is()
    {
        // Cuts the namespace off, so that the names can be compared with nameof. Duplicates are
        // not removed, so TypeUses has to report a pair of types once, however often the one names
        // the other.
        var uses = TypeUses.Read(typeof(FolderTests).Assembly.Location)
            .Where(use => use.To == typeof(Feature).FullName && Namespace(use.From) == typeof(Feature).Namespace)
            .Select(use => use.From[(use.From.LastIndexOf('.') + 1)..]);

        Assert.Equal(
            [
                nameof(ByArray), nameof(ByAttribute), nameof(ByBase), nameof(ByCall), nameof(ByConstraint), nameof(ByField),
                nameof(ByGenericArgument), nameof(ByInterface), nameof(ByLambda), nameof(ByLocal), nameof(ByNestedType),
                nameof(ByParameter), nameof(ByPattern), nameof(ByRoutine), nameof(ByTypeOf),
            ],
            uses.Order(StringComparer.Ordinal));
    }

    private static string Root()
    {
        // Climbs from the folder of the test binaries until the solution file is found. Parent is
        // null above the drive's root, which ends the search with an exception instead of an
        // endless loop.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Updraft.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The repository is not above the tests.");
        return folder.FullName;
    }

    /// <summary>A using line or a qualified name of the game's root or of a namespace outside the lower folders.</summary>
    [GeneratedRegex(
        @"\b(?:Updraft\.Game\.(?!(?:Theme|Framework|Persistence|Platform)\b)\w+|Ovik)\b(?=[.;])|^using Updraft\.Game;",
        RegexOptions.Multiline)]
    private static partial Regex FeatureName();
}
