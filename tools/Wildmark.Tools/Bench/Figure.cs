namespace Wildmark.Tools.Bench;

/// <summary>One line of the benchmark's report.</summary>
public readonly record struct Figure(string Name, double Value)
{
    public override string ToString() => FormattableString.Invariant($"{Name}: {Value:0.###}");
}
