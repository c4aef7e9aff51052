using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Tests.Game.Village;

namespace Hearthmarch.Tests.Game.Battle;

/// <summary>A test that goes from the real village into the real battle.</summary>
public abstract class BattleTest : VillageTest
{
    protected static PreparedSave Garrison => Settled.BuiltSoFar();

    /// <summary>An army that wins the early battles with ease.</summary>
    protected static PreparedSave Strong =>
        Garrison.Level(10, 5).Stack(0, BuildingType.SwordManHouse, 9).Stack(1, BuildingType.SwordManHouse, 9);

    protected static int BattlesWon => DataManager.Player.ChaptersData.CurrentLevel;

    /// <summary>The saved stacks that hold anyone, as "index line count".</summary>
    protected static IEnumerable<string> Stacks => DataManager.Player.PrepareData.StackDatas.Stacks.Index()
        .Where(each => !each.Item.IsEmpty)
        .Select(each => $"{each.Index} {each.Item.Unit!.Line} {each.Item.Unit.Count}");

    protected static int Deployed => DataManager.Player.PrepareData.StackDatas.Stacks.Sum(stack => stack.Unit?.Count ?? 0);

    protected static int InBarracks => DataManager.Player.MilitariesData.GetTotalTrained();

    protected static List<AttackerUnit> OnTheField => [.. Stage.FindAll<AttackerUnit>()];

    /// <summary>Two clicks on one spot within a single frame.</summary>
    protected void DoubleTap(string path)
    {
        Driver.Until(() => Driver.CanTap(path));
        var pixel = Driver.Widget(path).Rect.ScreenBounds.Center;
        InputQueue.Press(pixel);
        InputQueue.Release(pixel);
        Driver.TapAt(pixel);
    }
}
