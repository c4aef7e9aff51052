namespace Hearthmarch.Content.Scenes.Village;

/// <summary>The kinds of thing that only dress the valley.</summary>
public enum OrnamentKind { Well, Signpost, Haystack, Stores, Lantern, Outcrop, FallenTree }

/// <summary>Something that dresses the valley and has to be walked around.</summary>
public sealed record Ornament(OrnamentKind Kind, Vector3 Place, float Turn, float Radius);
