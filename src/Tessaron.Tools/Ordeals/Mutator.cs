namespace Tessaron.Tools.Ordeals;

/// <summary>Damages bytes the ways that disks, downloads and tampering do: flips, cuts, runs, copies and cuts short.</summary>
public sealed class Mutator(int seed)
{
    private readonly Random dice = new(seed);

    public byte[] Mutate(ReadOnlySpan<byte> original)
    {
        List<byte> bytes = [.. original];
        // Most damage is one edit, which leaves the rest whole for the reader to go deep into.
        for (var edits = dice.Next(4) == 0 ? 2 + dice.Next(3) : 1; edits > 0 && bytes.Count > 0; edits--)
        {
            var place = dice.Next(bytes.Count);
            switch (dice.Next(13) / 2)
            {
                case 0:
                    bytes[place] ^= (byte)(1 << dice.Next(8));
                    break;
                case 1:
                    bytes[place] = Choose<byte>([0, 1, 0x7F, 0x80, 0xFF, (byte)dice.Next(23)]);
                    break;
                case 2:
                    bytes.RemoveRange(place, Math.Min(bytes.Count - place, 1 + dice.Next(16)));
                    break;
                case 3:
                    bytes.InsertRange(
                        place,
                        Enumerable.Repeat(Choose<byte>([0, 0xFF, (byte)dice.Next(256)]), 1 + dice.Next(8))
                    );
                    break;
                case 4:
                    var length = Math.Min(bytes.Count - place, 1 + dice.Next(64));
                    bytes.InsertRange(dice.Next(bytes.Count), bytes.GetRange(place, length));
                    break;
                case 5:
                    // Four bytes at once reach the lengths and counts of a stream.
                    var value = BitConverter.GetBytes(
                        Choose([-1, 0, 1, 255, 65_536, int.MaxValue, int.MinValue, dice.Next()])
                    );
                    for (var i = 0; i < 4 && place + i < bytes.Count; i++)
                        bytes[place + i] = value[i];
                    break;
                default:
                    bytes.RemoveRange(place, bytes.Count - place);
                    break;
            }
        }

        return [.. bytes];
    }

    private T Choose<T>(T[] values) => values[dice.Next(values.Length)];
}
