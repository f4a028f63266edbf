using System.IO.Compression;
using System.Runtime.InteropServices;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Graphics;
using Tessaron.Engine.Landscapes.Dressing;
using Tessaron.Engine.Landscapes.Plans;
using Tessaron.Engine.Landscapes.Regions;

namespace Tessaron.Engine.Landscapes.Baking;

/// <summary>
/// A scenery baked ahead of time, beside its plan, so that a level need not sculpt and paint it while the player
/// waits. It is read only while its stamp matches what the running game would build.
/// </summary>
/// <remarks>
/// After a plain header come sections, each packed on its own so that all of them are unpacked at once: the ground,
/// the liquid, its falls, the halos, the placements, each tile of props, and the painted picture in bands of rows. A
/// mesh's vertices are kept to what the eye can tell (see <see cref="VertexPacking"/>), its lists as columns that
/// pack tightly.
/// </remarks>
public static class SceneryFile
{
    public const string Extension = ".scenery";
    private const int Format = 4;
    private const int PaintBands = 16;
    private const int FixedSections = 5;

    /// <summary>The scenery baked for a plan read from a file, or none when there is none or it is stale or damaged.</summary>
    public static Scenery? Read(GroundPlan plan, Region region)
    {
        var scenery = TryRead(plan, region, out var damage);
        if (damage is not null)
            Log.Warning(damage);
        return scenery;
    }

    /// <summary>As <see cref="Read"/> on any thread: a damaged file is not logged but said.</summary>
    public static Scenery? TryRead(GroundPlan plan, Region region, out string? damage)
    {
        damage = null;
        if (plan.File is not { } source || Resources.Locate(source.Path, Extension) is not { } baked)
            return null;
        try
        {
            var bytes = baked.ReadBytes();
            using var header = new BinaryReader(new MemoryStream(bytes));
            if (header.ReadInt32() != Format || header.ReadString() != SceneryStamp.Of(source))
                return null;
            var (name, width, height) = (header.ReadString(), header.ReadInt32(), header.ReadInt32());
            var (repeats, mipmaps) = (header.ReadBoolean(), header.ReadBoolean());
            var props = new Mesh[Count(header, sizeof(int), bytes.Length - (int)header.BaseStream.Position)];
            var sections = new (int Start, int Length)[FixedSections + props.Length + PaintBands];
            var at = (int)header.BaseStream.Position + sections.Length * sizeof(int);
            for (var i = 0; i < sections.Length; i++)
            {
                var length = header.ReadInt32();
                if (length < 0 || at + length > bytes.Length)
                    throw new InvalidDataException("A section runs past the end of the file.");
                (sections[i], at) = ((at, length), at + length);
            }

            var pixels = new byte[checked(width * height * 4)];
            var meshes = new Mesh[FixedSections - 1];
            Placement[] placements = [];
            Parallel.For(
                0,
                sections.Length,
                i =>
                {
                    using var reader = new BinaryReader(
                        new ZLibStream(
                            new MemoryStream(bytes, sections[i].Start, sections[i].Length),
                            CompressionMode.Decompress
                        )
                    );
                    if (i < FixedSections - 1)
                        meshes[i] = ReadMesh(reader);
                    else if (i == FixedSections - 1)
                        placements = ReadPlacements(reader);
                    else if (i < FixedSections + props.Length)
                        props[i - FixedSections] = ReadMesh(reader);
                    else
                        ReadBand(reader, pixels, width, height, i - FixedSections - props.Length);

                    // Reading to the end makes the unpacking check the section's checksum.
                    if (reader.BaseStream.ReadByte() >= 0)
                        throw new InvalidDataException("A section is longer than what it holds.");
                }
            );
            var paint = new Texture(name, width, height, pixels)
            {
                Repeats = repeats,
                HasMipmaps = mipmaps,
                IsUploadedOnly = true,
                IsCompressible = true,
            };
            return new(region, plan.Flow, meshes[0], paint, meshes[1], meshes[2], props, meshes[3], placements);
        }
        catch (Exception exception)
            when (exception
                    is IOException
                        or InvalidDataException
                        or ArgumentException
                        or AggregateException
                        or FormatException
                        or OverflowException
            )
        {
            damage = $"{baked.FileName} is damaged, so the scenery is built again: {exception.Message}";
            return null;
        }
    }

    /// <summary>Whether a plan read from a file has a baked scenery that the running game would read.</summary>
    public static bool IsBakedFor(AssetFile plan)
    {
        if (Resources.Locate(plan.Path, Extension) is not { } baked)
            return false;
        try
        {
            using var header = new BinaryReader(new MemoryStream(baked.ReadBytes()));
            return header.ReadInt32() == Format && header.ReadString() == SceneryStamp.Of(plan);
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            return false;
        }
    }

