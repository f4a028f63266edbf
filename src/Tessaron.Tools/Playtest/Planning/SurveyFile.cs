/*
 * Stores a survey in a plain binary form and builds an equal one from it later. Write and Read
 * walk the same sequence: sites, columns, then glimpses, with a count in front of every list.
 * Nothing in the stream names its fields or marks a version, so a change to one method needs the
 * same change in the other, and files written before it can no longer be read.
 */
using Tessaron.Game.Battlefield.Mobs.Catalogue;

namespace Tessaron.Tools.Playtest.Planning;

/// <summary>Keeps a survey in a file, so that a run of the game with its screens can advise as the playtest does.</summary>
public static class SurveyFile
{
    public static void Write(Survey survey, string path)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(survey.Sites.Length);
        foreach (var site in survey.Sites)
            Write(writer, site);

        writer.Write(survey.Columns.Length);
        foreach (var column in survey.Columns)
        {
            writer.Write(column.Wave);
            writer.Write((int)TypeOf(column.Kind));
            writer.Write(column.Life);
            writer.Write(column.Sealings.Length);
            // The elements are ints, which selects the four-byte overload of Write that ReadInt32
            // expects.
            Array.ForEach(column.Sealings, writer.Write);
        }

        writer.Write(survey.Glimpses.Length);
        foreach (var glimpse in survey.Glimpses)
        {
            writer.Write(glimpse.Length);
            foreach (var (column, place) in glimpse)
            {
                writer.Write(column);
                Write(writer, place);
            }
        }
    }

    public static Survey Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var sites = new Vector3[reader.ReadInt32()];
        for (var i = 0; i < sites.Length; i++)
            sites[i] = ReadPoint(reader);

        var columns = new Column[reader.ReadInt32()];
        for (var i = 0; i < columns.Length; i++)
        {
            // A tuple's parts are evaluated from left to right, so their order here is the order
            // in the stream.
            var (wave, kind, life) = (reader.ReadInt32(), (MobTypes)reader.ReadInt32(), reader.ReadSingle());
            var sealings = new int[reader.ReadInt32()];
            for (var j = 0; j < sealings.Length; j++)
                sealings[j] = reader.ReadInt32();
            // Only the mob's type was stored, so its attributes come from the catalogue of the
            // game that is reading.
            columns[i] = new Column(wave, MobManager.GetMobAttributes(kind)!, life, sealings);
        }

        var glimpses = new (int, Vector3)[reader.ReadInt32()][];
        for (var i = 0; i < glimpses.Length; i++)
        {
            glimpses[i] = new (int, Vector3)[reader.ReadInt32()];
            for (var j = 0; j < glimpses[i].Length; j++)
                glimpses[i][j] = (reader.ReadInt32(), ReadPoint(reader));
        }

        return new Survey(sites, columns, glimpses);
    }

    /// <summary>
    /// Attributes are traced back to their type by comparing them with each catalogue entry. The
    /// kind must come from that catalogue, because Array.Find answers with the enum's zero value
    /// when nothing matches.
    /// </summary>
    private static MobTypes TypeOf(MobAttributes kind) =>
        Array.Find(MobManager.GetAllMobTypes(), type => MobManager.GetMobAttributes(type) == kind);

    private static void Write(BinaryWriter writer, Vector3 point)
    {
        writer.Write(point.X);
        writer.Write(point.Y);
        writer.Write(point.Z);
    }

    private static Vector3 ReadPoint(BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
}
