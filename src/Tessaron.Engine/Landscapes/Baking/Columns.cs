using System.Runtime.InteropServices;

namespace Tessaron.Engine.Landscapes.Baking;

/// <summary>
/// A list of plain records written as columns of bytes. Each four-byte word of a record is kept as its difference
/// from the same word of the record before, and each byte of those differences in a column of its own: neighbouring
/// vertices lie close together and share most of their fields, so the columns are long runs of the same few bytes,
/// which pack far better than the records do. Nothing is rounded: the records read back bit for bit.
/// </summary>
internal static class Columns
{
    public static void Write<T>(BinaryWriter writer, T[] items)
        where T : unmanaged
    {
        var words = MemoryMarshal.Cast<T, int>(items.AsSpan());
        var width = WordsOf<T>();
        var count = items.Length;
        var columns = new byte[words.Length * sizeof(int)];
        for (var word = 0; word < width; word++)
        {
            var before = 0;
            for (var i = 0; i < count; i++)
            {
                var value = words[i * width + word];
                var change = value - before;
                before = value;
                for (var b = 0; b < sizeof(int); b++)
                    columns[(word * sizeof(int) + b) * count + i] = (byte)(change >> (b * 8));
            }
        }
        writer.Write(count);
        writer.Write(columns);
    }

    public static T[] Read<T>(BinaryReader reader)
        where T : unmanaged
    {
        var width = WordsOf<T>();
        var count = SceneryFile.Count(reader, width * sizeof(int));
        var columns = GC.AllocateUninitializedArray<byte>(count * width * sizeof(int));
        reader.BaseStream.ReadExactly(columns);
        var items = GC.AllocateUninitializedArray<T>(count);
        var words = MemoryMarshal.Cast<T, int>(items.AsSpan());
        for (var word = 0; word < width; word++)
        {
            var value = 0;
            for (var i = 0; i < count; i++)
            {
                var change = 0;
                for (var b = 0; b < sizeof(int); b++)
                    change |= columns[(word * sizeof(int) + b) * count + i] << (b * 8);
                words[i * width + word] = value += change;
            }
        }
        return items;
    }

    private static int WordsOf<T>()
        where T : unmanaged =>
        Marshal.SizeOf<T>() % sizeof(int) == 0
            ? Marshal.SizeOf<T>() / sizeof(int)
            : throw new ArgumentException($"{typeof(T).Name} is not made of whole words.");
}
