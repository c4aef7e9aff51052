using Velmo.SharedAssets;

namespace Hearthmarch.Game.Interface;

/// <summary>Keeps another object switched on for as long as a shared flag is set.</summary>
public sealed class ShownWhile(BoolReference flag, SceneObject target) : Component
{
    protected override void OnLateFrame() => target.SetActive(flag.Value);
}
