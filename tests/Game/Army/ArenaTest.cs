namespace Hearthmarch.Tests.Game.Army;

/// <summary>A test on the bare battlefield.</summary>
public abstract class ArenaTest : DrivenTest
{
    protected ArenaTest(float frameSeconds = 1f / 60) : base(Arena.Settings with { FrameSeconds = frameSeconds }) =>
        Arena = new Arena(Driver);

    protected Arena Arena { get; }
}
