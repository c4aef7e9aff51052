namespace Hearthmarch.Engine.Particles;

/// <summary>Where a moving emitter has been during the last few seconds.</summary>
sealed class Wake(float seconds)
{
    const int MarksPerSecond = 120;

    readonly Vector3[] marks = new Vector3[(int)(seconds * MarksPerSecond) + 2];
    int latest;

    public void Begin(Vector3 position) => (latest, marks[0]) = (0, position);

    /// <summary>Fills in the way from the last mark, so that a long frame leaves no gap in the trail.</summary>
    public void Extend(float time, Vector3 position)
    {
        var (from, first) = (marks[latest % marks.Length], latest);
        latest = (int)(time * MarksPerSecond);
        for (var mark = first + 1; mark <= latest; mark++)
            marks[mark % marks.Length] = Vector3.Lerp(from, position, (float)(mark - first) / (latest - first));
    }

    public Vector3 At(float time) => marks[Math.Min((int)(time * MarksPerSecond), latest) % marks.Length];
}
