/*
 * Saves values, restarts the game on the same data folder and checks what the next run reads back.
 * The stores keep their values in JSON files there, which the tests damage or lock from outside.
 * In both cases loading must answer with the fallback, give one warning and leave the stored bytes
 * recoverable.
 */
using Hearthmarch.Engine.Storage;

namespace Hearthmarch.Tests.Engine.Storage;

public sealed class KeyValueStoreTests
{
    /// <summary>
    /// The cases include valid JSON that holds no object, which a parser accepts without error, and
    /// JSON that breaks off midway.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"launches\": ")]
    public void Values_outlast_the_run_and_a_damaged_store_is_set_aside_whole(string damage)
    {
        using var game = new Driver();
        var file = Path.Combine(game.DataFolder, "variables.json");
        KeyValueStore.Variables.Save("launches", 3);
        game.Relaunch();
        Assert.Equal(3, KeyValueStore.Variables.Load("launches", 0));

        game.Relaunch(whileClosed: () => File.WriteAllText(file, damage));
        Assert.Equal(0, KeyValueStore.Variables.Load("launches", 0));
        Assert.Contains("damaged", Assert.Single(game.Warnings));
        Assert.Equal(damage, File.ReadAllText(file + ".damaged"));
    }

    [Fact]
    public void A_store_that_cannot_be_read_gives_the_fallbacks_and_is_left_for_a_launch_that_can()
    {
        using var game = new Driver();
        var file = Path.Combine(game.DataFolder, "preferences.json");
        KeyValueStore.Preferences.Save("launches", 3);
        game.Relaunch();
        var stored = File.ReadAllBytes(file);

        // An open handle that shares nothing makes reading fail although the content is sound.
        using (File.Open(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Equal(0, KeyValueStore.Preferences.Load("launches", 0));
            // This value joins a store that knows nothing of launches. If it reached the file, the
            // stored 3 would be lost; the step and the relaunch give it the chance.
            KeyValueStore.Preferences.Save("cache", "fetched");
            game.Step();
            game.Relaunch();
        }

        Assert.Equal(stored, File.ReadAllBytes(file));
        Assert.Contains("cannot be read", Assert.Single(game.Warnings));
        Assert.Equal(3, KeyValueStore.Preferences.Load("launches", 0));
    }
}
