using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Templates;

/// <summary>What stands after an equals sign, before anybody knows which type it is for.</summary>
internal abstract record Value(SourceLine Where);

/// <summary>A word or a quoted text.</summary>
/// <param name="Origin">The object that it was written on, from which references and handlers are looked for.</param>
internal sealed record Atom(SourceLine Where, string Text, bool IsQuoted, DraftObject? Origin = null) : Value(Where)
{
    public bool IsNone => !IsQuoted && Text == "none";
}

internal sealed record ListValue(SourceLine Where, IReadOnlyList<Value> Items) : Value(Where);

internal sealed record RecordValue(SourceLine Where, IReadOnlyList<Setting> Settings) : Value(Where);

internal sealed record Setting(SourceLine Where, string Name, Value Value)
{
    public bool IsParameter => Name[0] == '$';
}
