/*
 * Registers the battle with its preparation steps, and the cloud, training and counter scenes that
 * go with it. Build makes the parts in order of need: joystick, hero, stacks, maps and enemy grid,
 * then the field that holds them, then the result screens and aids. Last comes one PvPController
 * that is handed references to nearly all of them. The objects are shared, not copied, so what the
 * controller switches is what the field and the overlay hold.
 */
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Templates;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Game;
using Hearthmarch.Game.Battle;

namespace Hearthmarch.Content.Scenes.Battle;

/// <summary>The battle, which opens over the village on a field far away from it, and the scenes that go with it.</summary>
public static class BattleScene
{
    /// <summary>
    /// The preparation is registered under the battle's own name, which ties its steps to that
    /// scene; renaming one means renaming both.
    /// </summary>
    public static void AddTo(Catalog catalog) => catalog
        .Scene(SceneNames.Battle, Build)
        .Preparation(SceneNames.Battle, BattlePreparation.Steps)
        .Scene(SceneNames.Clouds, CloudScene.Build)
        .Scene(SceneNames.BuyMilitary, TrainingScene.Build)
        .Scene(SceneNames.CounterInfo, CounterScene.Build);

    static IEnumerable<SceneObject> Build()
    {
        var controls = Ui.Canvas("BattleControls", UiLayer.Joystick, Ui.Joystick().Out(out Joystick joystick));
        var hero = BattleHero.Create(joystick);
        var stacks = new StackGrid();
        // Spread into an array because the same maps go to both the field and the controller; a
        // lazy query would build a second set on its second pass. All start inactive, and nothing
        // here picks the one to show.
        SceneObject[] maps =
            [.. Enumerable.Range(0, Battlefields.Count).Select(map => Battlefields.Of(map, BattlePlan.Size, BattlePlan.FirstSight).Inactive())];
        var enemyGrid = EnemyGrid();
        // Stacks, hero and enemies are placed relative to this object, which moves them to x =
        // 400. The walkable ground is already in world terms, from x 388.5 to 411.5, so it must
        // not be shifted again.
        var field = new SceneObject("Battlefield").At(BattlePlan.Centre)
            .With(new NavSurface(BattlePlan.Ground))
            .With([.. maps, stacks.Object, enemyGrid.Object, hero.Object]);

        var (win, lose) = (ResultScreens.Victory(), ResultScreens.Defeat());
        var speech = LastStandSpeech.Create(out var dialog);
        var hint = TutorialAids.SteeringHint().Pinned(Align.BottomRight, -240, 400).Inactive();
        var flash = Ui.Group("Flash").With(new Image { Color = Color.White }, new CanvasGroup { Alpha = 0 }).Inactive();
        // The initializer also changes the field: AllySpawnController is added to it here, and the
        // same instance becomes allySlotController.
        var controller = new SceneObject("Battle").With(new PvPController
        {
            hero = hero,
            joystick = joystick,
            dialog = dialog,
            dragAnim = hint,
            winPanel = win,
            losePanel = lose,
            maps = maps,
            allySlotController = field.Add(new AllySpawnController { stacks = stacks.Slots }),
            enemySlotController = enemyGrid,
            vfx = flash.Require<CanvasGroup>(),
            Report = Report(SharedVariables.Current),
            enemyConfigSO = Tables.Formations.Value,
            enemyIntroConfig = Tables.OpeningFormation.Value,
        });

        var overlay = Ui.Canvas("BattleOverlay", UiLayer.Result, hint, speech, flash, win, lose);
        return [field, controls, BattleHud.Create(stacks, joystick), overlay, controller];
    }

    /// <summary>
    /// Cells run row by row, so a slot's index is row * 12 + column, and 13 rows give 156 slots.
    /// Slot 25 is row 2, column 1, at (-6.525, 6.9) from the field's centre. Changing the order of
    /// the two from clauses would break that numbering.
    /// </summary>
    static EnemySlotController EnemyGrid()
    {
        var grid = new SceneObject("EnemyGrid");
        var cells =
            from row in Enumerable.Range(0, BattlePlan.EnemyRows)
            from column in Enumerable.Range(0, BattlePlan.EnemyColumns)
            select grid.AddChild(new SceneObject("Cell").At(BattlePlan.EnemyAt(row, column).OnGround())).Add(new SlotUnit());
        // The query adds cells to the grid as it is enumerated, so it is spread exactly once.
        return grid.Add(
            new EnemySlotController { slotUnits = [.. cells], rows = BattlePlan.EnemyRows, columns = BattlePlan.EnemyColumns });
    }

    static StageReport Report(SharedVariables shared) => new()
    {
        duration = shared.Duration,
        stage = shared.Stage,
        result = shared.Result,
        StageStart = shared.StageStart,
        StageFinish = shared.StageFinish,
        resourceGainEvent = shared.ResourceGain,
        resourceLoseEvent = shared.ResourceLose,
    };
}
