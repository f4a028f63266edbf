/*
 * Writes the body of each object's record. A class is described in full the first time, with its
 * names, kinds and type details, and later objects of it point back to that description; the
 * values then follow through WriteValue in the order of the members. KindOf sorts a declared type
 * into the format's kinds, and WriteTypeDetails adds what that kind needs, so the two must change
 * together.
 */
using System.Formats.Nrbf;

namespace Tessaron.Engine.Storage.ObjectGraphs;

public sealed partial class ObjectGraphWriter
{
    private void WriteClass(ClassImage image, int id)
    {
        // The second number is the id of the object that carried the description. If object 5 was
        // described, object 9 of the same class writes 9, 5 and then its values. The member count
        // is in the key so that an image of another size gets its own description.
        if (describedClasses.TryGetValue((image.Name, image.Members.Length), out var firstId))
            WriteRecord(SerializationRecordType.ClassWithId, id, firstId);
        else
            Describe(image, id);

        foreach (var member in image.Members)
            WriteValue(member.Value, member.Type);
    }

    private void Describe(ClassImage image, int id)
    {
        describedClasses[(image.Name, image.Members.Length)] = id;
        WriteRecord(
            image.IsSystem
                ? SerializationRecordType.SystemClassWithMembersAndTypes
                : SerializationRecordType.ClassWithMembersAndTypes,
            id
        );
        output.Write(image.Name);
        output.Write(image.Members.Length);
        // Names, kinds and details are three separate runs in the format, so these loops cannot be
        // merged into one.
        foreach (var member in image.Members)
            output.Write(member.Name);
        foreach (var member in image.Members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in image.Members)
            WriteTypeDetails(member.Type);
        if (!image.IsSystem)
            output.Write(LibraryId);
    }

    private void WriteArray(Array array, int id)
    {
        var elementType = array.GetType().GetElementType()!;
        // Elements of primitive arrays follow as bare bytes, so their type code has to come first.
        // Other elements are records of their own.
        if (elementType.IsPrimitive)
        {
            WriteRecord(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
            WriteTypeDetails(elementType);
        }
        else if (elementType == typeof(string))
        {
            WriteRecord(SerializationRecordType.ArraySingleString, id, array.Length);
        }
        else
        {
            const byte single = 0,
                jagged = 1;
            const int rank = 1;
            WriteRecord(SerializationRecordType.BinaryArray, id);
            // An array of arrays is marked jagged: the elements of int[][] are int[], which are
            // written as references.
            output.Write(elementType.IsArray ? jagged : single);
            output.Write(rank);
            output.Write(array.Length);
            output.Write((byte)KindOf(elementType));
            WriteTypeDetails(elementType);
        }

        foreach (var element in array)
            WriteValue(element, elementType);
    }

    private void WriteTypeDetails(Type type)
    {
        var kind = KindOf(type);
        // An int and an int[] both give the code of int, as the kind already tells them apart.
        // String, Object and StringArray need no details.
        if (kind is MemberKind.Primitive or MemberKind.PrimitiveArray)
            output.Write(Primitives.Codes[type.GetElementType() ?? type]);
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            output.Write(StreamTypeNames.NameOf(type, library));
        if (kind is MemberKind.Class)
            output.Write(LibraryId);
    }

    /// <summary>
    /// The order matters, because string, object and int[] are platform types too and would end as
    /// SystemClass. Enums are not primitive and count as classes; int[][] falls through to
    /// SystemClass.
    /// </summary>
    private static MemberKind KindOf(Type type) =>
        type switch
        {
            { IsPrimitive: true } => MemberKind.Primitive,
            _ when type == typeof(string) => MemberKind.String,
            _ when type == typeof(object) => MemberKind.Object,
            _ when type == typeof(string[]) => MemberKind.StringArray,
            _ when type.GetElementType() is { IsPrimitive: true } => MemberKind.PrimitiveArray,
            _ => StreamTypeNames.IsSystem(type) ? MemberKind.SystemClass : MemberKind.Class,
        };
}
