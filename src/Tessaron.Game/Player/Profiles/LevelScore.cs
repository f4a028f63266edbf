/*
 * Maps level numbers to stars for one region, in a dictionary of its own that is filled from the
 * one passed in, so later changes to the source do not show here.
 */
using System.Collections;

namespace Tessaron.Game.Player.Profiles;

/// <summary>The stars of one region, by level number.</summary>
public sealed class LevelScore(IReadOnlyDictionary<int, int> aScoreByLevel) : IEnumerable<KeyValuePair<int, int>>
{
    private readonly Dictionary<int, int> scoreByLevel = new(aScoreByLevel);

    public LevelScore()
        : this(new Dictionary<int, int>()) { }

    public void SetScore(int level, int score) => scoreByLevel[level] = score;

    /// <summary>
    /// A level without an entry gives 0, just like one stored with 0.
    /// </summary>
    public int GetScore(int level) => scoreByLevel.GetValueOrDefault(level);

    public IEnumerator<KeyValuePair<int, int>> GetEnumerator() => scoreByLevel.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
