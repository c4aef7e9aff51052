namespace Hearthmarch.Services.Analytics;

/// <summary>One named value of an analytics event: a text, a whole number or a fraction.</summary>
public readonly record struct Parameter
{
    public Parameter(string name, string? value) => (Name, Value) = (name, value ?? "");

    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }

    public override string ToString() => Value is string ? $"{Name}=\"{Value}\"" : $"{Name}={Value}";
}
