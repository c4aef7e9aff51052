using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Battle;
using Hearthmarch.Game.Data;
using Figures = Hearthmarch.Content.Models.Figures.Soldiers;

namespace Hearthmarch.Content.Scenes.Battle;

/// <summary>
/// The art and the code that a battle's scene and its first frames ask for, made on other cores while the clouds close,
/// so that the frames that build and wake the scene find them made. The load takes a step a frame: one to start it all,
/// one for each row of the field's land and each piece of art, and one to collect the garbage.
/// </summary>
static class BattlePreparation
{
    const int LastFormation = 49;

    public static IEnumerable<Action> Steps()
    {
        List<Lazy<object>> work = [];
        yield return () =>
        {
            // Code not compiled ahead by the time it runs is compiled then, so no frame waits for this.
            _ = Task.Run(() =>
            {
                foreach (var types in Code())
                    CodeAhead.Compile(types);
            });
            work.AddRange(Work().Select(piece => new Lazy<object>(piece)));
            work.ForEach(piece => piece.Warm());
        };

        // Waiting for each in turn, so that whatever another core has not reached is made here, a piece a frame.
        for (var i = 0; i < work.Count; i++)
        {
            var piece = work[i];
            yield return () => _ = piece.Value;
        }

        // The garbage of all that is collected in a frame of its own, before the frames that build and wake the scene.
        yield return () => GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    // Read on the main thread, as the load starts; the pieces themselves touch nothing of the run.
    static List<Func<object>> Work()
    {
        List<Func<object>> work = [];
        foreach (var (line, level, side) in Soldiers())
            work.Add(() => Figures.Of(line, level, side));
        // The land of the field that the battle is fought on, as far as its camera first sees: a row of chunks a piece.
        var field = NextBattlefield.Peek(Battlefields.Count);
        foreach (var row in Rows(BattlePlan.FirstSight))
            work.Add(() =>
            {
                Battlefields.BuildOver(field, BattlePlan.Size, row);
                return row;
            });
        // The walkable ground, which the field asks for as the scene is built.
        work.Add(() => BattlePlan.Ground);
        // The slowest pieces last, so that the first steps do not wait for them.
        work.Add(() => (Artwork.VictoryBanner, Artwork.DefeatBanner));
        // Every look, which the hero's build asks for; the outline only of the one that he wears is made as he wakes.
        work.Add(() => Enumerable.Range(0, Heroes.Looks).Select(look => Heroes.Mounted(look)).ToList());
        return work;
    }

    static IEnumerable<Rect> Rows(Rect area)
    {
        for (var z = area.Y; z < area.Top; z += Landscape.ChunkSize)
            yield return new(area.X, z, area.Width, MathF.Min(Landscape.ChunkSize, area.Top - z));
    }

    // What the scene's building, its waking and its first frames run, which is new to a run that has not fought yet.
    static IEnumerable<IEnumerable<Type>> Code()
    {
        var (game, content, engine) = (typeof(PvPController).Assembly, typeof(BattleScene).Assembly, typeof(NavAgent).Assembly);
        yield return CodeAhead.TypesIn(game, "Hearthmarch.Game.Battle", "Hearthmarch.Game.Tutorial");
        yield return CodeAhead.TypesIn(game, "Hearthmarch.Game.Army");
        yield return CodeAhead.TypesIn(game, "Hearthmarch.Game.Data", "Hearthmarch.Game.Hud", "Hearthmarch.Game.Pools", "Hearthmarch.Game.Analytics");
        yield return CodeAhead.TypesIn(content, "Hearthmarch.Content.Models.World", "Hearthmarch.Content.Skin", "Hearthmarch.Content.Models.Figures");
        yield return CodeAhead.TypesIn(engine, "Hearthmarch.Engine.Widgets", "Hearthmarch.Engine.Timing", "Hearthmarch.Engine.Scenes");
        yield return CodeAhead.TypesIn(content, "Hearthmarch.Content.Scenes.Battle", "Hearthmarch.Content.Templates");
        yield return CodeAhead.TypesIn(engine, "Hearthmarch.Engine.Navigation");
    }

    // As the soldiers' templates go: a stack or a cell of any other level places nothing, and needs nothing made.
    static bool Exists((LineTag Line, int Level, Side Side) kind) =>
        kind.Level >= 1 && kind.Level <= (kind.Side == Side.Theirs ? Figures.LevelsWithChampions : Figures.Levels);

    // The enemy of the battle that the player is about to fight, and the stacks that he has drawn up against it: in the
    // opening, the lord's army instead, as the battle places it.
    static IEnumerable<(LineTag Line, int Level, Side Side)> Soldiers()
    {
        var player = DataManager.Player;
        var opening = !player.QuestData.IsCutSceneComplete;
        var formation = opening
            ? Tables.OpeningFormation.Value.GetLevel(0)
            : Tables.Formations.Value.GetLevel(Math.Clamp(player.ChaptersData.CurrentLevel, 0, LastFormation));
        var enemies = (formation?.Slots ?? []).Where(slot => !slot.IsEmpty)
            .Select(slot => (UnitLineMapper.FromUnitId(slot.Id), slot.Level, Side.Theirs));
        var allies = opening
            ? StackRules.introFormation.Select(stack => (stack.line, stack.Level, Side.Ours))
            : player.PrepareData.StackDatas.Stacks.Where(stack => !stack.IsEmpty)
                .Select(stack => (stack.Unit!.Line, stack.Unit.Level, Side.Ours));
        return enemies.Concat(allies).Distinct().Where(Exists);
    }
}
