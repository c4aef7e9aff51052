/*
 * Takes every sample scene by name, looks for it in the command line's help, then runs it for
 * eight seconds and expects a main camera.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Scenes.Samples;
using Hearthmarch.Desktop;

namespace Hearthmarch.Tests.Content.Scenes;

public sealed class SampleSceneTests
{
    public static TheoryData<string> Names => [.. SampleScenes.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_is_listed_in_the_help_and_runs_without_the_game(string name)
    {
        var help = new StringWriter();
        // The callback stands where the game would be launched, so reaching it fails the test.
        CommandLine.Run(["--help"], _ => Assert.Fail("The game was started."), help, help);
        Assert.Contains(name, help.ToString());

        using var game = new Driver(new DriverSettings { Catalog = GameCatalog.Create(), FirstScene = name });
        game.StepSeconds(8);
        Assert.NotNull(Camera.Main);
    }
}
