namespace Hearthmarch.Engine;

/// <summary>Configuration or shared state that belongs to no scene and lives for the whole run.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
