/*
 * Turns an atom's text into an object of a requested type, reporting bad text as a fault at the
 * atom's source line. Parse looks the type up in a table of parsers that starts with the built-in
 * ones. For a type not yet there, ParserFor picks a parser by reflection, and the table keeps it
 * for later calls.
 */
using System.Globalization;
using System.Reflection;
using Tessaron.Engine.Assets;
using Tessaron.Engine.Geometry;

namespace Tessaron.Engine.Templates;

/// <summary>Reads the values that are one word or text: numbers, vectors, enumerations, assets and whatever can parse itself.</summary>
internal static class Scalars
{
    private static readonly Dictionary<Type, Func<Atom, object>> Parsers = new()
    {
        [typeof(string)] = atom => atom.Text,
        [typeof(float)] = atom => Numbers(atom, 1)[0],
        [typeof(Vector2)] = atom => new Vector2(Numbers(atom, 2)),
        [typeof(Vector3)] = atom => new Vector3(Numbers(atom, 3)),
        [typeof(Vector4)] = atom => new Vector4(Numbers(atom, 4)),
        [typeof(Quaternion)] = atom => Rotations.FromAngles(new Vector3(Numbers(atom, 3))),
    };

    public static T Parse<T>(Value value) =>
        value is Atom atom ? (T)Parse(typeof(T), atom) : throw value.Where.Fault($"Expected one {typeof(T).Name}.");

    public static object Parse(Type type, Atom atom)
    {
        // An unsupported type gets an entry too: a parser that throws when it is called, so the
        // fault carries the atom's line.
        if (!Parsers.TryGetValue(type, out var parse))
            Parsers[type] = parse = ParserFor(type);

        // Parsers that use T.Parse throw these two exceptions for bad text, and neither knows the
        // source line.
        try
        {
            return parse(atom);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw atom.Where.Fault(exception.Message);
        }
    }

    private static Func<Atom, object> ParserFor(Type type)
    {
        if (type.IsEnum)
            return atom => ParseEnum(type, atom);

        // An asset type that can also parse itself is loaded as an asset.
        var method =
            Implements(typeof(IAsset<>)) ? nameof(LoadAsset)
            : Implements(typeof(IParsable<>)) ? nameof(ParseItself)
            : null;
        if (method is null)
            return atom => throw atom.Where.Fault($"\"{atom.Text}\" is not a {type.Name}; an object is written @Name.");

        // A delegate, unlike MethodInfo.Invoke, lets exceptions through unwrapped, which the catch
        // in Parse relies on.
        return typeof(Scalars)
            .GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(type)
            .CreateDelegate<Func<Atom, object>>();

        // The interface must be closed over the type itself, or MakeGenericMethod would break the
        // constraint on T.
        bool Implements(Type generic) =>
            type.GetInterfaces()
                .Any(face =>
                    face.IsGenericType
                    && face.GetGenericTypeDefinition() == generic
                    && face.GenericTypeArguments[0] == type
                );
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers such as "3", so the first character must be a letter;
    /// empty text fails the pattern.
    /// </summary>
    private static object ParseEnum(Type type, Atom atom) =>
        atom.Text is [var first, ..]
        && char.IsLetter(first)
        && Enum.TryParse(type, atom.Text, ignoreCase: true, out var value)
            ? value
            : throw atom.Where.Fault($"{type.Name} has no value \"{atom.Text}\".");

    private static T LoadAsset<T>(Atom atom)
        where T : class, IAsset<T> => Resources.Require<T>(atom.Text, atom.Where);

    /// <summary>
    /// Returns object, not T, because T may be a struct, which must be boxed to fit the delegate.
    /// </summary>
    private static object ParseItself<T>(Atom atom)
        where T : IParsable<T> => T.Parse(atom.Text, CultureInfo.InvariantCulture);

    /// <summary>Numbers with commas between them; one alone stands for all.</summary>
    private static float[] Numbers(Atom atom, int count)
    {
        var parts = atom.Text.Split(',');
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            // With a count of 3, "2" gives 2, 2, 2 through the modulo, "1,2,3" is read in order,
            // and "1,2" faults. TryParse accepts NaN and infinity, hence the last check.
            if (
                (parts.Length != 1 && parts.Length != count)
                || !float.TryParse(
                    parts[i % parts.Length],
                    NumberStyles.Float,
                    CultureInfo.InvariantCulture,
                    out numbers[i]
                )
                || !float.IsFinite(numbers[i])
            )
            {
                throw atom.Where.Fault($"\"{atom.Text}\" is not {(count == 1 ? "a number" : $"{count} numbers")}.");
            }
        }
        return numbers;
    }
}
