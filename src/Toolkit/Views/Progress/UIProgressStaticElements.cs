namespace Velmo.UI;

/// <summary>Shows progress as a row of objects that light up one by one; the first is always lit.</summary>
public sealed class UIProgressStaticElements : UIProgress
{
    public required IReadOnlyList<SceneObject> Elements { get; init; }

    public override void SetValue(float value)
    {
        for (var i = 0; i < Elements.Count; i++)
            Elements[i].SetActive(i <= value * Elements.Count);
    }

    protected override void OnStart() => SetValue(0);
}
