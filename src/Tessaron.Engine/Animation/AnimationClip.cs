using System.Diagnostics.CodeAnalysis;
using Tessaron.Engine.Graphics.Models;

namespace Tessaron.Engine.Animation;

/// <summary>A named movement of a model's parts. Templates name it by a model that has it: Biped/run.</summary>
public sealed class AnimationClip(string name, float length, WrapMode wrapMode) : IParsable<AnimationClip>
{
    public string Name => name;

    /// <summary>Seconds at normal speed.</summary>
    public float Length => length;

    /// <summary>How it ends, unless the animator that it is added to is told otherwise.</summary>
    public WrapMode WrapMode => wrapMode;

    internal List<Track> Tracks { get; } = [];

    public static AnimationClip Parse(string s, IFormatProvider? provider = null) =>
        TryParse(s, provider, out var clip)
            ? clip
            : throw new FormatException($"There is no clip \"{s}\" (written Model/clip).");

    public static bool TryParse(
        [NotNullWhen(true)] string? s,
        IFormatProvider? provider,
        [MaybeNullWhen(false)] out AnimationClip result
    )
    {
        result = s?.Split('/') is [.., var model, var clip] ? Model.Find(model)?.FindClip(clip) : null;
        return result is not null;
    }
}
