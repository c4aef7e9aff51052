namespace Hearthmarch.Engine.Widgets;

/// <summary>Nothing of this branch shows, or catches the pointer, outside its rectangle.</summary>
public class ClipArea : Component;
