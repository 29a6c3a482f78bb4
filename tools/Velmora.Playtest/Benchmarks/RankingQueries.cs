/*
 * Loads generated player records into a small and a large database of the same kind, times the
 * same ranking queries on both and compares the medians. Run calls Measure once per database
 * product; Measure opens two benches, fills them, hands their databases to Time and judges the
 * ratio for each ranking key. The benches hide how a product is opened, bulk loaded, settled and
 * removed. Loading has to finish before timing starts, and disposing a bench deletes what it
 * created.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Npgsql;
using NpgsqlTypes;
using Velmora.Backend;
using Velmora.Backend.Storage;

namespace Velmora.Playtest.Benchmarks;

/// <summary>
/// Times a top-300 ranking through the store at a thousand records and at a million, on SQLite and, when
/// <c>VELMORA_TEST_POSTGRES</c> holds a connection string, on PostgreSQL. Each ranking has an index, so the
/// million may take at most twice as long as the thousand.
/// </summary>
internal static class RankingQueries
{
    private const int Small = 1_000;
    private const int Large = 1_000_000;
    private const int WarmUps = 20;
    /// <summary>
    /// An odd number, so that the median has as many runs below it as above: place 100 of 0 to 200.
    /// </summary>
    private const int Runs = 201;
    private const double MostSlowdown = 2;

    private static readonly string[] Keys = [Ranking.MaxMoney, Ranking.Finds, Ranking.TotalConquests];

    public static bool Run()
    {
        var passed = Measure("SQLite", SqliteBench.Open);
        // The pattern turns away an unset variable as well as an empty one. The &= keeps an
        // earlier failure while still running this measurement.
        if (Environment.GetEnvironmentVariable("VELMORA_TEST_POSTGRES") is { Length: > 0 } postgres)
            passed &= Measure("PostgreSQL", () => PostgresBench.Open(postgres));
        else
            Console.WriteLine("PostgreSQL: skipped, as VELMORA_TEST_POSTGRES holds no connection string.");

        return passed;
    }

    private static bool Measure(string name, Func<IBench> open)
    {
        using IBench small = open(), large = open();
        small.Add(Records(Small));
        var load = Stopwatch.StartNew();
        large.Add(Records(Large));
        Console.WriteLine($"{name}: {Large:N0} records loaded in {load.Elapsed.TotalSeconds:F0} s");

        // The order of the arguments fixes the keys read below: 0 is the small database, 1 the
        // large one.
        var times = Time(small.Database, large.Database);
        var passed = true;
        foreach (var key in Keys)
        {
            var (fewer, more) = (times[(0, key)], times[(1, key)]);
            // With medians of 0.50 ms and 0.90 ms the ratio is 1.80 and passes; with 0.50 ms and
            // 1.10 ms it is 2.20 and fails the whole measurement.
            var ratio = more.Median / fewer.Median;
            passed &= ratio <= MostSlowdown;
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{name} {key,-14} {Small:N0}: {fewer.Median,6:F2} ms (best {fewer.Best:F2})   {Large:N0}: {more.Median,6:F2} ms (best {more.Best:F2})   x{ratio:F2}{(ratio <= MostSlowdown ? "" : "  TOO SLOW")}"));
        }

        return passed;
    }

    /// <summary>
    /// The median and the fastest of many warm runs of each ranking in each database, decoding included. The runs take
    /// turns, so that a busy moment of the machine falls on every ranking and both sizes alike.
    /// </summary>
    private static Dictionary<(int Database, string Key), (double Median, double Best)> Time(params Database[] databases)
    {
        var stores = databases.Select(database => new RecordStore(database, TimeProvider.System)).ToArray();
        // One list of times per pair of database and ranking: two databases and three keys make
        // six lists.
        var times = stores.Index().SelectMany(store => Keys.Select(key => (store.Index, key))).ToDictionary(run => run, _ => new List<double>());
        // Makes 221 rounds over the six pairs. The first 20 warm caches and compiled code, and
        // their times are dropped.
        for (var run = 0; run < WarmUps + Runs; run++)
        {
            foreach (var ((store, key), list) in times)
            {
                var time = Figures.Milliseconds(() => Top(stores[store], key));
                if (run >= WarmUps)
                    list.Add(time);
            }
        }

        return times.ToDictionary(pair => pair.Key, pair => (Figures.Median(pair.Value), pair.Value.Min()));

        static void Top(RecordStore store, string key)
        {
            // A ranking that returns too few rows would have done less work and looked fast, so it
            // ends the benchmark instead of being timed.
            if (store.TopAsync(key, Limits.Rows).GetAwaiter().GetResult().Count != Limits.Rows)
                throw new PlaytestException($"The ranking by {key} is short.");
        }
    }

    private static IEnumerable<PlayerRecord> Records(int count)
    {
        // The fixed seed gives the same sequence on every call, so the small database holds the
        // first thousand records of the large one. The buffer can be reused because Guid copies
        // the bytes.
        var (random, bytes) = (new Random(53), new byte[16]);
        for (var i = 0; i < count; i++)
        {
            random.NextBytes(bytes);
            // The total is split into campaigns of 53 conquests and a remainder: 399 becomes 7
            // campaigns won and 28 conquests.
            var conquests = random.Next(0, 400);
            yield return new PlayerRecord
            {
                Name = new Guid(bytes).ToString(),
                Language = "Japanese",
                OperatingSystem = "Linux 6.1",
                AppVersion = "1.0.0",
                LastLoginDay = "20260401",
                LoginDays = $"{random.Next(1, 500)}",
                UploadDay = "2026/4/1",
                HouseName = "織田",
                KuniId = random.Next(1, 54),
                KamonId = random.Next(1, 40),
                Money = random.Next(),
                MaxMoney = random.Next(),
                Finds = random.Next(0, 2_000),
                TotalConquests = conquests,
                CampaignsWon = conquests / 53,
                Conquests = conquests % 53,
                ClearedMoney = "False",
                ClearedMap = "False",
                ClearedVassals = "True",
                ClearedTreasures = "False",
                ClearedVisitors = "False",
                UpdatedAt = DateTimeOffset.UnixEpoch,
            };
        }
    }

    /// <summary>
    /// The whole record goes into the body column as JSON, while the name and the ranked values are
    /// also written to columns of their own.
    /// </summary>
    private static string Body(PlayerRecord record) => JsonSerializer.Serialize(record, WireJson.Default.PlayerRecord);

    /// <summary>A database of the store's own making, filled behind its back, since signing up a million players would take days.</summary>
    private interface IBench : IDisposable
    {
        Database Database { get; }

        void Add(IEnumerable<PlayerRecord> records);
    }

    /// <summary>
    /// Owns both the folder and the open database, and gives up both in Dispose.
    /// </summary>
    private sealed class SqliteBench(string folder, Database database) : IBench
    {
        public Database Database => database;

        private string File => Path.Combine(folder, "rankings.db");

        public static SqliteBench Open()
        {
            var folder = Directory.CreateTempSubdirectory("velmora-bench-").FullName;
            return new SqliteBench(folder, Database.OpenSqliteAsync(Path.Combine(folder, "rankings.db")).GetAwaiter().GetResult());
        }

        public void Add(IEnumerable<PlayerRecord> records)
        {
            // A second connection to the file that the store has open. Without pooling it really
            // closes at the end of Add, so no idle handle is left on the file when the folder is
            // deleted.
            using var connection = new SqliteConnection($"Data Source={File};Pooling=false");
            connection.Open();
            // One transaction for the whole load; otherwise each insert would commit by itself,
            // which is far slower for a million rows.
            using var transaction = connection.BeginTransaction();
            using var insert = new SqliteCommand(
                "INSERT INTO TOBARET (name, max_money, finds, conquests, body) VALUES ($name, $money, $finds, $conquests, $body)",
                connection,
                transaction);
            // The parameters are made once and refilled for each record. Their order must match
            // that of the values array below, since the two are paired by index.
            var parameters = new[] { "$name", "$money", "$finds", "$conquests", "$body" }.Select(name => insert.Parameters.Add(new(name, null))).ToArray();
            foreach (var record in records)
            {
                object[] values = [record.Name, record.MaxMoney, record.Finds, record.TotalConquests, Body(record)];
                for (var i = 0; i < values.Length; i++)
                    parameters[i].Value = values[i];
                insert.ExecuteNonQuery();
            }

            transaction.Commit();

            // A store that grew over years has its pages in the file, not in a write-ahead log as long as the load.
            using var settle = new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE); ANALYZE;", connection);
            // Runs after the commit, so that ANALYZE sees the loaded rows when it gathers the
            // statistics that the query planner uses.
            settle.ExecuteNonQuery();
        }

        public void Dispose()
        {
            // The database closes before its folder goes, as some systems refuse to delete an open
            // file.
            database.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    private sealed class PostgresBench(string server, string schema, Database database) : IBench
    {
        public Database Database => database;

        /// <summary>
        /// The search path makes the bare table name resolve to this bench's own schema.
        /// </summary>
        private string InSchema => $"{server};Search Path={schema};Pooling=false";

        public static PostgresBench Open(string server)
        {
            // Both benches are open at once on the same server, so a random name keeps their
            // tables apart.
            var schema = $"bench_{Guid.NewGuid():N}";
            Execute(server, $"CREATE SCHEMA {schema}");
            return new PostgresBench(server, schema, Database.OpenPostgresAsync($"{server};Search Path={schema}", maxConnections: 4).GetAwaiter().GetResult());
        }

        public void Add(IEnumerable<PlayerRecord> records)
        {
            using (var connection = new NpgsqlConnection(InSchema))
            {
                connection.Open();
                // Binary COPY has no column names in its rows: the writes below must follow this
                // column order and use the types of the table. Disposing the import without
                // Complete would discard the load.
                using var import = connection.BeginBinaryImport("COPY TOBARET (name, max_money, finds, conquests, body) FROM STDIN (FORMAT BINARY)");
                foreach (var record in records)
                {
                    import.StartRow();
                    import.Write(record.Name, NpgsqlDbType.Text);
                    import.Write(record.MaxMoney, NpgsqlDbType.Integer);
                    import.Write(record.Finds, NpgsqlDbType.Integer);
                    import.Write(record.TotalConquests, NpgsqlDbType.Integer);
                    import.Write(Body(record), NpgsqlDbType.Text);
                }

                import.Complete();
            }

            // PostgreSQL refuses VACUUM inside a transaction, so it is sent alone on a new
            // connection, after the import's connection has closed.
            Execute(InSchema, "VACUUM ANALYZE TOBARET");

            // Writing out the load would otherwise go on in the background while the rankings are timed.
            try
            {
                // A user without the right to ask for a checkpoint gets a notice and the timing
                // goes on; any other error passes to the caller.
                Execute(InSchema, "CHECKPOINT");
            }
            catch (PostgresException refusal) when (refusal.SqlState == PostgresErrorCodes.InsufficientPrivilege)
            {
                Console.WriteLine("PostgreSQL: the load may still be being written out, as this user may not ask for a checkpoint.");
            }
        }

        public void Dispose()
        {
            database.Dispose();
            // Uses the plain server string, once the store's database is disposed; CASCADE takes
            // the tables along with the schema.
            Execute(server, $"DROP SCHEMA {schema} CASCADE");
        }

        private static void Execute(string connectionString, string sql)
        {
            using var connection = new NpgsqlConnection(connectionString);
            connection.Open();
            using var command = new NpgsqlCommand(sql, connection);
            command.ExecuteNonQuery();
        }
    }
}
