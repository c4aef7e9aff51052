/*
 * Creates its player on first use, under the DDOL object, and keeps a holder for each template
 * played. PlayParticle finds or makes the holder and lets it play a copy; StopParticle finds it
 * again through the copy's Sample. Before a scene is left, holders not marked to be kept are
 * emptied and forgotten.
 */
using Hearthmarch.Toolkit.Singletons;
using Kovra.Common;

namespace Kovra.Effect;

/// <summary>Plays one-shot effects from one pool for each template.</summary>
public sealed class ParticleSystemCallMaster : Component
{
    static readonly InstanceSlot<ParticleSystemCallMaster> Shared = new();

    readonly OrderedDictionary<Template, ParticleHolder> parHolders = [];

    public static ParticleSystemCallMaster Instance
    {
        get => Shared.Value ?? Setup();
        set => Shared.Value = value;
    }

    public static ParticleSystemCallMaster Setup()
    {
        var player = DDOL.Instance.Object.AddChild(new SceneObject("Particle trans")).Add(new ParticleSystemCallMaster());
        LoadSceneManager.BeforeExitScene += player.DropHolders;
        return Instance = player;
    }

    /// <inheritdoc cref="ParticleHolder.Play"/>
    public ParticleObj PlayParticle(
        Transform? parent, Vector3 pos, Vector3 rotation, float scale, Template template, bool keepHolderOnLoadScene = false)
    {
        // The keep flag counts only when the holder is made; later plays of the same template
        // don't change it.
        if (!parHolders.TryGetValue(template, out var holder))
            parHolders[template] = holder = new ParticleHolder(template, Transform, keepHolderOnLoadScene);

        return holder.Play(parent, pos, rotation, scale);
    }

    /// <inheritdoc cref="ParticleHolder.Stop"/>
    public void StopParticle(ParticleObj parObj)
    {
        // Once its holder has been dropped, a copy is no longer found here and the call does
        // nothing.
        if (parObj.Sample is { } sample && parHolders.TryGetValue(sample, out var holder))
            holder.Stop(parObj);
    }

    protected override void OnDestroy() => LoadSceneManager.BeforeExitScene -= DropHolders;

    void DropHolders()
    {
        // The list is a snapshot, because the loop removes entries from the dictionary it was read
        // from.
        foreach (var holder in parHolders.Values.Where(holder => !holder.KeepOnLoadScene).ToList())
        {
            holder.DestroyPool();
            parHolders.Remove(holder.Sample);
        }
    }
}
