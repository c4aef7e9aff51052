using Hearthmarch.Engine.Animation;
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Game.Army;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>Marches to and fro between two places.</summary>
public sealed class Marcher : Component
{
    public const float NearEnough = 1;

    public required NavAgent Agent { get; init; }
    public required Animator Animator { get; init; }
    public required (Vector3 Next, Vector3 Last) Ends { get; set; }

    protected override void OnStart()
    {
        Animator.Play(nameof(AnimState.Run));
        Animator.Advance(Chance.Value);
    }

    // It asks for its path in every frame, as a soldier in battle does.
    protected override void OnFrame()
    {
        if (Vector3.Distance(Transform.Position, Ends.Next) < NearEnough)
            Ends = (Ends.Last, Ends.Next);
        Agent.SetDestination(Ends.Next);
    }
}
