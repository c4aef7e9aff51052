namespace Hearthmarch.Game.Village;

/// <summary>A sideways scroll view with one grid of pictures for each tower-center level, of which one is shown.</summary>
public sealed class LevelShelf
{
    public required ScrollView Scroll { get; init; }

    /// <summary>By level less one. Each fits its width to its pictures.</summary>
    public required IReadOnlyList<GridLayout> Grids { get; init; }

    /// <summary>Stands in for a grid with nothing in it.</summary>
    public SceneObject? WhenEmpty { get; init; }

    public bool HasContent(int index) => Grids.ElementAtOrDefault(index)?.Transform.Children.Count > 0;

    /// <summary>Shows that grid, or none for an index that has none.</summary>
    public void Show(int index)
    {
        foreach (var (each, grid) in Grids.Index())
            grid.Object.SetActive(each == index);
        WhenEmpty?.SetActive(!HasContent(index));
        if (Grids.ElementAtOrDefault(index) is not { } shown)
            return;

        shown.Rebuild();
        Scroll.Content = shown.Rect;
        Scroll.ScrollToStart();
    }
}
