using Hearthmarch.Game.Battle;
using Hearthmarch.Game.Data;

namespace Hearthmarch.Playtest.Bench;

/// <summary>The thick of the largest battle, 180 against 156, and of one with a quarter of each side.</summary>
sealed class BattleBench : IBenchmark
{
    const int LastFormation = 49;

    // It asks for a tower level that the save lacks, so no dialog opens.
    const int QuietQuest = 51;
    const int WarmUpFights = 4;
    const int Stacks = 20;
    const int StackSize = 9;
    const float SecondsToMeet = 7;

    public string Name => "battle";

    public void Measure(Meter meter)
    {
        // The runtime optimises the code in stages, and takes a few fights to get there.
        for (var fight = 0; fight < WarmUpFights; fight++)
            FastForwarded(oneIn: 1);

        var cost = FastForwarded(oneIn: 1);
        meter.Report("sim_ms", cost.Milliseconds);
        meter.Report("sim_quarter_ms", FastForwarded(oneIn: 4).Milliseconds);
        meter.Report("alloc_kb", cost.Kilobytes);

        using var driver = InTheThick(oneIn: 1);
        var drawn = meter.Drawn(driver);
        meter.Report("frame_ms", drawn.Milliseconds);
        meter.Report("handover_ms", drawn.HandOverMilliseconds);
    }

    static FrameCost FastForwarded(int oneIn)
    {
        using var driver = InTheThick(oneIn);
        driver.Tap("Speed");
        driver.Tap("Speed");
        return Meter.Headless(driver, frames: 120);
    }

    static Driver InTheThick(int oneIn)
    {
        var save = new PreparedSave().Quest(QuietQuest).FullyBuilt().Level(0, 7).HeroLevel(20).BattlesWon(LastFormation);
        for (var stack = 0; stack < Stacks / oneIn; stack++)
            save.Stack(stack, stack % 2 == 0 ? BuildingType.SwordManHouse : BuildingType.SpearManHouse, StackSize);
        var driver = RealGame.Launch(save);
        driver.EnterBattle();

        var enemies = driver.Battle.Armies.enemies;
        var excused = enemies.Where((_, index) => index % oneIn != 0).ToList();
        enemies.RemoveAll(excused.Contains);
        Muster.Dismiss(excused);

        driver.TapWhenReady("Pvp1/Attack");
        driver.StepSeconds(SecondsToMeet);
        return driver;
    }
}
