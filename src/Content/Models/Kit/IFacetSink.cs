namespace Hearthmarch.Content.Models.Kit;

/// <summary>Takes a shape's triangles one at a time, so that they need not all be held at once.</summary>
interface IFacetSink
{
    void Add(in Facet facet);
}
