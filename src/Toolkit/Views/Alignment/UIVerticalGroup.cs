namespace Velmo.UI.Alignment;

/// <summary>Spreads its children by a rule, when asked to.</summary>
public sealed class UIVerticalGroup : Component
{
    public required TAlign AlignCmd { get; set; }

    public void Align() => AlignCmd.Align(this.Rect);
}
