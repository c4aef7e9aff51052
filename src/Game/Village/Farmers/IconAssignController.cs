using Hearthmarch.Game.Interface;

namespace Hearthmarch.Game.Village;

/// <summary>The icon over a free farmer, always facing the camera.</summary>
public sealed class IconAssignController : CameraFacer;
