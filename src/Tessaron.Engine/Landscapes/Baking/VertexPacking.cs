/*
 * Turns an array of vertices into a compact block of bytes and back. Write measures the bounds,
 * rounds each vertex into sixteen 16-bit columns and two float columns, and puts out the count,
 * the least corner, the size, the narrow columns and then the wide ones. Read takes the same
 * things in the same order, so a change to either method needs its match in the other. Both find a
 * value at column * count + i, which keeps one field of all the vertices together, and the column
 * numbers written out in the two loops must agree.
 */
using Tessaron.Engine.Graphics;

namespace Tessaron.Engine.Landscapes.Baking;

/// <summary>
/// A baked mesh's vertices in the few bits that the eye can tell apart, each field in a column of its own. Places are
/// kept to a 65,536th of the mesh's bounds (well under a millimetre), directions to a 32,767th, and colours and
/// light as half-size floats; neighbouring vertices, which the columns keep as differences, then pack tightly.
/// </summary>
internal static class VertexPacking
{
    private const float Steps = ushort.MaxValue;
    /// <summary>
    /// The same reach on both sides of zero, so that -1, 0 and 1 come back exactly and -32,768 is
    /// never written.
    /// </summary>
    private const float DirectionSteps = short.MaxValue;

    // Three for the place, three for the direction, three for the colour, five of light, the part, the opacity.
    private const int Narrow = 16;
    /// <summary>
    /// The two texture coordinates, which stay whole floats and so lose nothing.
    /// </summary>
    private const int Wide = 2;

    public static void Write(BinaryWriter writer, Vertex[] vertices)
    {
        var (min, max) = Bounds(vertices);
        var size = max - min;
        var count = vertices.Length;
        var narrow = new ushort[Narrow * count];
        var wide = new float[Wide * count];
        for (var i = 0; i < count; i++)
        {
            var vertex = vertices[i];
            // A flat mesh has no size along one axis. The tiny least divisor makes that share 0 /
            // Epsilon = 0 instead of 0 / 0, which is not a number.
            var place = (vertex.Position - min) / Vector3.Max(size, new(float.Epsilon));
            Put(narrow, count, i, 0, Quantise(place.X), Quantise(place.Y), Quantise(place.Z));
            Put(
                narrow,
                count,
                i,
                3,
                Direction(vertex.Normal.X),
                Direction(vertex.Normal.Y),
                Direction(vertex.Normal.Z)
            );
            Put(narrow, count, i, 6, Half(vertex.Color.X), Half(vertex.Color.Y), Half(vertex.Color.Z));
            Put(narrow, count, i, 9, Half(vertex.Occlusion), Half(vertex.Sun), Half(vertex.Glow));
            Put(narrow, count, i, 12, Half(vertex.Shine), Half(vertex.Warm), Half(vertex.Bone));
            // Put takes three fields at a time, so the sixteenth goes in by itself.
            narrow[15 * count + i] = Half(vertex.Alpha);
            wide[i] = vertex.Uv.X;
            wide[count + i] = vertex.Uv.Y;
        }
        writer.Write(count);
        writer.Write(min.X);
        writer.Write(min.Y);
        writer.Write(min.Z);
        writer.Write(size.X);
        writer.Write(size.Y);
        writer.Write(size.Z);
        WriteNarrow(writer, narrow);
        Columns.Write(writer, wide);
    }

