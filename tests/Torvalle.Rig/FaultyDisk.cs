namespace Torvalle.Rig;

/// <summary>A disk that can be told to fail, and that does not wait for the real one to flush.</summary>
public sealed class FaultyDisk : Disk
{
    /// <summary>
    /// Asked before every operation, with its name and file; true makes it throw. A failed write leaves half its bytes.
    /// </summary>
    public Func<string, string, bool>? Fails { get; set; }

    /// <summary>What a failing operation throws, given the file's path; by default an error that names the operation.</summary>
    public Func<string, string, Exception> Failure { get; set; } = (operation, path) => new IOException($"{operation} of {path} failed.");

    /// <summary>What .NET throws on Linux when the disk is full.</summary>
    public static Exception NoSpace(string operation, string path) => new IOException($"No space left on device : '{path}'", 28);

    /// <summary>What .NET throws on Linux when the folder is not the user's to write.</summary>
    public static Exception Denied(string operation, string path) =>
        new UnauthorizedAccessException($"Access to the path '{path}' is denied.", new IOException("Permission denied", 13));

    /// <summary>Fails as a full disk does: a file can be made, moved or deleted, but no byte written to it.</summary>
    public void Fill()
    {
        Failure = NoSpace;
        Fails = (operation, _) => operation is nameof(Write) or nameof(Flush);
    }

    /// <summary>Lets every operation work again.</summary>
    public void Mend() => Fails = null;

    public override byte[] Read(string path) => base.Read(Check(nameof(Read), path));

    public override FileStream Create(string path, bool ownerOnly) => base.Create(Check(nameof(Create), path), ownerOnly);

    public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
    {
        base.Write(file, bytes[..(bytes.Length / 2)]);
        Check(nameof(Write), file.Name);
        base.Write(file, bytes[(bytes.Length / 2)..]);
    }

    public override void Flush(FileStream file) => Check(nameof(Flush), file.Name);

    public override void Move(string from, string to) => base.Move(from, Check(nameof(Move), to));

    public override void Delete(string path) => base.Delete(Check(nameof(Delete), path));

    private string Check(string operation, string path) =>
        Fails?.Invoke(operation, Path.GetFileName(path)) == true ? throw Failure(operation, path) : path;
}
