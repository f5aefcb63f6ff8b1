using System.Buffers;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Velmora.LocalServer.Storage;

/// <summary>
/// A connection's statements, each prepared once and bound by position. The shared commit runs several for every write,
/// one write after another, and every request reads a few: the connection's general commands cost each several times
/// what the statement does.
/// </summary>
internal sealed class ConnectionStatements(SqliteConnection inConnection) : IDisposable
{
    private readonly Dictionary<string, Step[]> prepared = [];

    /// <summary>Runs the statements of the text in turn, with <c>$N</c> bound to <paramref name="values"/>[N].</summary>
    /// <exception cref="SqliteException">A statement failed; the statements after it did not run.</exception>
    public void Run(string sql, object?[] values)
    {
        if (!prepared.TryGetValue(sql, out var steps))
            prepared[sql] = steps = Prepare(sql);
        foreach (var step in steps)
            step.Run(inConnection.Handle!, values);
    }

    /// <summary>
    /// The first value of the first row of the text's one statement, typed as the connection's own commands type it (none
    /// when there is no row): those cost a read several times what the statement does.
    /// </summary>
    /// <exception cref="SqliteException">The statement failed.</exception>
    public object? Scalar(string sql, object?[] values)
    {
        if (!prepared.TryGetValue(sql, out var steps))
            prepared[sql] = steps = Prepare(sql);
        return steps is [var step]
            ? step.Scalar(inConnection.Handle!, values)
            : throw new ArgumentException("A value is read by one statement.", nameof(sql));
    }

    public void Dispose()
    {
        foreach (var step in prepared.Values.SelectMany(steps => steps))
            step.Statement.Dispose();
        prepared.Clear();
    }

    private Step[] Prepare(string sql)
    {
        var db = inConnection.Handle!;
        List<Step> steps = [];
        ReadOnlySpan<byte> rest = Encoding.UTF8.GetBytes(sql);
        try
        {
            while (!rest.IsEmpty)
            {
                var rc = raw.sqlite3_prepare_v3(db, rest, raw.SQLITE_PREPARE_PERSISTENT, out var statement, out rest);
                SqliteException.ThrowExceptionForRC(rc, db);
                // What follows the last statement is blank, and prepares to none.
                if (statement is null || statement.IsInvalid)
                {
                    statement?.Dispose();
                    continue;
                }
                var places = new int[raw.sqlite3_bind_parameter_count(statement)];
                for (var place = 0; place < places.Length; place++)
                    places[place] = int.Parse(
                        raw.sqlite3_bind_parameter_name(statement, place + 1).utf8_to_string().AsSpan(1),
                        System.Globalization.CultureInfo.InvariantCulture
                    );
                steps.Add(new(statement, places));
            }
        }
        catch
        {
            steps.ForEach(step => step.Statement.Dispose());
            throw;
        }
        return [.. steps];
    }

    /// <summary>One statement, and which of the values each of its parameters takes.</summary>
    private sealed class Step(sqlite3_stmt inStatement, int[] inPlaces)
    {
        public sqlite3_stmt Statement => inStatement;

        private int[] Places => inPlaces;

        public void Run(sqlite3 db, object?[] values)
        {
            try
            {
                Take(db, values);
            }
            finally
            {
                raw.sqlite3_reset(Statement);
            }
        }

        public object? Scalar(sqlite3 db, object?[] values)
        {
            try
            {
                return Take(db, values) == raw.SQLITE_ROW ? Value() : null;
            }
            finally
            {
                raw.sqlite3_reset(Statement);
            }
        }

        private int Take(sqlite3 db, object?[] values)
        {
            for (var place = 0; place < Places.Length; place++)
                SqliteException.ThrowExceptionForRC(Bind(place + 1, values[Places[place]]), db);
            var rc = raw.sqlite3_step(Statement);
            if (rc is not (raw.SQLITE_DONE or raw.SQLITE_ROW))
                SqliteException.ThrowExceptionForRC(rc, db);
            return rc;
        }

        private object Value() =>
            raw.sqlite3_column_type(Statement, 0) switch
            {
                raw.SQLITE_INTEGER => raw.sqlite3_column_int64(Statement, 0),
                raw.SQLITE_FLOAT => raw.sqlite3_column_double(Statement, 0),
                raw.SQLITE_TEXT => raw.sqlite3_column_text(Statement, 0).utf8_to_string(),
                raw.SQLITE_BLOB => raw.sqlite3_column_blob(Statement, 0).ToArray(),
                _ => DBNull.Value,
            };

        private int Bind(int place, object? value) =>
            value switch
            {
                null or DBNull => raw.sqlite3_bind_null(Statement, place),
                string text => BindText(place, text),
                long number => raw.sqlite3_bind_int64(Statement, place, number),
                int number => raw.sqlite3_bind_int64(Statement, place, number),
                byte[] bytes => raw.sqlite3_bind_blob(Statement, place, bytes),
                _ => throw new ArgumentException($"A statement takes no {value.GetType().Name}.", nameof(value)),
            };

        // The text is copied as it is bound, so the buffer goes straight back.
        private int BindText(int place, string text)
        {
            var buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
            try
            {
                var length = Encoding.UTF8.GetBytes(text, buffer);
                return raw.sqlite3_bind_text(Statement, place, buffer.AsSpan(0, length));
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(buffer);
            }
        }
    }
}
