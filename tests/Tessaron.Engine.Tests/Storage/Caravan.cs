/*
 * Supplies the object graph that the storage tests write, read and compare, together with the
 * lookup from stored names to types. Sample builds a graph with a cycle, shared objects, nulls and
 * nested maps, while Find serves as the table of types that a reader may create. The serialization
 * callbacks leave a trace in each beast, which shows whether and in what order they ran.
 */
using System.Runtime.Serialization;
using Tessaron.Engine.Storage.ObjectGraphs;

namespace Tessaron.Engine.Tests.Storage;

/// <summary>A stored class with one of everything that a stream can hold.</summary>
[Serializable]
public sealed class Caravan
{
    public string? name;
    public bool isLate;
    public short carts;
    public long departure;
    public float pace;
    public short[]? stops;
    public Beast? leader;
    public Beast?[]? beasts;
    public List<Load>? loads;
    public List<string?>? songs;
    public Dictionary<Load, Dictionary<int, List<int>>>? ledger;
    public Dictionary<string, Beast>? byName;
    public Caravan? next;

    /// <summary>
    /// Left out of the stream: Sample sets it to "weary", and it has to come back null.
    /// </summary>
    [NonSerialized]
    public string? mood;

    public enum Load
    {
        Salt,
        Silk,
        Spice,
    }

    public static SerializationBinder Binder { get; } = new Table();

    /// <summary>
    /// Gives null for a name outside these four types, which is how callers learn that a type is
    /// not in the table.
    /// </summary>
    public static Type? Find(string name) =>
        Array.Find(
            [typeof(Caravan), typeof(Load), typeof(Beast), typeof(Camel)],
            type => StoredLayout.NameOf(type) == name
        );

    /// <summary>
    /// The camel appears three times and must come back as one object. The inner map lists key 2
    /// before key 1, so a reader that sorts the keys is noticed.
    /// </summary>
    public static Caravan Sample()
    {
        var camel = new Camel(7) { humps = 2 };
        var caravan = new Caravan
        {
            name = "Шёлковый путь",
            isLate = true,
            carts = -3,
            departure = long.MaxValue,
            pace = 1.5f,
            stops = [1, -2],
            leader = camel,
            beasts = [new Beast(1), null, null, camel],
            loads = [Load.Spice, Load.Salt, Load.Spice],
            songs = ["dune", null, "dune"],
            ledger = new()
            {
                [Load.Silk] = new() { [2] = [3, 1], [1] = [] },
                [Load.Salt] = [],
            },
            byName = new() { ["Old"] = camel },
            mood = "weary",
        };
        // The caravan becomes its own successor, which closes a cycle through the root.
        return caravan.next = caravan;
    }

    [Serializable]
    public class Beast(int age)
    {
        public string trace = "";
        /// <summary>
        /// The initialiser uses the constructor's parameter, so an age of 7 gives 14; after
        /// reading, both values must come from the stream.
        /// </summary>
        protected int strength = age * 2;
        private readonly int age = age;

        public int Age => age;

        public int Strength => strength;

        [OnSerializing]
        private void BeforeWrite(StreamingContext context) => trace = "written";

        [OnDeserialized]
        private void AfterRead(StreamingContext context) => trace += " beast";
    }

    [Serializable]
    public sealed class Camel(int age) : Beast(age)
    {
        public int humps;

        /// <summary>
        /// Private like the base class's method of the same name, so neither overrides the other
        /// and both have to be called, base first.
        /// </summary>
        [OnDeserialized]
        private void AfterRead(StreamingContext context) => trace += " camel";
    }

    private sealed class Table : SerializationBinder
    {
        /// <summary>
        /// The assembly name is ignored, so streams written under different assembly names resolve
        /// to the same types.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => Find(typeName);
    }
}
