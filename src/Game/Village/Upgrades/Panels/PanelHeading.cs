using Hearthmarch.Game.Data;

namespace Hearthmarch.Game.Village;

/// <summary>The title and the picture by which a panel shows whose it is.</summary>
public sealed record PanelHeading(Label Title, Image Picture, Func<BuildingData, Sprite> PictureOf);
