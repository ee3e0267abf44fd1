/*
 * Tests IOHelper's binary format against BinaryFormatter, an independent implementation of the
 * same format. Send carries a graph along a Route, which says who writes and who reads, and the
 * tests compare both ends by Dump and by reference. The second half turns to input that must be
 * refused: types the caller did not ask for, forged names, and truncated or mutated streams. There
 * the rule is that a failure surfaces as a SerializationException, or as an InvalidCastException
 * where the root has the wrong type. Depot.Sample supplies the graph for most structural cases.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Wendrim.Data;
using Wendrim.IO;

#pragma warning disable SYSLIB0011 // The obsolete serializer is the independent peer here.

namespace TruckRally.Tests;

public sealed class NrbfTests
{
    public enum Route { OursToPeer, PeerToOurs, OursToOurs }

    /// <summary>
    /// The base type is short and Blue exceeds a byte, so a reader that assumes int or drops the
    /// high byte fails.
    /// </summary>
    enum Paint : short { Red = 1, Blue = 300 }

    public static TheoryData<Route> Routes => [.. Enum.GetValues<Route>()];

    [Theory, MemberData(nameof(Routes))]
    public void The_level_table_crosses(Route route)
    {
        var table = LevelInfoCommand.Table();

        Assert.Equal(Dump(table), Dump(Send(table, route)));
        // With object as the type the caller names nothing, so the level table's types must be
        // readable without a hint.
        Assert.Equal(Dump(table), Dump(Send<object>(table, route)));
    }

    [Theory, MemberData(nameof(Routes))]
    public void A_graph_keeps_its_nulls_shared_references_cycles_and_nested_arrays(Route route)
    {
        var sent = Depot.Sample();

        var depot = Send(sent, route);

        // Dump compares public values but writes a shared object out twice, so identity needs the
        // checks below. It also misses Home, grid, scratch and the litres of a Tanker held as a
        // Truck.
        Assert.Equal(Dump(sent), Dump(depot));
        Assert.Same(depot.trucks[0], depot.trucks[2]);
        Assert.Same(depot.trucks[0], depot.rows[0]![1]);
        Assert.Same(depot.laps[0], depot.laps[3]);
        Assert.Same(depot, depot.trucks[0]!.Home);
        Assert.Equal(7, Assert.IsType<Tanker>(depot.trucks[3]).litres);
        Assert.Equal(sent.grid, depot.grid);
        // Sample sets scratch to 9; the field is marked NonSerialized, so it arrives as 0.
        Assert.Equal(0, depot.scratch);
    }

    [Theory, MemberData(nameof(Routes))]
    public void Primitives_and_plain_collections_cross_at_the_root_and_boxed(Route route)
    {
        // Some values probe edges: 300 times é takes 600 bytes in UTF-8, too long for a one-byte
        // length, and the emoji splits into two chars that are not valid characters on their own.
        object[] values =
        [
            true, 'ж', (byte)1, (sbyte)-2, (short)-3, (ushort)4, -5, 6u, -7L, 8ul, 1.5f, 2.5, -3.25m, TimeSpan.FromHours(2),
            new DateTime(2020, 2, 29, 1, 2, 3, DateTimeKind.Utc), "", new string('é', 300), "a🚚".ToCharArray(), new byte[] { 1, 2 },
            new[] { "a", null, "a" }, new List<string> { "x" }, new List<int[]> { new[] { 1 } }, Array.Empty<double>(),
        ];

        // Each value crosses alone as the root, then all of them together as boxed elements of one
        // array.
        Assert.All(values, value => Assert.Equal(value, Send(value, route)));
        Assert.Equal(values, Send(values, route));
    }

    [Theory, MemberData(nameof(Routes))]
    public void Fields_that_a_base_class_shares_with_its_heirs_cross_under_the_peer_s_names(Route route)
    {
        var sent = new Trailer(3);

        var trailer = Send(sent, route);

        Assert.Equal(sent.Fields(), trailer.Fields());
        // The trailer tows itself, so the reference must lead back to the same object. Fields,
        // compared above, already rules out null.
        Assert.Same(trailer.Towed(), trailer.Towed()?.Towed());
        // Equal names in equal order show that inherited fields are written the way the peer
        // writes them, not just in a way our reader accepts.
        Assert.Equal(MemberNames(PeerWrite(sent)), MemberNames(IOHelper.ToBinary(sent)));

        static IEnumerable<string> MemberNames(byte[] stream) => NrbfDecoder.DecodeClassRecord(new MemoryStream(stream)).MemberNames;
    }

    [Fact]
    public void A_long_chain_does_not_overflow_the_stack()
    {
        // Each new truck tows the previous one, so the chain is 50,000 links deep. Code that
        // recursed once per link would risk exhausting the stack.
        var head = Enumerable.Range(0, 50_000).Aggregate((Truck?)null, (next, _) => new Truck(null) { towing = next })!;

        var length = 0;
        for (var truck = Send(head, Route.OursToOurs); truck is not null; truck = truck.towing)
            length++;

        Assert.Equal(50_000, length);
    }

    [Fact]
    public void Only_types_that_the_caller_reaches_are_created()
    {
        // The peer writes these, since our own writer refuses some of them, such as the
        // dictionary.
        object[] strangers = [new Tanker(), new Version(1, 2), new List<Truck>(), new Dictionary<int, int>(), new Truck[1], Paint.Red];

        Assert.All(strangers, stranger =>
        {
            var refusal = Assert.Throws<SerializationException>(() => IOHelper.FromBinary(PeerWrite(stranger)));
            Assert.Contains("not allowed", refusal.Message);
            // An object[] says nothing about its elements, so it does not widen what may be
            // created.
            Assert.Throws<SerializationException>(() => IOHelper.FromBinary<object[]>(PeerWrite(new[] { stranger })));
            // Here the caller names a type, and the mismatch with the root is reported as a failed
            // cast.
            Assert.Throws<InvalidCastException>(() => IOHelper.FromBinary<LevelNode[]>(PeerWrite(stranger)));
        });
    }

    /// <summary>
    /// The cases are a class without the Serializable attribute, a dictionary, and a delegate
    /// hidden inside an otherwise valid array. Refusing them while writing keeps unreadable files
    /// from arising.
    /// </summary>
    [Fact]
    public void What_could_not_be_read_back_is_not_written() => Assert.All(
        [new NrbfTests(), new Dictionary<int, int>(), new object[] { (Action)Console.WriteLine }],
        (object graph) => Assert.Throws<SerializationException>(() => IOHelper.ToBinary(graph)));

    [Fact]
    public void A_short_stream_cannot_claim_a_huge_array()
    {
        // The peer packs a run of nulls into a single count, so five million elements fit in under
        // 100 bytes. The reader must refuse before it trusts that count with an allocation.
        var stream = PeerWrite(new string?[5_000_000]);

        Assert.True(stream.Length < 100);
        Assert.Throws<SerializationException>(() => IOHelper.FromBinary(stream));
    }

    [Fact]
    public void A_name_with_more_dimensions_than_an_array_can_have_fails_cleanly()
    {
        var stream = IOHelper.ToBinary(new LevelNode());
        var name = Encoding.UTF8.GetBytes(typeof(LevelNode).FullName!);
        var forged = Encoding.UTF8.GetBytes($"System.Int32[{new string(',', 40)}]");
        // The name's length sits in the single byte before it. The forged name has 13 + 40 + 1 =
        // 54 characters, which also fits one byte, so length and name can be swapped while the
        // rest of the stream stays the same. Forty commas mean 41 dimensions, and .NET allows 32.
        var lengthAt = stream.AsSpan().IndexOf(name) - 1;

        Assert.Throws<SerializationException>(() =>
            IOHelper.FromBinary([.. stream[..lengthAt], (byte)forged.Length, .. forged, .. stream[(lengthAt + 1 + name.Length)..]]));
    }

    [Fact]
    public void Every_truncation_fails_cleanly()
    {
        var whole = IOHelper.ToBinary(Depot.Sample());

        // The loop starts at 1 because an empty array is refused as a missing argument, with
        // another exception.
        for (var length = 1; length < whole.Length; length++)
            Assert.Throws<SerializationException>(() => IOHelper.FromBinary<Depot>(whole[..length]));
    }

    [Fact]
    public void A_mutated_stream_gives_a_graph_or_fails_cleanly()
    {
        const int Trials = 10_000;
        byte[][] originals = [IOHelper.ToBinary(Depot.Sample()), PeerWrite(Depot.Sample())];
        // The fixed seed makes a failing trial repeatable by its number.
        var random = new Random(1);
        var refused = 0;

        for (var trial = 0; trial < Trials; trial++)
        {
            var stream = originals[trial % 2].ToArray();

            // Small numbers are the format's record kinds and ids, so they reach further than noise does.
            for (var hits = random.Next(1, 4); hits > 0; hits--)
                stream[random.Next(stream.Length)] = (byte)random.Next(random.Next(2) == 0 ? 24 : 256);

            if (Record.Exception(() => IOHelper.FromBinary<Depot>(stream)) is not { } failure)
                continue;
            // Other exceptions, such as an index out of range, would mean that damaged input got
            // past the reader's checks.
            Assert.True(failure is SerializationException or InvalidCastException, $"Trial {trial}: {failure}");
            refused++;
        }

        // At least half must be refused, or the damage would be too mild to test anything; at
        // least one must pass, or the reader might be refusing everything.
        Assert.InRange(refused, Trials / 2, Trials - 1);
    }

    /// <summary>
    /// T matters for our reader, which uses it to decide what may be created; the peer takes its
    /// types from the stream.
    /// </summary>
    static T Send<T>(T graph, Route route) where T : notnull
    {
        var stream = route == Route.PeerToOurs ? PeerWrite(graph) : IOHelper.ToBinary(graph);
        return route == Route.OursToPeer
            ? (T)new BinaryFormatter().Deserialize(new MemoryStream(stream))
            : IOHelper.FromBinary<T>(stream);
    }

    static byte[] PeerWrite(object graph)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, graph);
        return stream.ToArray();
    }

    /// <summary>
    /// IncludeFields adds public fields only. That keeps the cycle through Truck's home out of the
    /// JSON, which could not be written otherwise.
    /// </summary>
    static string Dump(object graph) => JsonSerializer.Serialize(
        graph, new JsonSerializerOptions { IncludeFields = true, TypeInfoResolver = new DefaultJsonTypeInfoResolver() });

    [Serializable]
    record struct Seat(int Row, string? Driver);

    /// <summary>
    /// The captured parameter home becomes a private field that C# names itself, so this also tests
    /// a field whose name is not an ordinary identifier.
    /// </summary>
    [Serializable]
    class Truck(Depot? home)
    {
        public Paint paint = Paint.Blue;
        public Truck? towing;

        internal Depot? Home => home;
    }

    [Serializable]
    sealed class Tanker() : Truck(null)
    {
        public int litres;
    }

    /// <summary>
    /// Has a field for each kind of access, because reflection on a derived type does not return
    /// the private ones of its base. Lorry adds a level between, so fields also come from two
    /// classes up.
    /// </summary>
    [Serializable]
    class Vehicle
    {
        protected int wheels = 4;
        internal string? maker;
        protected internal float load;
        private protected Vehicle? towed;
        public int speed;
        int secret;

        public string Fields() => $"{wheels} {maker} {load} {towed is null} {speed} {secret}";

        public Vehicle? Towed() => towed;

        /// <summary>
        /// Gives the fields differing values, so that swapped ones are noticed. Seed 3 yields 6
        /// wheels, load 1.5, speed 30 and secret 4.
        /// </summary>
        protected void Change(int seed)
        {
            (wheels, maker, load, speed, secret) = (seed * 2, $"maker {seed}", seed / 2f, seed * 10, seed + 1);
            towed = this;
        }
    }

    [Serializable]
    class Lorry : Vehicle
    {
        protected long axles;
    }

    [Serializable]
    sealed class Trailer : Lorry
    {
        internal int hitch;

        public Trailer(int seed)
        {
            Change(seed);
            (axles, hitch) = (seed * 3, seed * 4);
        }

        public new string Fields() => $"{base.Fields()} {axles} {hitch}";
    }

    [Serializable]
    sealed class Depot
    {
        public List<Truck?> trucks = [];
        public Truck?[]?[] rows = [];
        public int[]?[] laps = [];
        public Seat[] seats = [];
        public Seat spare;
        public int? known, unknown;
        public object?[] odds = [];
        internal string?[,] grid = { };

        [NonSerialized]
        internal int scratch;

        /// <summary>
        /// Builds a graph with the awkward cases together: a truck that points back to its depot,
        /// the same truck and lap in several places, and nullable fields with and without a value.
        /// The odds hold three nulls in a row, since the format stores runs of nulls differently
        /// from single ones. The grid is a true two-dimensional array, unlike the nested rows and
        /// laps, and repeats "a".
        /// </summary>
        public static Depot Sample()
        {
            var depot = new Depot { known = 4, unknown = null, scratch = 9, spare = new(1, "Мишка") };
            depot.seats = [new(2, null), new(3, "Fox")];
            var truck = new Truck(depot) { paint = Paint.Red, towing = new Truck(null) };
            int[] lap = [1, 2, 3];
            depot.trucks = [truck, null, truck, new Tanker { litres = 7 }];
            depot.rows = [[null, truck], null, []];
            depot.laps = [lap, null, [], lap];
            depot.odds = [1.5f, null, null, null, "text", new Seat(5, "Pig"), Paint.Blue, new object[] { lap }];
            depot.grid = new[,] { { "a", null, "c" }, { "d", "e", "a" } };
            return depot;
        }
    }
}
