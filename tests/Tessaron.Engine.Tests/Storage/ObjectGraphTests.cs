/*
 * Checks the engine's object graph writer and reader against each other and against an oracle that
 * handles the same format. Graphs from Caravan pass through the private Write and Read helpers or
 * through the oracle, and hostile or damaged streams must end in InvalidDataException without
 * large allocations. Read resolves types through Caravan's binder, so whatever that table lacks
 * has to be refused.
 */
using System.Runtime.Serialization;
using CsCheck;
using Tessaron.Engine.Storage.ObjectGraphs;

namespace Tessaron.Engine.Tests.Storage;

public sealed class ObjectGraphTests
{
    private static readonly GraphOracle Oracle = new(
        "Elder, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
        Caravan.Find
    );

    /// <summary>
    /// The pair with false twice is absent because it would call neither Write nor Read of this
    /// class.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AGraphSurvivesEitherWriterAndEitherReader(bool weWrite, bool weRead)
    {
        var bytes = weWrite ? Write(Caravan.Sample()) : Oracle.Write(Caravan.Sample());
        var read = (Caravan)(weRead ? Read(bytes) : Oracle.Read(bytes));

        Assert.Equal(
            ("Шёлковый путь", true, -3, long.MaxValue, 1.5f),
            (read.name, read.isLate, read.carts, read.departure, read.pace)
        );
        Assert.Equal([1, -2], read.stops!);
        Assert.Equal(Caravan.Sample().loads, read.loads);
        Assert.Equal(Caravan.Sample().songs, read.songs);
        Assert.Equal(Caravan.Sample().ledger, read.ledger);
        // Comparing dictionaries as a whole ignores the order of their keys, so the stored order
        // 2, 1 is checked separately.
        Assert.Equal([2, 1], read.ledger![Caravan.Load.Silk].Keys);
        Assert.Null(read.mood);

        var camel = Assert.IsType<Caravan.Camel>(read.leader);
        // The strength is 7 * 2, and the trace shows the writing callback first, then the base
        // class's reading callback, then the derived one.
        Assert.Equal((7, 14, 2, "written beast camel"), (camel.Age, camel.Strength, camel.humps, camel.trace));
        // Beast defines no equality, so the last element must be the very object that leader
        // holds.
        Assert.Equal([null, null, camel], read.beasts![1..]);
        Assert.Same(camel, read.byName!["Old"]);
        Assert.Same(read, read.next);
    }

    [Fact]
    public void MapsReadUnderAnyStandardComparer()
    {
        IEqualityComparer<string>?[] comparers =
        [
            null,
            StringComparer.Ordinal,
            StringComparer.OrdinalIgnoreCase,
            StringComparer.InvariantCulture,
        ];
        foreach (var comparer in comparers)
        {
            // The keys go in as b, a, and the lists compare pairs in order, so the reader must
            // keep the order of insertion as well as the contents.
            var map = new Dictionary<string, int>(comparer) { ["b"] = 2, ["a"] = 1 };
            Assert.Equal(map.ToList(), ((Dictionary<string, int>)Read(Oracle.Write(map))).ToList());
        }
    }

    [Fact]
    public void NothingOutsideTheTableIsCreated()
    {
        // Each root has a type that the table lacks, either itself or as its element, or a shape
        // such as a two-dimensional array.
        object[] strangers =
        [
            new Trap(),
            new List<Trap> { new() },
            new HashSet<int>(),
            new List<object> { 1 },
            new int[2, 2],
        ];
        Assert.All(strangers, root => Assert.Throws<InvalidDataException>(() => Read(Oracle.Write(root))));
        // The flag is set by a callback that runs on deserialization, so false means that no Trap
        // was completed, not even inside the list.
        Assert.False(Trap.WasSprung);
        Assert.Throws<NotSupportedException>(() => Write(this));
    }

    [Fact]
    public void ASmallStreamCannotAskForMuchMemoryOrStack()
    {
        // The loop nests 50,000 caravans through next; a reader that recursed without a limit
        // could exhaust the stack, which no test can catch.
        var deep = new Caravan();
        for (var i = 0; i < 50_000; i++)
            deep = new Caravan { next = deep };

        // A run of nulls takes five bytes however long it is.
        var hollow = Oracle.Write(new Caravan { beasts = new Caravan.Beast[5_000_000] });

        Assert.Throws<InvalidDataException>(() => Read(Write(deep)));
        // Five million references take about 40 MB in a 64-bit process, so staying below 1 MB
        // means refusing before the array is allocated.
        Assert.True(BytesAllocatedByReading(hollow) < 1_000_000);
        Assert.Throws<InvalidDataException>(() => Read(hollow));
    }

    [Fact]
    public void AMutatedStreamIsReadOrRefusedInLittleMemory()
    {
        byte[][] originals = [Write(Caravan.Sample()), Oracle.Write(Caravan.Sample())];
        // An edit is a place and a new byte. The place may exceed the stream's length and is
        // wrapped by the remainder below, and the choice of generators makes small values and 0x7F
        // more frequent than chance would.
        var edit = Gen.Select(Gen.Int[0, 9999], Gen.OneOf(Gen.Byte, Gen.Byte[0, 22], Gen.Const<byte>(0x7F)));
        Gen.Select(Gen.Int[0, 1].Select(i => originals[i]), edit.Array[1, 4])
            .Sample(
                (original, edits) =>
                {
                    // The edits go into a copy, since the originals are shared by all the
                    // iterations.
                    byte[] bytes = [.. original];
                    foreach (var (place, value) in edits)
                        bytes[place % bytes.Length] = value;

                    return BytesAllocatedByReading(bytes) < 4_000_000;
                },
                iter: 20_000,
                threads: 1
            );
    }

    /// <summary>
    /// Counts this thread's allocations only, so work on other threads does not disturb the figure.
    /// The read may succeed or throw InvalidDataException; any other exception fails the test here.
    /// </summary>
    private static long BytesAllocatedByReading(byte[] bytes)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(Record.Exception(() => Read(bytes)) is null or InvalidDataException);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static byte[] Write(object root) => ObjectGraphWriter.Write(root, "Ours");

    private static object Read(byte[] bytes) => ObjectGraphReader.Read(bytes, Caravan.Binder);

    [Serializable]
    private sealed class Trap
    {
        public static bool WasSprung { get; private set; }

        [OnDeserialized]
        private void Spring(StreamingContext context) => WasSprung = true;
    }
}
