namespace Tessaron.Tools.Benchmarks;

/// <summary>One measurement, and the most that it may be, if it has a target.</summary>
public sealed record Figure(string Name, double Value, string Unit, double? Most = null)
{
    public bool IsMissed => Value > Most;

    public override string ToString()
    {
        var verdict = Most is null ? "" : FormattableString.Invariant($"at most {Most}{(IsMissed ? "  MISSED" : "")}");
        return FormattableString.Invariant($"{Name, -48} {Value, 8:0.00} {Unit, -8} {verdict}").TrimEnd();
    }
}
