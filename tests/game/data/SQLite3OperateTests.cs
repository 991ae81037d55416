/*
 * Checks the database wrapper: the SQL it builds, how values survive a round trip, and how
 * transactions and failures behave. The tests open a database for writing in the temporary data
 * folder, without launching the game. Where the SQL matters they trace the connection and compare
 * complete lists of statements, so an extra query fails a test as surely as a wrong one. Failures
 * come back as false or null with a message in Errors, while an exception thrown by the caller's
 * own work passes through.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class SQLite3OperateTests : DataTest
{
    [Fact]
    public void Statements_have_their_exact_texts()
    {
        using SQLite3Operate db = SQLite3Factory.OpenToWrite("test.db");
        // Tracing starts once the connection is open, so statements run while opening are not in
        // the list.
        List<string> statements = Trace(db);

        db.CreateTable<ConstantConfig>();
        db.InsertT(new ConstantConfig(3, 4));
        // Looks for the row first and, since Id 3 exists, updates it; that accounts for a SELECT
        // before the UPDATE.
        db.UpdateOrInsert(new ConstantConfig(3, 5));
        db.SelectTbyId<ConstantConfig>(3);
        db.SelectArrayT<ConstantConfig>(["Id", "Value"], [">", "="], [0, "it's"], ["AND"]);
        // Asks first whether the table exists and then whether the column is already there, and
        // alters only after both checks.
        db.AlterAddColumn("ConstantConfig", "Extra", SQLite3DataType.Integer, SQLite3Constraint.Default);
        // The row is found by Id alone, so the differing Value of 0 does not matter. VACUUM
        // follows to give the space back.
        db.DeleteT(new ConstantConfig(3, 0));

        // SQLite traces the statements that VACUUM runs inside itself with two leading dashes, so
        // those are filtered out.
        Assert.Equal(
            [
                "DROP TABLE IF EXISTS ConstantConfig",
                "CREATE TABLE ConstantConfig(Id INTEGER UNIQUE NOT NULL , Value INTEGER )",
                "INSERT INTO ConstantConfig VALUES(3, 4)",
                "SELECT * FROM ConstantConfig WHERE Id = 3",
                "UPDATE ConstantConfig SET Value = 5 WHERE Id = 3",
                "SELECT * FROM ConstantConfig Where Id = 3",
                "SELECT * FROM ConstantConfig WHERE Id > 0 AND Value = 'it''s'",
                "SELECT * FROM sqlite_master WHERE type = 'table' AND name = 'ConstantConfig'",
                "SELECT * FROM sqlite_master WHERE name = 'ConstantConfig' AND sql like '%Extra%'",
                "ALTER TABLE ConstantConfig ADD Extra Integer",
                "DELETE FROM ConstantConfig WHERE Id = 3",
                "VACUUM",
            ],
            statements.Where(statement => !statement.StartsWith("--", StringComparison.Ordinal)));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Statements_built_one_after_another_in_the_same_buffer_keep_their_own_texts()
    {
        using SQLite3Operate db = SQLite3Factory.OpenToWrite("test.db");
        List<string> statements = Trace(db);

        // Without overwriting, no DROP TABLE comes first, unlike in the typed CreateTable further
        // down.
        db.CreateTable("Notes", ["Id INTEGER", "Text TEXT"], overwrite: false);
        db.Insert("Notes", [1, "a, b"]);
        db.Update("Notes", "Text", "c", "Id", 1);
        db.SelectObject("Text", "Notes", ["Id", "Text"], ["=", "<>"], [1, ""], ["OR"]);
        db.CreateTable<PlayerPrefsData>();
        // The first column serves as the key: it goes into the WHERE clause and is left out of
        // SET.
        db.UpdateT(new PlayerPrefsData("BQOnlyOne", 1, ""));
        db.SelectDictT<PlayerPrefsData>(["NumValue"], [">"], [0]);
        db.DeleteAll("Notes");
        db.DropTable("Notes");

        // The list is compared only after the last call, so a text spoiled by a later statement
        // would show.
        Assert.Equal(
            [
                "CREATE TABLE Notes (Id INTEGER, Text TEXT)",
                "INSERT INTO Notes VALUES(1, 'a, b')",
                "UPDATE Notes SET Text = 'c' WHERE Id = 1",
                "SELECT Text FROM Notes WHERE Id = 1 OR Text <> ''",
                "DROP TABLE IF EXISTS PlayerPrefsData",
                "CREATE TABLE PlayerPrefsData(PrefsKey TEXT , NumValue REAL , TextValue TEXT )",
                "UPDATE PlayerPrefsData SET NumValue = 1, TextValue = '' WHERE PrefsKey = 'BQOnlyOne'",
                "SELECT * FROM PlayerPrefsData WHERE NumValue > 0",
                "DELETE FROM Notes",
                "VACUUM",
                "DROP TABLE IF EXISTS Notes",
            ],
            statements.Where(statement => !statement.StartsWith("--", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_type_of_column_reads_back(bool inBulk)
    {
        using SQLite3Operate db = SQLite3Factory.OpenToWrite("test.db");
        // The values are picked to break careless mapping: quotes that would end a literal, a
        // letter outside ASCII, a long too large for a double to hold exactly, and a nested array
        // that has to be stored as text.
        var row = new EveryType
        {
            Key = "naïve'); DROP TABLE EveryType; --",
            Small = -3,
            Large = long.MaxValue,
            Flag = true,
            Real = 0.1f,
            Letter = '\'',
            Grid = [[1, 2], [3]],
        };
        db.CreateTable<EveryType>();

        // Single and bulk inserts are both tried with the same row, so they must store it alike.
        Assert.True(inBulk ? db.InsertAllT([row]) : db.InsertT(row));
        Assert.Equivalent(row, db.SelectTbyId<EveryType>(row.Key));
        Assert.Equal(-3, db.SelectSingleObject("Small", "EveryType", "Key", row.Key));
    }

    [Fact]
    public void A_failed_bulk_insert_is_rolled_back_and_later_saves_are_kept()
    {
        // The block closes the connection, so the check afterwards sees only what was committed to
        // the file.
        using (SQLite3Operate db = SQLite3Factory.OpenToWrite("test.db"))
        {
            db.CreateTable<ConstantConfig>();
            // Both rows have Id 1, which the UNIQUE column refuses at the second; the first must
            // be taken back with it.
            Assert.False(db.InsertAllT<ConstantConfig>([new(1, 1), new(1, 2)]));
            Assert.StartsWith("Constraint\n", Assert.Single(Errors));
            // If the failed insert had left its transaction open, this row would be lost when the
            // connection closes.
            db.InsertT(new ConstantConfig(2, 2));
        }

        using SQLite3Operate reopened = SQLite3Factory.OpenToWrite("test.db");
        Assert.Equal([2], reopened.SelectDictT<ConstantConfig>()!.Keys);
    }

    [Fact]
    public void A_transaction_keeps_nothing_when_a_nested_write_fails_or_the_work_throws_and_a_nested_throw_only_its_own()
    {
        using SQLite3Operate db = SQLite3Factory.OpenToWrite("test.db");
        db.CreateTable<ConstantConfig>();

        Assert.False(db.Transact(() =>
        {
            db.InsertT(new ConstantConfig(1, 1));
            // The result is ignored here, yet the failure must still spoil the outer transaction.
            // Rows 1 and 2 are both dropped, although row 2 was inserted without error after it.
            db.Transact(() => db.Exec("INSERT INTO Nowhere VALUES(?)", 1));
            db.InsertT(new ConstantConfig(2, 2));
        }));
        Assert.Throws<TimeoutException>(() => db.Transact(() =>
        {
            db.InsertT(new ConstantConfig(3, 3));
            // Unlike a failed statement, which turns into false, an exception reaches the caller
            // once the rollback is done.
            throw new TimeoutException();
        }));

        Assert.Empty(db.SelectArrayT<ConstantConfig>()!);

        // Caught inside, a nested throw takes back its own writes, and the outer transaction keeps the rest.
        Assert.True(db.Transact(() =>
        {
            db.InsertT(new ConstantConfig(4, 4));
            try
            {
                db.Transact(() =>
                {
                    db.InsertT(new ConstantConfig(5, 5));
                    throw new TimeoutException();
                });
            }
            catch (TimeoutException)
            {
            }
        }));

        // Row 5 went with the nested throw and row 4 stayed. A caught exception thus costs only
        // the nested work, whereas a failed nested statement costs the whole transaction.
        Assert.Equal([4], db.SelectDictT<ConstantConfig>()!.Keys);
    }

    [Fact]
    public void Failures_are_logged_and_reported_as_missing()
    {
        using SQLite3Operate empty = SQLite3Factory.OpenToWrite("test.db");
        // Null means that the query failed; a query that merely finds nothing gives an empty list.
        Assert.Null(empty.SelectArrayT<ConstantConfig>());
        Assert.Equal("SELECT * FROM ConstantConfig\nError: no such table: ConstantConfig", Assert.Single(Errors));

        using SQLite3Operate unopened = SQLite3Factory.OpenToRead(DataFile("absent.db"));
        // Opening an absent file does not throw. The object is still returned, and later calls on
        // it report false or null.
        Assert.Equal("Database failed to open.", Errors[^1]);
        Assert.False(unopened.InsertAllT<ConstantConfig>([new(1, 1)]));
        Assert.Null(unopened.SelectTbyId<ConstantConfig>(1));
    }

    /// <summary>
    /// The numbers in the attributes set the order of the columns, not the order of declaration:
    /// Grid is declared first but stored last. Key has position 0, which makes it the column that
    /// SelectTbyId searches.
    /// </summary>
    private sealed class EveryType : SyncBase
    {
        [Sync(6)]
        public int[][]? Grid { get; set; }

        [Sync(0)]
        public string Key { get; set; } = "";

        [Sync(1)]
        public short Small { get; set; }

        [Sync(2)]
        public long Large { get; set; }

        [Sync(3)]
        public bool Flag { get; set; }

        [Sync(4)]
        public float Real { get; set; }

        [Sync(5)]
        public char Letter { get; set; }
    }
}
