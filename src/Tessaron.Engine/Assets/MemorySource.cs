/*
 * Serves content from a dictionary keyed by exact, case-sensitive name, which chained Add calls
 * fill.
 */
using System.Text;

namespace Tessaron.Engine.Assets;

/// <summary>Content files held in memory.</summary>
public sealed class MemorySource : IContentSource
{
    private readonly Dictionary<string, byte[]> files = [];

    public IEnumerable<string> Files => files.Keys;

    public MemorySource Add(string fileName, byte[] bytes)
    {
        // A repeated name replaces the earlier bytes; the array is not copied, so later changes to
        // it show in Read.
        files[fileName] = bytes;
        return this;
    }

    public MemorySource Add(string fileName, string text) => Add(fileName, Encoding.UTF8.GetBytes(text));

    public bool Contains(string fileName) => files.ContainsKey(fileName);

    /// <summary>
    /// Throws KeyNotFoundException for an absent name.
    /// </summary>
    public byte[] Read(string fileName) => files[fileName];
}
