using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Game;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Playtest.Driving;

/// <summary>Getting about the village by joystick, and into its buildings' popups.</summary>
public static class VillageSteps
{
    const float Reach = 0.35f;
    const float PopupSeconds = 0.5f;

    extension(PreparedSave save)
    {
        /// <summary>The hero stands a few steps short of the building's zone.</summary>
        public PreparedSave Near(int buildingId) => save.HeroAt(ValleyPlan.Buildings[buildingId].Zone - 3.5f * Vector3.UnitZ);
    }

    extension(Driver driver)
    {
        /// <summary>Waits for the village to place its hero, and gives him.</summary>
        public HeroPVE AwaitHero()
        {
            driver.Until(() => Stage.Find<HeroPVE>() is not null);
            return Stage.Find<HeroPVE>()!;
        }

        /// <summary>Walks there, round whatever is in the way, and lets go of the joystick.</summary>
        public void WalkTo(Vector3 place, float atMostSeconds = 60)
        {
            var hero = driver.AwaitHero().Transform;
            var deadline = driver.Elapsed + atMostSeconds;
            while (Walkable.PathBetween(hero.Position, place).Where(IsAhead).ToList() is [var corner, ..])
            {
                if (driver.Elapsed > deadline)
                    throw new PlaytestException($"The hero got no nearer to {place} than {hero.Position}.");
                driver.TrySteer((corner - hero.Position).OnMap().Normalized());
                driver.Step(2);
            }

            driver.Release();
            driver.Step(2);

            bool IsAhead(Vector3 corner) => (corner - hero.Position).Flat().Length() > Reach;
        }

        public void WalkToBuilding(int id) => driver.WalkTo(ValleyPlan.Buildings[id].Zone);

        /// <summary>Walks to a finished building and opens its upgrade panel through the mini popup.</summary>
        public void OpenUpgradePanel(int id)
        {
            driver.WalkToBuilding(id);
            driver.StepSeconds(PopupSeconds);
            driver.Tap($"Building{id}/Upgrade");
            driver.Until(() => Stage.IsLoaded(SceneNames.UpgradeBuilding));
            driver.StepSeconds(PopupSeconds);
        }
    }
}
