namespace Ronno.Game;

/// <summary>A named value of an analytics event: a 64-bit integer, a double or a text.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, bool value) : this(name, value ? 1 : 0) { }

    public string Name { get; }
    public object Value { get; }
}
