/*
 * Pairs each storable primitive type with its code in the stream, and writes such values as bare
 * bytes. The keys of Codes also feed the table of platform types that StreamTypeNames resolves, so
 * a new entry widens what can be read as well as written.
 */
namespace Tessaron.Engine.Storage.ObjectGraphs;

/// <summary>The primitive types that stored classes may hold, with their numbers in the format.</summary>
internal static class Primitives
{
    public static readonly Dictionary<Type, byte> Codes = new()
    {
        [typeof(bool)] = 1,
        [typeof(byte)] = 2,
        [typeof(double)] = 6,
        [typeof(short)] = 7,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(float)] = 11,
        [typeof(uint)] = 15,
    };

    /// <summary>
    /// The case picks the BinaryWriter overload, and so the width: 4 bytes for an int, 8 for a
    /// long. Nothing in the stream marks where a bare value ends, so the width must fit its code.
    /// </summary>
    public static void Write(BinaryWriter output, object value)
    {
        switch (value)
        {
            case bool flag:
                output.Write(flag);
                break;
            case byte number:
                output.Write(number);
                break;
            case double number:
                output.Write(number);
                break;
            case short number:
                output.Write(number);
                break;
            case int number:
                output.Write(number);
                break;
            case long number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case uint number:
                output.Write(number);
                break;
            // A type added to Codes but not to this switch ends here.
            default:
                throw new NotSupportedException($"{value.GetType()} cannot be stored.");
        }
    }
}
