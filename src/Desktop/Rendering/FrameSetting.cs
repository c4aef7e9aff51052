namespace Hearthmarch.Desktop.Rendering;

/// <summary>What every mesh of a frame shares.</summary>
/// <param name="ShadowArea">The ground under the shadow map; null in a frame without shadows.</param>
readonly record struct FrameSetting(Matrix4x4 ToClip, float Aspect, Rect? ShadowArea, float Seconds);
