using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>The things that take turns in a harvester's hand: the axe, the pick and, for the hero, the sword.</summary>
public sealed class Toolbelt(IReadOnlyList<SceneObject> tools)
{
    const int Nothing = -1;
    const int Axe = 0;
    const int Pick = 1;
    const int Weapon = 2;

    /// <summary>The animation trigger of the stroke that harvests a resource.</summary>
    public static string StrokeFor(ResourceType resource) => resource == ResourceType.Food ? "FarmMill" : "FarmGold";

    /// <summary>Food is picked by hand.</summary>
    public void OnChangeTool(ResourceType resource) => Hold(resource switch
    {
        ResourceType.Wood => Axe,
        ResourceType.Stone or ResourceType.Gold => Pick,
        _ => Nothing,
    });

    public void HoldWeapon() => Hold(Weapon);

    void Hold(int index)
    {
        for (var i = 0; i < tools.Count; i++)
            tools[i].SetActive(i == index);
    }
}
