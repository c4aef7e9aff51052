using Hearthmarch.Content.Models.Figures;
using Hearthmarch.Content.Skin;
using Hearthmarch.Content.Templates;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The figures that the farmer pool hands out.</summary>
public static class VillageFarmers
{
    // Each has a pace of his own, or a camp's farmers would set out as one clump.
    const float SlowestPace = 3.2f;
    const float FastestPace = 4.6f;
    const float IconSize = 0.8f;

    public static Template<FarmerBase>[] Templates =>
        [.. Villagers.Farmers.Select(model => new Template<FarmerBase>(model.Body.Name, () => Create(model)))];

    static SceneObject Create(FigureModel model)
    {
        var figure = model.Build();
        var icon = new SceneObject("FreeIcon").At(0, figure.Height + IconSize, 0).Inactive()
            .With(new SpriteView { Sprite = Icons.Notice, Size = new(IconSize) });

        // A farmer must reach his very spot, so nobody may push him off it.
        var agent = new NavAgent { Speed = Chance.Range(SlowestPace, FastestPace), Avoids = false };
        var farmer = figure.Object.With(icon).With(agent).Add(new FarmerBase
        {
            WaitPos = ValleyPlan.Square,
            animator = figure.Animator,
            iconAssign = icon.Add(new IconAssignController()),
            farmerInteraction = figure.Object.Add(new FarmerInteraction { tool = figure.Toolbelt }),
        });
        figure.Animator.On(Cues.OnFarm, farmer.OnFarm);
        return figure.Object;
    }
}
