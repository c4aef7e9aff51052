namespace Kovra.BinaryData;

/// <summary>The root of a record tree that <see cref="BinaryDataManager"/> can store.</summary>
public abstract class BinaryData
{
    /// <summary>Fills a freshly constructed record with its first-run contents.</summary>
    public abstract void SetupDefault();
}
