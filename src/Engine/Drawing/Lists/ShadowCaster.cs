namespace Hearthmarch.Engine.Drawing;

/// <summary>A mesh that throws a shadow. Shadows are kept between frames and redrawn only where a caster changed.</summary>
public readonly record struct ShadowCaster(Mesh Mesh, Matrix4x4 ToWorld);
