using Microsoft.Data.Sqlite;

namespace Torvalle.Server.Storage;

/// <summary>
/// One SQLite connection, used by one transaction at a time. Statements are interpolated strings whose holes become
/// parameters, so a value has no way into the SQL itself.
/// </summary>
internal sealed class Database : IDisposable
{
    /// <summary>It holds cash-out addresses, so the file, its side files and its copies are for their owner's eyes only.</summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private static readonly string[] SideFiles = ["-wal", "-shm", "-journal"];

    private readonly Lock gate = new();
    private readonly string source;
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private SqliteTransaction? transaction;

    private Database(string source)
    {
        this.source = source;
        connection = new(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
    }

    /// <param name="path">The file, or null for a database in memory.</param>
    public static Database Open(string? path)
    {
        var database = new Database(path is null ? ":memory:" : Path.GetFullPath(path));
        try
        {
            if (path is not null)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                CreateForOwner(database.source);
            }
            database.Connect();
            database.NarrowToOwner();
            return database;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            database.Dispose();
            throw new IOException($"The database {path} cannot be opened: {e.Message}", e);
        }
    }

    /// <summary>
    /// Writes the database whole into its file again, from the connection that outlived the file when its folder was
    /// deleted, and goes on in that file. Nothing, when the file is there. The copy is made beside the file, flushed, and then
    /// put in its place, so that a disk that gives out midway, or a power cut, leaves no empty database to be opened as a new
    /// one.
    /// </summary>
    /// <exception cref="IOException">The file cannot be written; the connection goes on as before.</exception>
    public void Rewrite()
    {
        lock (gate)
        {
            if (source is ":memory:" || File.Exists(source))
                return;

            var (draft, folder) = (source + ".tmp", Path.GetDirectoryName(source)!);
            try
            {
                if (!Directory.Exists(folder))
                {
                    Directory.CreateDirectory(folder);
                    Flush.Folder(Path.GetDirectoryName(folder)!);
                }

                File.Delete(draft);
                CreateForOwner(draft);
                using (var copy = new SqliteCommand("VACUUM INTO $file", connection))
                {
                    copy.Parameters.AddWithValue("$file", draft);
                    copy.ExecuteNonQuery();
                }

                // The copy's bytes and name are on the disk before it takes the file's place, or a power cut could leave an
                // empty database there.
                Flush.File(draft);
                Flush.Folder(folder);
                File.Move(draft, source);
            }
            catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
            {
                DropDraft(draft);
                throw new IOException($"The database {source} cannot be written again: {exception.Message}", exception);
            }

            foreach (var command in prepared.Values)
                command.Dispose();
            prepared.Clear();
            connection.Close();
            try
            {
                Connect();
            }
            catch (SqliteException exception)
            {
                throw new IOException($"The database {source} was written again, but cannot be opened: {exception.Message}", exception);
            }

            // Last, so that a failure leaves the connection in the file, as written.
            Flush.Folder(folder);
        }
    }

    /// <summary>Keeps all of the work's changes or, if it throws, none.</summary>
    public void InTransaction(Action work)
    {
        lock (gate)
        {
            using (transaction = connection.BeginTransaction())
            {
                work();
                transaction.Commit();
            }
        }
    }

    /// <summary>Runs a statement, and tells whether it changed a row.</summary>
    public bool Change(FormattableString sql) => Bind(sql).ExecuteNonQuery() > 0;

    public List<T> Rows<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var reader = Bind(sql).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row, if there is one.</summary>
    public int? Int(FormattableString sql) => Bind(sql).ExecuteScalar() is long value ? (int)value : null;

    /// <inheritdoc cref="Int"/>
    public string? Text(FormattableString sql) => Bind(sql).ExecuteScalar() as string;

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    /// <summary>Opens the file, and makes what its schema lacks.</summary>
    private void Connect()
    {
        connection.Open();
        using var schema = new SqliteCommand(Resources.Read("Schema.sql"), connection);
        schema.ExecuteNonQuery();
    }

    /// <summary>Makes the file empty, if it is missing, for its owner alone. SQLite gives its side files the same mode.</summary>
    private static void CreateForOwner(string file)
    {
        if (!OperatingSystem.IsWindows())
            new FileStream(file, new FileStreamOptions { Mode = FileMode.OpenOrCreate, UnixCreateMode = OwnerOnly }).Dispose();
    }

    /// <summary>
    /// Takes from others what an older server left open to them, once the file is known to be a database. Another user's file is
    /// theirs to share.
    /// </summary>
    private void NarrowToOwner()
    {
        if (OperatingSystem.IsWindows() || source is ":memory:")
            return;
        foreach (var file in SideFiles.Select(side => source + side).Prepend(source).Where(File.Exists))
        {
            try
            {
                if (File.GetUnixFileMode(file) is var mode && (mode & ~OwnerOnly) != 0)
                    File.SetUnixFileMode(file, mode & OwnerOnly);
            }
            catch (UnauthorizedAccessException)
            {
            }
        }
    }

    /// <summary>A draft that cannot be removed now is removed by the next try, before it copies.</summary>
    private static void DropDraft(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    private SqliteCommand Bind(FormattableString sql)
    {
        if (!prepared.TryGetValue(sql.Format, out var command))
        {
            string[] names = [.. Enumerable.Range(0, sql.ArgumentCount).Select(i => $"$p{i}")];
            prepared[sql.Format] = command = new SqliteCommand(string.Format(sql.Format, names), connection);
            command.Parameters.AddRange(names.Select(name => new SqliteParameter { ParameterName = name }));
        }
        command.Transaction = transaction;
        for (var i = 0; i < sql.ArgumentCount; i++)
            command.Parameters[i].Value = sql.GetArgument(i) ?? DBNull.Value;
        return command;
    }
}
