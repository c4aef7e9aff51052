/*
 * Covers JsonTool's formatting, its object round trip and its file writing. The formatting and
 * round-trip tests work on strings alone, while the path tests use the data folder that the base
 * class's Driver provides. Shelf and Book hold their data in public fields, so the round trip also
 * relies on fields being written and read.
 */
using System.Text.Json;
using Kovra.Common;

namespace Hearthmarch.Tests.Toolkit.Storage;

public sealed class JsonToolTests : DrivenTest
{
    /// <summary>
    /// The third case puts brackets, a comma, a colon and an escaped quote inside a string, then a
    /// string that ends right after an escaped backslash. Misreading either escape would indent the
    /// wrong characters.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1}""", "{\n    \"a\": 1\n}")]
    [InlineData("{}", "{\n    \n}")]
    [InlineData("""["{,:\"]","\\",1]""", "[\n    \"{,:\\\"]\",\n    \"\\\\\",\n    1\n]")]
    public void Compact_text_is_indented_outside_its_strings(string compact, string pretty) =>
        Assert.Equal(pretty, JsonTool.FormatJson(compact));

    [Fact]
    public void A_null_entry_that_it_writes_it_reads_back_unless_told_to_refuse_it()
    {
        var text = JsonTool.SerializeObject(new Shelf { Books = [new Book { Title = "Annals" }, null!] });
        Assert.Contains("null", text);

        var read = JsonTool.DeserializeObject<Shelf>(text);

        Assert.Equal(["Annals", null], read.Books.Select(book => book?.Title));
        Assert.Equal(text, JsonTool.SerializeObject(read));
        Assert.Throws<JsonException>(() => JsonTool.DeserializeObject<Shelf>(text, refusesNullEntries: true));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/../outside")]
    [InlineData("levels/../../outside")]
    [InlineData("../{0}-twin")]
    public void A_path_cannot_leave_the_data_folder(string pattern)
    {
        // For the last pattern this gives a sibling folder whose name begins with the data
        // folder's own, which a plain prefix comparison would accept.
        var path = string.Format(pattern, Path.GetFileName(Driver.DataFolder));

        Assert.Throws<ArgumentException>(() => JsonTool.SaveJson(path, "{}"));
        Assert.Throws<ArgumentException>(() => JsonTool.CreateJsonFile(path, "{}"));
    }

    [Fact]
    public void A_rooted_path_counts_from_the_data_folder_and_a_second_write_replaces_the_first()
    {
        JsonTool.CreateJsonFile("/notes", "[1, 2, 3]");
        // Shorter than the first text, so a write that did not truncate would leave a tail behind.
        JsonTool.CreateJsonFile("notes", "[]");

        Assert.Equal("[]", File.ReadAllText(Path.Join(Driver.DataFolder, "notes.json")));
    }

    sealed class Shelf
    {
        public List<Book> Books = [];
    }

    sealed class Book
    {
        public string Title = "";
    }
}
