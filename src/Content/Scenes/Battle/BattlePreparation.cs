using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Toolkit.Outlines;
using Figures = Hearthmarch.Content.Models.Figures.Soldiers;

namespace Hearthmarch.Content.Scenes.Battle;

/// <summary>
/// The art that a battle's scene and its first frames ask for, made on other cores while the clouds close, so that the
/// frame that builds the scene finds it made. The load takes a step a frame: one to start it all, one for each piece.
/// </summary>
static class BattlePreparation
{
    const int LastFormation = 49;

    public static IEnumerable<Action> Steps()
    {
        List<Lazy<object>> work = [];
        yield return () =>
        {
            work.AddRange(Work().Select(piece => new Lazy<object>(piece)));
            work.ForEach(piece => piece.Warm());
        };

        // Waiting for each in turn, so that whatever another core has not reached is made here, a piece a frame.
        for (var i = 0; i < work.Count; i++)
        {
            var piece = work[i];
            yield return () => _ = piece.Value;
        }
    }

    // Read on the main thread, as the load starts; the pieces themselves touch nothing of the run.
    static List<Func<object>> Work()
    {
        List<Func<object>> work =
        [
            () => (Artwork.VictoryBanner, Artwork.DefeatBanner),
            () => Enumerable.Range(0, Heroes.Looks).Select(look => Outlined(Heroes.Mounted(look))).ToList(),
        ];
        foreach (var (line, level, side) in Soldiers())
            work.Add(() => Outlined(Figures.Of(line, level, side)));
        return work;
    }

    static FigureModel Outlined(FigureModel model)
    {
        SmoothMeshManager.CreateOrGetAsSkinnedMesh(model.Body);
        if (model.Mount is { } mount)
            SmoothMeshManager.CreateOrGetAsSkinnedMesh(mount);
        return model;
    }

    // As the soldiers' templates go: a stack or a cell of any other level places nothing, and needs nothing made.
    static bool Exists((LineTag Line, int Level, Side Side) kind) =>
        kind.Level >= 1 && kind.Level <= (kind.Side == Side.Theirs ? Figures.LevelsWithChampions : Figures.Levels);

    // The enemy of the battle that the player is about to fight, and the stacks that he has drawn up against it.
    static IEnumerable<(LineTag Line, int Level, Side Side)> Soldiers()
    {
        var player = DataManager.Player;
        var formation = player.QuestData.IsCutSceneComplete
            ? Tables.Formations.Value.GetLevel(Math.Clamp(player.ChaptersData.CurrentLevel, 0, LastFormation))
            : Tables.OpeningFormation.Value.GetLevel(0);
        var enemies = (formation?.Slots ?? []).Where(slot => !slot.IsEmpty)
            .Select(slot => (UnitLineMapper.FromUnitId(slot.Id), slot.Level, Side.Theirs));
        var allies = player.PrepareData.StackDatas.Stacks.Where(stack => !stack.IsEmpty)
            .Select(stack => (stack.Unit!.Line, stack.Unit.Level, Side.Ours));
        return enemies.Concat(allies).Distinct().Where(Exists);
    }
}
