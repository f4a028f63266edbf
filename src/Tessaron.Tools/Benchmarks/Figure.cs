using System.Globalization;

namespace Tessaron.Tools.Benchmarks;

/// <summary>One measurement, and the most that it may be, if it has a target.</summary>
public sealed record Figure(string Name, double Value, string Unit, double? Most = null)
{
    private const char Separator = '\t';
    private const string Mark = "figure";

    public bool IsMissed => Value > Most;

    /// <summary>The figure as one line, for a process to hand to the one that started it.</summary>
    public string ToLine() =>
        string.Join(Separator, Mark, Name, Invariant(Value), Unit, Most is { } most ? Invariant(most) : "");

    /// <summary>Reads a line of <see cref="ToLine"/>, and gives none for any other line.</summary>
    public static Figure? FromLine(string line) =>
        line.Split(Separator) is [Mark, var name, var value, var unit, var most]
            ? new(name, Parse(value), unit, most is "" ? null : Parse(most))
            : null;

    private static string Invariant(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static double Parse(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    public override string ToString()
    {
        var verdict = Most is null ? "" : FormattableString.Invariant($"at most {Most}{(IsMissed ? "  MISSED" : "")}");
        return FormattableString.Invariant($"{Name, -48} {Value, 8:0.00} {Unit, -8} {verdict}").TrimEnd();
    }
}
