namespace Tessaron.Engine.Animation;

/// <summary>How one channel of one part changes over a clip.</summary>
/// <param name="Part">The name of the parts that it moves.</param>
/// <param name="Channel">What it changes.</param>
internal abstract record Track(string Part, Channel Channel)
{
    /// <summary>Of a pair of parts, true for the left alone, false for the right alone, none for both.</summary>
    public bool? IsLeft { get; init; }

    /// <summary>The difference from rest at a share of the clip's length, before any mirroring.</summary>
    public abstract float Evaluate(float progress, bool isLeft);
}
