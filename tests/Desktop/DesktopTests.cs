/*
 * These tests cover the desktop shell around the game: reading the command line, locking the data
 * folder, fitting the picture into the window and passing links to the browser. The command line
 * gets its start callback and its writers as arguments, so it runs here without opening a game.
 * The folder and browser tests go through the Driver of the base class, which supplies a data
 * folder and records the opened pages.
 */
using Hearthmarch.Desktop;
using Hearthmarch.Desktop.Device;

namespace Hearthmarch.Tests.Desktop;

public sealed class DesktopTests : DrivenTest
{
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--scene Nowhere")]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--data-dir")]
    public void A_bad_option_prints_the_usage_and_starts_nothing(string arguments)
    {
        var printed = new StringWriter();

        // Splitting at spaces turns "--size 540" into an option and its value, while "--data-dir"
        // arrives with no value at all. One writer takes both outputs, so the test does not depend
        // on which of them carries the usage.
        var exitCode = CommandLine.Run(arguments.Split(' '), _ => Assert.Fail("The game was started."), printed, printed);

        Assert.NotEqual(0, exitCode);
        Assert.Contains("Usage:", printed.ToString());
    }

    [Fact]
    public void The_options_reach_the_game()
    {
        LaunchOptions? given = null;

        CommandLine.Run(
            ["--size", "360x640", "--offline", "--data-dir", "here"],
            options => given = options,
            TextWriter.Null,
            TextWriter.Null);

        Assert.Equal(new("here", new(360, 640), Offline: true, Scene: null, Verbose: false), given);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using (new DataFolderLock(Driver.DataFolder))
            Assert.Contains(
                "already running", Assert.Throws<DesktopException>(() => new DataFolderLock(Driver.DataFolder)).Message);

        // Taking the folder again succeeds only if the end of the using block released it;
        // otherwise this constructor would throw.
        new DataFolderLock(Driver.DataFolder).Dispose();
    }

    // A name longer than the system allows, and a link that leads back to itself
    public static TheoryData<string, bool> FoldersThatCannotBeMade => new() { { new string('a', 300), false }, { "loop", true } };

    [Theory]
    [MemberData(nameof(FoldersThatCannotBeMade))]
    public void A_data_folder_that_cannot_be_made_is_not_taken_for_one_in_use(string name, bool linksToItself)
    {
        var folder = Path.Combine(Driver.DataFolder, name);
        if (linksToItself)
            File.CreateSymbolicLink(folder, folder);

        var refusal = Assert.Throws<DesktopException>(() => new DataFolderLock(folder)).Message;

        Assert.Contains("cannot write to the data folder", refusal);
    }

    [Theory]
    [InlineData(1920, 960, 1, 690, 0)]
    [InlineData(1080, 2400, 2, 0, 120)]
    public void The_top_left_of_a_letterboxed_picture_is_the_top_left_of_the_screen(
        int width, int height, int density, int x, int y)
    {
        // A 1080x2400 window at density 2 holds a 1080x1920 picture, leaving 240 pixels above and
        // below, which is 120 in the window's own units. Window y counts down from the top and
        // screen y up from the bottom, so that point becomes (0, 1920).
        var letterbox = new Letterbox(new(width, height), density);

        Assert.Equal(new Vector2(540, 960) * density, letterbox.Picture.Size);
        Assert.Equal(new(0, 960 * density), letterbox.ToScreen(new(x, y)));
    }

    [Fact]
    public void Only_web_addresses_reach_the_browser()
    {
        // Refused addresses, the empty one included, have to return quietly: an exception would
        // end the loop and fail the test.
        foreach (var address in new[] { "https://example.com/terms", "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "" })
            Browser.Open(address);

        Assert.Equal([new Uri("https://example.com/terms")], Driver.OpenedPages);
    }
}
