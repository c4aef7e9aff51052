/*
 * Lays out the game's figures on contact sheets. Army, People and Wildlife supply the models, and
 * Standing, Poses, Shots and Pictures turn them into labelled cells. Column counts follow the
 * order in which those sequences yield, so that a row holds one level, one projectile line or one
 * clip; changing either side alone breaks the rows. The closing loop writes a separate sheet of
 * poses for each mover, named after its body.
 */
using Hearthmarch.Content.Models;
using Hearthmarch.Content.Models.Figures;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>Contact sheets of every figure, pose, projectile and portrait.</summary>
sealed class FigureShots : IShotSet
{
    /// <summary>
    /// Both the width of a pose sheet and the number of samples in a clip. It has to be at least 2,
    /// since Poses divides by Frames - 1.
    /// </summary>
    const int Frames = 8;

    public string Name => "figures";

    static IEnumerable<FigureModel> People =>
    [
        .. Villagers.Farmers, Villagers.Elder, Villagers.Captain, Villagers.Trader,
        .. Count(Heroes.Looks).Select(Heroes.OnFoot),
    ];

    static FigureModel[] Wildlife => [Animals.Sheep, Animals.Deer, Animals.Bear];

    public void Take(Studio studio)
    {
        // Army yields all lines of level 1, then all of level 2, so with as many columns as lines
        // a row is a level and a column is a line.
        var columns = Soldiers.Lines.Count;
        studio.Sheet("ours", Army(Side.Ours, Soldiers.Levels).Select(Standing), new(220, columns, Pitch: 22));
        studio.Sheet(
            "ours-from-behind", Army(Side.Ours, Soldiers.Levels).Select(Standing), new(220, columns, Yaw: 12, Pitch: 50));
        studio.Sheet("theirs", Army(Side.Theirs, Soldiers.LevelsWithChampions).Select(Standing), new(220, columns, 190, 50));
        studio.Sheet(
            "village", People.Concat(Wildlife).Concat(Count(4).Select(Heroes.Mounted)).Select(Standing), new(320, Pitch: 28));
        // Shots varies the level fastest, so here a row is one line of projectiles from its first
        // level to its last.
        studio.Sheet("projectiles", Shots(), new(160, Soldiers.LevelsWithChampions, Yaw: 60, Pitch: 50, ViewHeight: 4));
        studio.Sheet("portraits", Pictures(), new(210, columns) { Ground = Color.Hex("#FBF1D8") });

        FigureModel[] movers =
        [
            .. Soldiers.Lines.Select(line => Soldiers.Of(line, 4, Side.Ours)),
            Heroes.OnFoot(),
            Heroes.Mounted(1),
        ];
        foreach (var model in movers.Append(Villagers.Farmers[0]).Concat(Wildlife))
        {
            // The span grows with the figure but stays fixed within its sheet, so poses can be
            // compared in size. A stature of 2 at scale 1 gives 3.7.
            var style = new SheetStyle(170, Frames, Yaw: 125, Pitch: 28, ViewHeight: 1.7f + model.Stature * model.Scale);
            // The body's name becomes part of the file name, in lower case with hyphens for
            // spaces; two models of the same name would ask for the same sheet.
            studio.Sheet($"poses-{model.Body.Name.Replace(' ', '-').ToLowerInvariant()}", Poses(model), style);
        }
    }

    static IEnumerable<int> Count(int count) => Enumerable.Range(0, count);

    static IEnumerable<FigureModel> Army(Side side, int levels) =>
        Count(levels).SelectMany(index => Soldiers.Lines.Select(line => Soldiers.Of(line, index + 1, side)));

    /// <summary>
    /// The label carries the triangle count of the frozen mesh, while the cell itself shows a newly
    /// built object.
    /// </summary>
    static Exhibit Standing(FigureModel model) =>
        new($"{model.Body.Name} ({model.Frozen().TriangleCount})", () => model.Build().Object);

    /// <summary>
    /// Samples each variant of a state evenly, both ends included: a clip of 1.4 seconds is shown
    /// at 0, 0.2, 0.4 and so on to 1.4. Eight samples fill a row. The running state is left out.
    /// </summary>
    static IEnumerable<Exhibit> Poses(FigureModel model) =>
        from state in model.Motions.States.ToArray()
        where state.Name != Cues.IsRunning
        from variant in state.Variants.Index()
        from frame in Count(Frames)
        let time = variant.Item.Length * frame / (Frames - 1)
        select new Exhibit(
            $"{state.Name} {time:F2}", model.Frozen(state.Name, time, variant.Index, state.Name == Cues.FarmGold ? 0 : null));

    /// <summary>
    /// The projectile is raised by 1 so that it hangs clear of the floor.
    /// </summary>
    static IEnumerable<Exhibit> Shots() =>
        from side in Enum.GetValues<Side>()
        from line in Projectiles.Lines
        from index in Count(Soldiers.LevelsWithChampions)
        select new Exhibit(
            $"{line} {index + 1}", () => new SceneObject("Shot").At(0, 1, 0).With(Projectiles.Of(line, index + 1, side)));

    static IEnumerable<(string, Sprite)> Pictures() => Army(Side.Ours, 3)
        .Concat(Count(Heroes.Tiers).Select(Heroes.Mounted))
        .Concat(Wildlife)
        .Select(model => (model.Body.Name, Portraits.Of(model)))
        .Concat(People.Select(person => (person.Body.Name, Portraits.Bust(person))));
}
