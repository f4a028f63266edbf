/*
 * Builds objects by recursion over an XML tree. Read creates the class that an element names, then
 * sets fields from attributes through Parse and from child elements through ReadChildren, which
 * calls Read again for the objects inside. StoredLayout decides which fields can be set. Content
 * that does not fit is reported through file.Fault with the node where it stands.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using Tessaron.Engine.Assets;

namespace Tessaron.Engine.Storage.ObjectGraphs;

/// <summary>
/// Makes stored objects from XML. An element is named after its class and its attributes after fields; a list of
/// plain values, or a vector, is one attribute of words. A field that holds objects is a child element around them.
/// </summary>
public sealed class ObjectXmlReader(Func<string, Type?> findClass, AssetFile file)
{
    public T Read<T>(XElement element) => (T)Read(element, typeof(T));

    private object Read(XElement element, Type expected)
    {
        // Refuses a name that findClass does not know, an abstract class, and a class that the
        // receiving field could not hold.
        if (findClass(element.Name.LocalName) is not { IsAbstract: false } type || !type.IsAssignableTo(expected))
            throw file.Fault(element, $"\"{element.Name}\" is no kind of {expected.Name}.");

        // Fields that the XML leaves out keep what Create gave them. Child elements are read after
        // the attributes, so they win if both name one field.
        var instance = Create(type);
        foreach (var attribute in element.Attributes())
        {
            var field = FindField(type, attribute.Name, attribute);
            field.SetValue(instance, Parse(attribute.Value, field.FieldType, attribute));
        }

        foreach (var child in element.Elements())
        {
            var field = FindField(type, child.Name, child);
            field.SetValue(instance, ReadChildren(child, field.FieldType));
        }

        return instance;
    }

    private object ReadChildren(XElement holder, Type type)
    {
        // A list or array takes any number of children, and an empty holder gives an empty one.
        // Any other type needs exactly one child.
        if (ElementTypeOf(type) is { } elementType)
            return Collect(type, elementType, holder.Elements().Select(child => Read(child, elementType)));

        return holder.Elements().ToList() is [var only]
            ? Read(only, type)
            : throw file.Fault(holder, $"\"{holder.Name}\" holds exactly one {type.Name}.");
    }

    private object Parse(string text, Type type, XAttribute where)
    {
        if (type == typeof(string))
            return text;
        // Only an exact name passes; Enum.Parse alone would also take numbers and names joined by
        // commas.
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : throw NotA(type);

        if (type.IsPrimitive)
        {
            try
            {
                // The invariant culture reads a comma as a thousands separator, so "1,5" would
                // become 15 in a float field.
                return text.Contains(',')
                    ? throw NotA(type)
                    : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
            }
            catch (Exception failure) when (failure is FormatException or OverflowException)
            {
                throw NotA(type);
            }
        }

        // "1 2 3" and "1, 2, 3" both give three words. A string in a list therefore cannot contain
        // a space or a comma.
        var words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (ElementTypeOf(type) is { } elementType)
            return Collect(type, elementType, words.Select(word => Parse(word, elementType, where)));

        // The words fill the fields in layout order, base class first. The counts must agree,
        // because Zip would silently drop what is left over.
        var members = StoredLayout.Of(type).Members;
        if (type.IsAbstract || members.Count != words.Length)
            throw NotA(type);

        // Held as object, so a struct stays in one box and each SetValue changes that same box.
        var record = Create(type);
        foreach (var (member, word) in members.Zip(words))
            member.Field.SetValue(record, Parse(word, member.Field.FieldType, where));

        return record;

        ContentException NotA(Type wanted) => file.Fault(where, $"{where.Name}: \"{text}\" is not a {wanted.Name}.");
    }

    /// <summary>
    /// Matches the plain field name, not the qualified stream name, so an inherited private field
    /// needs no prefix. If a base class has a field of the same name, the base one is found.
    /// </summary>
    private FieldInfo FindField(Type type, XName name, XObject where) =>
        StoredLayout.Of(type).Members.FirstOrDefault(member => member.Field.Name == name.LocalName)?.Field
        ?? throw file.Fault(where, $"{type.Name} has no field \"{name}\".");

    /// <summary>
    /// Without a public parameterless constructor the object starts zeroed, and no field
    /// initialisers run.
    /// </summary>
    private static object Create(Type type) =>
        type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    private static Type? ElementTypeOf(Type type) =>
        StreamTypeNames.Is(type, typeof(List<>)) ? type.GenericTypeArguments[0] : type.GetElementType();

    private static object Collect(Type type, Type elementType, IEnumerable<object> items)
    {
        // The items are copied from object[] to a typed array, unboxing values, because the
        // constructor of List<int> accepts int[] but not object[].
        var values = items.ToArray();
        var array = Array.CreateInstance(elementType, values.Length);
        values.CopyTo(array, 0);
        return type.IsArray ? array : Activator.CreateInstance(type, [array])!;
    }
}
