namespace Hearthmarch.Game.Village;

/// <summary>A camp's places for farmers, as a grid of pictures that shrink as the places grow in number.</summary>
public sealed class FarmerSlots
{
    const int MostLarge = 4;
    const int MostInOneLine = 8;
    const float LargeCell = 80;

    public required GridLayout Grid { get; init; }
    public required IReadOnlyList<Image> Images { get; init; }
    public required Vector2 SmallCell { get; init; }
    public required Sprite Empty { get; init; }
    public required Sprite Occupied { get; init; }

    public void Show(int farmers, int places)
    {
        foreach (var (index, image) in Images.Index())
        {
            image.Object.SetActive(index < places);
            image.Sprite = index < farmers ? Occupied : Empty;
        }

        Grid.Rows = places <= MostInOneLine ? 1 : 2;
        Grid.CellSize = places <= MostLarge ? new Vector2(LargeCell) : SmallCell;
    }
}
