namespace Hearthmarch.Engine.Drawing;

/// <summary>Everything that wants to be drawn in this run.</summary>
public static class Picture
{
    static readonly RunLocal<SortedList<int, Roster<IDrawable>>> Layers = new(() => []);

    public static void Add(IDrawable drawable)
    {
        if (!Layers.Value.TryGetValue(drawable.DrawOrder, out var layer))
            Layers.Value[drawable.DrawOrder] = layer = new();

        // A run that is never drawn must close the holes too.
        if (layer.Length > 2 * layer.Count)
            layer.Tidy();
        layer.Add(drawable);
    }

    public static void Remove(IDrawable drawable)
    {
        var layers = Layers.Value;
        for (var i = 0; i < layers.Count; i++)
            layers.GetValueAtIndex(i).Remove(drawable);
    }

    /// <summary>Fills the list with the present frame, as the main camera sees it unless another view is given.</summary>
    public static void Compose(DrawList list, Viewpoint? from = null)
    {
        var camera = Camera.Main;
        list.Clear();
        list.View = from ?? camera?.View ?? new(Vector3.Zero, Quaternion.Identity, Lens.Default, Screen.Size);
        list.Background = camera?.Background ?? Color.Black;
        list.Seconds = (float)GameTime.Now;

        var layers = Layers.Value;
        for (var i = 0; i < layers.Count; i++)
            Draw(layers.GetValueAtIndex(i), list);
    }

    static void Draw(Roster<IDrawable> layer, DrawList list)
    {
        for (var place = 0; place < layer.Length; place++)
        {
            try
            {
                layer[place]?.Draw(list);
            }
            catch (Exception exception)
            {
                Log.Error($"Drawing {layer[place]} failed", exception);
            }
        }
    }
}
