/*
 * Tries out names and numbers that the code uses to find templates, texts, pictures and sound
 * clips. The first two tests go through the whole template list and the whole text table to show
 * that nothing is missing. The last asks for things that do not exist and expects an error that
 * names them.
 */
using System.Reflection;
using System.Text;

namespace Quillmere.Tests.Look;

/// <summary>Whatever the code can ask for by name or number exists, and asking for anything else is an error.</summary>
public sealed class CatalogueTests
{
    private const int HeaderRows = 2;

    [Fact]
    public void EveryTemplateCanBeBuilt()
    {
        using var game = Harness.Start(player => player.AtLevel(30));
        Assert.Contains(UIManager.Path_MainUI, Templates.Paths);
        // The list is copied first, so that building a template cannot disturb the enumeration.
        Assert.All(Templates.Paths.ToList(), path =>
        {
            Templates.Get(path).Build();
            game.Step();
        });
    }

    [Fact]
    public void EveryNamedTextHasExactlyOneRow()
    {
        using var reader = new CsvReader(
            new MemoryStream(File.ReadAllBytes(Path.Combine(AssetFolder.Root, "_Game/Resources/Data/text.csv"))), Encoding.UTF8);
        // A lookup keeps rows that share an id, where a dictionary would throw, so the duplicates
        // can be listed.
        var rows = reader.RowEnumerator.Where(row => !CsvReader.IsComment(row))
            .Skip(HeaderRows).ToLookup(row => int.Parse(row[0]), row => row[1]);

        Assert.Empty(rows.Where(texts => texts.Count() > 1 || string.IsNullOrWhiteSpace(texts.First())).Select(texts => texts.Key));
        // IsLiteral picks the constants, whose values are the row ids.
        Assert.Empty(typeof(TextId).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && !rows.Contains((int)field.GetRawConstantValue()!)).Select(field => field.Name));
    }

    [Theory]
    [InlineData("opened template")]
    [InlineData("preloaded template")]
    [InlineData("picture")]
    [InlineData("clip")]
    [InlineData("text")]
    public void AskingForWhatIsMissingIsAnError(string kind)
    {
        using var game = Harness.Bare();
        Action ask = kind switch
        {
            "opened template" => () => ResourceLoadManager.GetInstance().LoadUI("UI/Nothing"),
            "preloaded template" => () => ResourceLoadManager.GetInstance().PreInitObj("UI/Nothing"),
            "picture" => () => Art.Icon("Nothing"),
            "clip" => () => new ClipPlayer().Play("Nothing"),
            _ => () => WordGlobal.ReadText(9999),
        };

        // The step is recorded too, because a failure may surface only when the next frame runs.
        var failure = Record.Exception(() =>
        {
            ask();
            game.Step();
        });
        Assert.Contains(kind == "text" ? "9999" : "Nothing", failure?.Message);
    }
}
