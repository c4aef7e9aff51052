namespace Hearthmarch.Content.Models.Figures;

/// <summary>Whose colours a soldier wears.</summary>
public enum Side { Ours, Theirs }
