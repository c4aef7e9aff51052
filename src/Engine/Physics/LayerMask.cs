/*
 * Keeps a bit per layer; shifts use the low five bits of the number, so 32 means layer 0.
 */
namespace Hearthmarch.Engine.Physics;

/// <summary>A set of the 32 collider layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask Of(int layer) => new(1 << layer);

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
