/*
 * Checks downloads against a local server, file access inside the data folder, and waiting for a
 * connection. Serve starts a download, lets a LoopbackServer answer it and steps frames until Note
 * has stored the result in outcome. Downloads run on the host component and end with it. Since the
 * network uses real threads, StepUntil is bounded by real time and not by a number of frames.
 */
using Hearthmarch.Services;
using Hearthmarch.Toolkit.Scenes;
using Kovra.Common;

namespace Hearthmarch.Tests.Toolkit.Common;

public sealed class FileLibTests : DrivenTest
{
    /// <summary>
    /// The accented letter takes two bytes in UTF-8, so text decoded with the wrong encoding would
    /// not match.
    /// </summary>
    static readonly byte[] Body = [.. "Héllo"u8];

    readonly Component host;
    (bool Succeeded, object? Value)? outcome;

    public FileLibTests() => host = Driver.Place(new ClickPar());

    [Fact]
    public void Text_picture_and_video_arrive_whole()
    {
        // The two rows have different colours, so a picture that arrives upside down fails the
        // pixel comparison.
        var picture = new Sprite(Texture.Paint(3, 2, uv => uv.Y < 0.5f ? Color.Red : Color.Blue));

        Assert.Equal((true, "Héllo"), Serve(Body, url => FileLib.DownloadText(host, url, Note)));
        var sprite = Assert.IsType<Sprite>(
            Serve(FileLib.ConvertSpriteToBytes(picture), url => FileLib.DownloadTexture(host, url, Note)).Value);
        Assert.Equal(picture.Texture.Pixels, sprite.Texture.Pixels);
        var video = Serve(Body, url => FileLib.DownloadAndSaveVideo(host, url, "clips/intro.mp4", Note));
        // The callback gets the full path, although the caller gave one relative to the data
        // folder.
        Assert.Equal((true, Path.Combine(Driver.DataFolder, "clips", "intro.mp4")), video);
        Assert.Equal(Body, FileLib.LoadFileOnDisk("clips/intro.mp4"));
    }

    [Fact]
    public void A_missing_page_a_bad_picture_and_a_failed_write_are_logged_and_reported_as_failures()
    {
        // A folder already has this name, so writing a file there is bound to fail.
        Directory.CreateDirectory(Path.Combine(Driver.DataFolder, "taken"));

        Assert.Contains("404", Failure(url => FileLib.DownloadText(host, url, Note), status: 404));
        Assert.Contains("not a picture", Failure(url => FileLib.DownloadTexture(host, url, Note)));
        Assert.StartsWith("Error: ", Failure(url => FileLib.DownloadAndSaveVideo(host, url, "taken", Note)));

        // Expects the callback to report failure without a value and exactly one error in the log,
        // whose message it returns for the caller to check.
        string Failure(Action<string> start, int status = 200) =>
            Assert.Single(Driver.ErrorsOf(() => Assert.Equal((false, null), Serve(Body, start, status))));
    }

    [Fact]
    public void A_download_reports_progress_and_hangs_up_without_a_word_when_its_host_goes()
    {
        using var server = new LoopbackServer();
        var progress = 0f;
        FileLib.DownloadAndSaveVideo(host, server.Url, "intro.mp4", Note, share => progress = share);
        // Promises a million times what is sent, so progress stands at one millionth and the
        // download cannot finish before its host goes.
        server.Answer(Body, announcedLength: 1_000_000 * Body.Length);
        StepUntil(() => progress > 0);
        Assert.Equal(1e-6f, progress);

        host.Object.SetActive(false);

        Assert.True(server.IsHungUpOn());
        Driver.Step();
        // Neither success nor failure is reported, and the unfinished video leaves no file.
        Assert.Null(outcome);
        Assert.Null(FileLib.LoadFileOnDisk("intro.mp4"));
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("a/../../escaped")]
    [InlineData("FOLDER/inside-but-absolute")]
    [InlineData("../NAME-neighbour")]
    [InlineData("")]
    public void A_path_that_is_absolute_or_leaves_the_data_folder_is_refused(string pattern)
    {
        // Attribute arguments must be constants, so the patterns carry words that are replaced by
        // the real folder here. The neighbour's path begins with the data folder's own path, so
        // comparing the beginnings of the strings would not be enough to refuse it.
        var path = pattern.Replace("FOLDER", Driver.DataFolder).Replace("NAME", Path.GetFileName(Driver.DataFolder));

        var errors = Driver.ErrorsOf(() =>
        {
            FileLib.SaveFileOnDisk(path, Body);
            // The refusal arrives as a faulted task and is not thrown at the caller.
            Assert.True(FileLib.SaveFileOnDiskAsync(path, Body).IsFaulted);
            Assert.Null(FileLib.LoadFileOnDisk(path));
            FileLib.DownloadAndSaveVideo(host, "http://127.0.0.1:1/", path, Note);
        });

        // One error for each of the four calls. No frame has been stepped, so the download was
        // refused and reported within its own call, before any answer from a server.
        Assert.Equal((4, (false, null)), (errors.Count, outcome));
        Assert.False(File.Exists(Path.Combine(Driver.DataFolder, path)));
    }

    [Fact]
    public void A_file_written_in_the_background_is_read_back_and_a_missing_one_gives_nothing()
    {
        // For a missing file the task itself is null, so callers must check before they wait on
        // it.
        Assert.Null(FileLib.LoadFileOnDiskAsync("notes/a.bin"));
        Assert.Equal(Body, WriteThenRead());

        // Neither task needs the frame loop, so waiting on them here cannot deadlock.
        static byte[] WriteThenRead()
        {
            FileLib.SaveFileOnDiskAsync("notes/a.bin", Body).Wait();
            return FileLib.LoadFileOnDiskAsync("notes/a.bin")!.Result;
        }
    }

    [Fact]
    public void A_wait_for_the_internet_ends_at_once_when_online_and_else_when_it_comes_back()
    {
        var calls = 0;
        InternetManager.WaitInternet(host, () => calls++);
        StandIns.Current.IsReachable = false;
        InternetManager.WaitInternet(host, () => calls++);
        Driver.Step(5);
        // The first wait called back while online; the second is still silent after five frames
        // offline and needs one more frame once the connection is back.
        Assert.Equal(1, calls);

        StandIns.Current.IsReachable = true;
        Driver.Step();
        Assert.Equal(2, calls);
    }

    void Note(bool succeeded, object? value) => outcome = (succeeded, value);

    (bool Succeeded, object? Value) Serve(byte[] body, Action<string> start, int status = 200)
    {
        using var server = new LoopbackServer();
        // Clears the previous result, which would otherwise end the wait below before this
        // download has answered.
        outcome = null;
        start(server.Url);
        server.Answer(body, status);
        StepUntil(() => outcome is not null);
        return outcome.GetValueOrDefault();
    }

    // The network runs on real threads, so no number of frames is sure to be enough.
    void StepUntil(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => Driver.TryUntil(condition, 0.1f), TimeSpan.FromSeconds(30)));
}
