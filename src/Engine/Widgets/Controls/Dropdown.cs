namespace Hearthmarch.Engine.Widgets;

/// <summary>One choice out of a list that opens on a click and closes on a choice or a press elsewhere.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    readonly List<SceneObject> rows = [];

    public event Action<int>? ValueChanged;

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>The child that is shown while the list is open. The rows are put into it, so give it a column layout.</summary>
    public required SceneObject List { get; init; }

    /// <summary>Builds the row of an option, which must hold a button.</summary>
    public required Func<string, SceneObject> MakeOption { get; init; }

    public IReadOnlyList<string> Options { get; private set; } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            Show();
            if (field != before)
                ValueChanged?.Invoke(field);
        }
    }

    public bool IsOpen => List.ActiveSelf;

    public void SetOptions(IEnumerable<string> options)
    {
        Options = [.. options];
        rows.ForEach(row => row.Destroy());
        rows.Clear();
        foreach (var (index, option) in Options.Index())
        {
            rows.Add(List.AddChild(MakeOption(option)));
            rows[^1].AllInTree<Button>().First().Clicked += () => Choose(index);
        }

        Value = Value;
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer) => List.SetActive(!IsOpen && AcceptsInput);

    protected override void OnCreate()
    {
        List.SetActive(false);
        if (List.Get<Canvas>() is null)
            List.Add(new Canvas { OverrideSorting = true, SortingOrder = short.MaxValue });
    }

    protected override void OnFrame()
    {
        if (IsOpen && Input.PointerWentDown && Input.PressedObject?.Transform.IsUnder(Transform) != true)
            List.SetActive(false);
    }

    protected override void Show() => Caption.Text = Options.ElementAtOrDefault(Value) ?? "";

    void Choose(int index)
    {
        List.SetActive(false);
        Value = index;
    }
}
