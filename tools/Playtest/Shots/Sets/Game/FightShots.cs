/*
 * Films fights on an arena without the rest of the game. Film opens a run with the arena's
 * settings, places a battlefield, draws up both armies, begins, and then alternates between
 * stepping and snapping.
 */
using Hearthmarch.Content.Models.World;
using Hearthmarch.Content.Scenes.Battle;
using Hearthmarch.Content.Tuning;
using static Hearthmarch.Game.Army.LineTag;

namespace Hearthmarch.Playtest.Shots.Sets;

/// <summary>A small fight and a great one as they unfold, for judging how the armies meet.</summary>
sealed class FightShots : IShotSet
{
    public string Name => "fights";

    public void Take(Studio studio)
    {
        Film(studio, "small", formation: 8, new(SwordMan, 2, 12), new(Archer, 1, 7));
        Film(
            studio, "great", formation: 48, new(BattleElephant, 4, 2), new(SwordMan, 5, 45), new(Knight, 5, 10),
            new(Spearman, 5, 18), new(Monk, 4, 3), new(Archer, 5, 35), new(Scorpion, 4, 6), new(Assassin, 4, 9));
    }

    static void Film(Studio studio, string name, int formation, params Troop[] army)
    {
        var driver = studio.Open(Arena.Settings);
        // Field and camera share the plan's centre, so the armies meet in the middle of the
        // picture.
        Stage.Place(Battlefields.Of(0).At(BattlePlan.Centre));
        Studio.Aim(BattlePlan.Centre, distance: 62);
        var arena = new Arena(driver);
        arena.DrawUp(army);
        // The formation has to be a level that the table holds, as the result is used without a
        // check.
        arena.Oppose(Tables.Formations.Value.GetLevel(formation)!);
        arena.Begin();
        // The values are pauses between pictures, not times: the four are taken about 1.2, 4.2,
        // 9.2 and 16.2 seconds after the start.
        foreach (var (moment, seconds) in new[] { 1.2f, 3, 5, 7 }.Index())
        {
            driver.StepSeconds(seconds);
            studio.Snap($"{name}-{moment + 1}");
        }
    }
}
