using Kovra.Effect;

namespace Hearthmarch.Game.Feedback;

/// <summary>Every one-shot effect of the game by <see cref="EffectId"/>, and the only way in which the rules play them.</summary>
public sealed class ParticleManagerSO : DataAsset
{
    public const string AssetName = "Particle catalogue";

    /// <summary>The Euler angles at which effects that rise from the ground are played.</summary>
    public static readonly Vector3 Upright = new(-90, 0, 0);

    static readonly RunLocal<ParticleManagerSO?> Shared = new();

    /// <summary>A scene that is opened without the boot scene gets the game's own catalogue.</summary>
    public static ParticleManagerSO Instance
    {
        get => Shared.Value ??= Assets.Load<ParticleManagerSO>(AssetName)
            ?? throw new InvalidOperationException("No particle catalogue has been initialised.");
        set => Shared.Value = value;
    }

    public required IReadOnlyList<Template> ParticleObjs { get; init; }

    /// <summary>Makes this the shared catalogue, unless there is one.</summary>
    public void Initialize() => Shared.Value ??= this;

    /// <summary>Plays an effect at a place and Euler angles local to the parent; without a parent they are the world's.</summary>
    public void PlayPaticle(Transform? parent, Vector3 pos, Vector3 rotation, int id, float scale = 1) =>
        ParticleSystemCallMaster.Instance.PlayParticle(parent, pos, rotation, scale, GetParticleObjectById(id));

    public Template GetParticleObjectById(int id) => ParticleObjs[id];
}
