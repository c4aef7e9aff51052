namespace Hearthmarch.Playtest;

/// <summary>Something that a verb runs by name. Writing the class is all it takes to add one.</summary>
public interface INamed
{
    string Name { get; }
}

/// <summary>Finds the shot sets and benchmarks of this program.</summary>
static class Registry
{
    /// <summary>Those whose name, or the name of one of whose results, can start with the prefix.</summary>
    public static List<T> Matching<T>(string prefix) where T : INamed
    {
        var all = typeof(Registry).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type)!)
            .OrderBy(found => found.Name)
            .ToList();
        var matching = all.FindAll(found => found.Name.StartsWith(prefix) || prefix.StartsWith(found.Name));
        return matching.Count > 0
            ? matching
            : throw new PlaytestException(
                $"Nothing starts with '{prefix}'. There are: {string.Join(", ", all.Select(x => x.Name))}.");
    }
}