    /// <summary>The file of a scenery, stamped with what it was built from.</summary>
    public static byte[] Write(Scenery scenery, string stamp)
    {
        var paint = scenery.Paint;
        List<Action<BinaryWriter>> parts =
        [
            writer => WriteMesh(writer, scenery.Ground),
            writer => WriteMesh(writer, scenery.Liquid),
            writer => WriteMesh(writer, scenery.Falls),
            writer => WriteMesh(writer, scenery.Halos),
            writer => WritePlacements(writer, scenery.Placements),
        ];
        foreach (var mesh in scenery.Props)
            parts.Add(writer => WriteMesh(writer, mesh));
        for (var band = 0; band < PaintBands; band++)
        {
            var rows = RowsOf(band, paint.Height);
            parts.Add(writer =>
                WriteBand(writer, paint.Pixels.AsSpan(rows.Start * paint.Width * 4, rows.Length * paint.Width * 4))
            );
        }

        var sections = new byte[parts.Count][];
        Parallel.For(0, parts.Count, i => sections[i] = Pack(parts[i]));
        var file = new MemoryStream();
        using var header = new BinaryWriter(file);
        header.Write(Format);
        header.Write(stamp);
        header.Write(paint.Name);
        header.Write(paint.Width);
        header.Write(paint.Height);
        header.Write(paint.Repeats);
        header.Write(paint.HasMipmaps);
        header.Write(scenery.Props.Length);
        foreach (var section in sections)
            header.Write(section.Length);
        foreach (var section in sections)
            header.Write(section);
        header.Flush();
        return file.ToArray();
    }

    private static byte[] Pack(Action<BinaryWriter> part)
    {
        var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(new ZLibStream(bytes, CompressionLevel.Optimal)))
            part(writer);
        return bytes.ToArray();
    }

    private static (int Start, int Length) RowsOf(int band, int height)
    {
        var (start, end) = (band * height / PaintBands, (band + 1) * height / PaintBands);
        return (start, end - start);
    }

    private static void WriteMesh(BinaryWriter writer, Mesh mesh)
    {
        writer.Write(mesh.Name);
        VertexPacking.Write(writer, mesh.Vertices);
        Columns.Write(writer, mesh.Triangles);
        Columns.Write(writer, mesh.Tangents);
    }

    private static Mesh ReadMesh(BinaryReader reader) =>
        new(reader.ReadString(), VertexPacking.Read(reader), Columns.Read<int>(reader))
        {
            Tangents = Columns.Read<Vector4>(reader),
            IsUploadedOnly = true,
        };

    private static void WritePlacements(BinaryWriter writer, IReadOnlyList<Placement> placements)
    {
        writer.Write(placements.Count);
        foreach (var (model, variant, pose, tint) in placements)
        {
            writer.Write(model);
            writer.Write(variant);
            writer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix4x4>(in pose)));
            writer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<Vector3>(in tint)));
        }
    }

    private static Placement[] ReadPlacements(BinaryReader reader)
    {
        var placements = new Placement[Count(reader, 1)];
        for (var i = 0; i < placements.Length; i++)
        {
            var (model, variant) = (reader.ReadString(), reader.ReadInt32());
            Matrix4x4 pose = default;
            Vector3 tint = default;
            reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(new Span<Matrix4x4>(ref pose)));
            reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(new Span<Vector3>(ref tint)));
            placements[i] = new(model, variant, pose, tint);
        }
        return placements;
    }

    // A picture packs far better as planes of one channel each, every byte kept as its difference from the one
    // before it in the plane.
    private static void WriteBand(BinaryWriter writer, ReadOnlySpan<byte> pixels)
    {
        var count = pixels.Length / 4;
        var planes = new byte[pixels.Length];
        for (var channel = 0; channel < 4; channel++)
        {
            var before = (byte)0;
            for (var i = 0; i < count; i++)
            {
                var value = pixels[i * 4 + channel];
                planes[channel * count + i] = (byte)(value - before);
                before = value;
            }
        }
        writer.Write(planes.Length);
        writer.Write(planes);
    }

    private static void ReadBand(BinaryReader reader, byte[] pixels, int width, int height, int band)
    {
        var rows = RowsOf(band, height);
        var target = pixels.AsSpan(rows.Start * width * 4, rows.Length * width * 4);
        var planes = new byte[Count(reader, 1)];
        if (planes.Length != target.Length)
            throw new InvalidDataException("A band of the picture is not the size of its rows.");
        reader.BaseStream.ReadExactly(planes);
        var count = planes.Length / 4;
        for (var channel = 0; channel < 4; channel++)
        {
            var value = (byte)0;
            var plane = planes.AsSpan(channel * count, count);
            for (var i = 0; i < plane.Length; i++)
                target[i * 4 + channel] = value += plane[i];
        }
    }

    // A count is checked against the bytes that could hold its items, so that a damaged one never asks for a huge array.
    internal static int Count(BinaryReader reader, int size, int most = int.MaxValue)
    {
        var count = reader.ReadInt32();
        return count >= 0 && count <= Math.Min(most, Array.MaxLength) / size
            ? count
            : throw new InvalidDataException("A list has an impossible length.");
    }
}
