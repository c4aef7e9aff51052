using Hearthmarch.Game.Interface;

namespace Hearthmarch.Game.Army;

/// <summary>The health bar over a unit: green for the player's side, red for the enemy, always facing the camera.</summary>
public sealed class HpColorController : CameraFacer
{
    public bool IsEnemy { get; set; }

    /// <summary>The bar itself, whose local X scale is the health fraction.</summary>
    public required SpriteView hpSp { get; init; }

    /// <summary>What of the bar shows only below full health, so that a fresh army is not buried under its bars.</summary>
    public SceneObject? ShownWhenWounded { get; init; }

    /// <summary>A ramp from red at 0 through yellow to green at 1.</summary>
    public static Color SetColorByValue(float value) => value > 0.5f ? new(2 * (1 - value), 1, 0) : new(1, 2 * value, 0);

    public void SetHpColor(float value)
    {
        hpSp.Color = SetColorByValue(IsEnemy ? 0 : 1);
        hpSp.Transform.LocalScale = new Vector3(MathF.Max(value, 0), 1, 1);
        ShownWhenWounded?.SetActive(value < 1);
    }

    protected override void OnCreate() => SetHpColor(1);
}
