/*
 * Places an animal at each home in the valley plan and hands them all to one AnimalController. The
 * private Create builds the figure, gives it a body and a chest, and fills the Animal rules from
 * the species table, so that sheep, deer and bears differ by their model and their numbers alone.
 */
using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Content.Templates;
using Hearthmarch.Content.Tuning;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Game;
using Hearthmarch.Game.Army;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The sheep of the meadow, the deer at the forest's edge and the bears at the cave.</summary>
static class VillageAnimals
{
    const int WildTeam = 1;

    public static SceneObject Create()
    {
        var table = Tables.Animals.Value;
        // An array keeps one set of animals, so the controller holds the same ones that stand in
        // the tree.
        Animal[] animals =
        [
            .. ValleyPlan.SheepHomes.Select(home => Create(Animals.Sheep, table.Sheep, home)),
            .. ValleyPlan.DeerHomes.Select(home => Create(Animals.Deer, table.Deer, home)),
            .. ValleyPlan.BearHomes.Select(home => Create(Animals.Bear, table.Bear, home)),
        ];
        return new SceneObject("Animals").With(animals.Select(animal => animal.Object))
            .With(new AnimalController { animals = animals });
    }

    static Animal Create(FigureModel model, Species species, Vector3 home)
    {
        var figure = model.Build();
        // The facing comes from the home itself: a scatter of 0.25 turns the animal by 90 degrees.
        figure.Object.At(home).Turned(360 * Scatter.At(home, 0));

        // Two that steered round each other could circle one spot for ever.
        figure.AddBody(Layers.Animal, avoids: false);
        var chest = figure.AddChest();
        // Fights alone decides whether an animal is a predator, attacks and counts as a quest
        // animal. The rest is spread by a second scatter, so it does not follow from the facing:
        // 10 seconds become 7 at a scatter of 0 and 13 at 1. Its search looks for the village hero
        // only.
        var animal = figure.AddRules(new Animal
        {
            Team = WildTeam,
            UnitClass = species.Class,
            ConfigSO = new UnitConfigSO { MainClass = species.Class, Configs = [new(new Cost(), species.Stats)] },
            animalTag = species.Fights ? AnimalTag.Predator : AnimalTag.Prey,
            isAttack = species.Fights,
            isQuest = species.Fights,
            foodAmount = species.Reward,
            regenHpValue = species.Healing,
            speedBase = species.Stats.MovementSpeed,
            EscapeSpeed = species.RunSpeed,
            roamBoxSize = new(species.Territory, 0, species.Territory),
            roamWaitTime = species.RestSeconds * float.Lerp(0.7f, 1.3f, Scatter.At(home, 1)),
            Search =
            {
                findTargetBoxSize = new(species.Sight, 4, species.Sight),
                targetLayerMask = LayerMask.Of(Layers.VillageHero),
            },
            Attackers = { maxAttackers = int.MaxValue },
            TargetPoint = chest,
            weapon = figure.AddWeapon(chest),
            hpController = figure.AddHealthBar(1.4f * figure.Radius),
        });
        figure.Animator.On(Cues.EffectHandle, animal.EffectHandle);
        return animal;
    }
}
