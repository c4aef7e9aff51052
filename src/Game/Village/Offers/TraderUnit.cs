using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Game.Village;

/// <summary>The trader who stands by a cart.</summary>
public sealed class TraderUnit : Component
{
    public Animator? animator { get; private set; }

    protected override void OnCreate() => animator = Object.Get<Animator>();
}
