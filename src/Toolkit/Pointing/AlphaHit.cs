namespace Kovra.Common;

/// <summary>Lets the pointer through the transparent pixels of the image on its object.</summary>
public sealed class AlphaHit : Component
{
    const float Threshold = 0.1f;

    protected override void OnCreate() => Object.Require<Image>().AlphaHitThreshold = Threshold;
}
