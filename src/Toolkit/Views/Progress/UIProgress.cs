namespace Velmo.UI;

/// <summary>Shows the value of a progress group while it is enabled.</summary>
public abstract class UIProgress : Component
{
    public required ProgressGroup ProgressGroup { get; init; }

    public abstract void SetValue(float value);

    protected override void OnEnable() => ProgressGroup.OnValueChanged.AddListener(SetValue);

    protected override void OnDisable() => ProgressGroup.OnValueChanged.RemoveListener(SetValue);
}
