using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Playtest.Driving;

/// <summary>Dealings with the village's nodes, farmers, animals and offers.</summary>
public static class FolkSteps
{
    const float PopupSeconds = 0.7f;

    extension(PreparedSave save)
    {
        /// <summary>The whole village at its top levels, with five of its twenty farmers at each camp.</summary>
        public PreparedSave Thriving() => ValleyPlan.Buildings.Where(plot => plot.IsCamp)
            .Aggregate(save.Quest(52).FullyBuilt().Farmers(20), (staffed, camp) => staffed.Working(camp.Id, 5));
    }

    extension(Driver driver)
    {
        /// <summary>The valley's first node of a kind, shown or not, that belongs to that camp or to none.</summary>
        public ResourceBase Node(NodeKind kind, int? campId = null) => Stage.Find<ResourceController>()!.resourceBases
            .Where((_, index) => ValleyPlan.Nodes[index].Kind == kind && ValleyPlan.Nodes[index].CampId == campId)
            .First();

        /// <summary>Walks up to a node from the south, near enough to harvest it.</summary>
        public void WalkToNode(ResourceBase node) => driver.WalkTo(node.Transform.Position - 1.7f * Vector3.UnitZ);

        /// <summary>Keeps after an animal until it is slain.</summary>
        public void Hunt(Animal animal, float atMostSeconds = 90)
        {
            var (hero, deadline) = (driver.AwaitHero(), driver.Elapsed + atMostSeconds);
            while (!animal.IsDead)
            {
                if (driver.Elapsed > deadline)
                    throw new PlaytestException($"{animal} got away.");
                var way = animal.Transform.Position - hero.Transform.Position;
                if (way.Length() > HeroPVE.Reach)
                    driver.WalkTo(animal.Transform.Position - 1.5f * way.Normalized());
                driver.StepSeconds(0.3f);
            }
        }

        /// <summary>Waits for a pickup or cart to turn up, and walks into its zone.</summary>
        public void WalkToOffer(RoamingOffer offer)
        {
            driver.Until(() => offer.IsPresent, offer.timeRegen + 1);
            driver.WalkTo(offer.Transform.Position - 1.2f * Vector3.UnitZ);
            driver.StepSeconds(PopupSeconds);
        }

        public void OpenHeroScreen()
        {
            driver.WalkTo(ValleyPlan.TrainingGround.Zone);
            driver.Until(() => Stage.IsLoaded(SceneNames.HeroUpgrade));
            driver.StepSeconds(PopupSeconds);
        }

        public void OpenFarmerScreen()
        {
            driver.TapWhenReady("FarmersButton");
            driver.StepSeconds(PopupSeconds);
        }
    }
}
