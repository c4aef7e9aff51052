namespace Hearthmarch.Content.Tuning;

/// <summary>Something wrong in a tuning file, told so that whoever edited it can find the place.</summary>
public sealed record TuningFault(string File, string Field, string Problem)
{
    public override string ToString() => Field.Length > 0 ? $"{File}, {Field}: {Problem}" : $"{File}: {Problem}";
}

/// <summary>A tuning file cannot be read as its table.</summary>
public sealed class TuningException(TuningFault fault) : Exception(fault.ToString())
{
    public TuningFault Fault => fault;
}