    public static Vertex[] Read(BinaryReader reader)
    {
        // The size passed for one vertex is 16 * 2 + 2 * 4 = 40 bytes.
        var count = SceneryFile.Count(reader, Narrow * sizeof(ushort) + Wide * sizeof(float));
        var min = new Vector3(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var size = new Vector3(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var narrow = ReadNarrow(reader, Narrow * count);
        var wide = Columns.Read<float>(reader);
        // The narrow columns are read to a length worked out from the count, but the wide ones
        // come back at a length of their own, so it is checked before the loop indexes by the
        // count.
        if (wide.Length != Wide * count)
            throw new InvalidDataException("A mesh's columns are not the length of its vertices.");

        // The array may start with leftover memory, so the loop has to set every field of a
        // vertex. A field added to Vertex needs a line here too.
        var vertices = GC.AllocateUninitializedArray<Vertex>(count);
        for (var i = 0; i < count; i++)
        {
            ref var vertex = ref vertices[i];
            var place = new Vector3(Get(narrow, count, i, 0), Get(narrow, count, i, 1), Get(narrow, count, i, 2));
            // With a least corner of 2 and a size of 4, x = 3 is a share of 0.25, stored as 16,384
            // and read back as about 3.00002.
            vertex.Position = min + place / Steps * size;
            // The cast to short brings back the sign that the unsigned column hides: 32,769
            // becomes -32,767 and then -1. The result is not normalised again, so its length can
            // be slightly off 1.
            vertex.Normal =
                new Vector3(
                    (short)Get(narrow, count, i, 3),
                    (short)Get(narrow, count, i, 4),
                    (short)Get(narrow, count, i, 5)
                ) / DirectionSteps;
            vertex.Color = new(Float(narrow, count, i, 6), Float(narrow, count, i, 7), Float(narrow, count, i, 8));
            vertex.Occlusion = Float(narrow, count, i, 9);
            vertex.Sun = Float(narrow, count, i, 10);
            vertex.Glow = Float(narrow, count, i, 11);
            vertex.Shine = Float(narrow, count, i, 12);
            vertex.Warm = Float(narrow, count, i, 13);
            vertex.Bone = Float(narrow, count, i, 14);
            vertex.Alpha = Float(narrow, count, i, 15);
            vertex.Uv = new(wide[i], wide[count + i]);
        }
        return vertices;
    }

    private static (Vector3 Min, Vector3 Max) Bounds(Vertex[] vertices)
    {
        // Without any vertex the starting extremes would be left as they are, and the size would
        // overflow to minus infinity.
        if (vertices.Length == 0)
            return (Vector3.Zero, Vector3.Zero);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return (min, max);
    }

    private static void Put(ushort[] columns, int count, int i, int first, ushort a, ushort b, ushort c)
    {
        columns[first * count + i] = a;
        columns[(first + 1) * count + i] = b;
        columns[(first + 2) * count + i] = c;
    }

    private static int Get(ushort[] columns, int count, int i, int column) => columns[column * count + i];

    private static float Float(ushort[] columns, int count, int i, int column) =>
        (float)BitConverter.UInt16BitsToHalf(columns[column * count + i]);

    private static ushort Quantise(float share) => (ushort)MathF.Round(Math.Clamp(share, 0, 1) * Steps);

    /// <summary>
    /// Goes through short so that a negative part keeps its two's complement bits, which Read casts
    /// back.
    /// </summary>
    private static ushort Direction(float part) => (ushort)(short)MathF.Round(Math.Clamp(part, -1, 1) * DirectionSteps);

    /// <summary>
    /// A value beyond the range of a half-size float becomes infinity.
    /// </summary>
    private static ushort Half(float value) => BitConverter.HalfToUInt16Bits((Half)value);

    // Each field as its difference from the one before, the low bytes apart from the high ones.
    private static void WriteNarrow(BinaryWriter writer, ushort[] fields)
    {
        var bytes = new byte[fields.Length * sizeof(ushort)];
        var before = (ushort)0;
        for (var i = 0; i < fields.Length; i++)
        {
            // The difference wraps round at 65,536, so a step from 65,535 to 2 is stored as 3. The
            // value before is not reset where a column starts, and ReadNarrow runs on across
            // columns in the same way.
            var change = (ushort)(fields[i] - before);
            before = fields[i];
            (bytes[i], bytes[fields.Length + i]) = ((byte)change, (byte)(change >> 8));
        }
        writer.Write(bytes);
    }

    private static ushort[] ReadNarrow(BinaryReader reader, int length)
    {
        var bytes = GC.AllocateUninitializedArray<byte>(length * sizeof(ushort));
        // Reads past the reader, straight from its stream, and throws if the stream ends before
        // all the bytes are there.
        reader.BaseStream.ReadExactly(bytes);
        var fields = GC.AllocateUninitializedArray<ushort>(length);
        var value = (ushort)0;
        // Undoes the differences with a running sum that wraps as they did: 65,535 + 3 gives 2
        // again.
        for (var i = 0; i < length; i++)
            fields[i] = value += (ushort)(bytes[i] | bytes[length + i] << 8);
        return fields;
    }
}
