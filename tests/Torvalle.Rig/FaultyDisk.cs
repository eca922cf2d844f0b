namespace Torvalle.Rig;

/// <summary>A disk that can be told to fail, and that does not wait for the real one to flush.</summary>
public sealed class FaultyDisk : Disk
{
    /// <summary>
    /// Asked before every operation, with its name and file; true makes it throw. A failed write leaves half its bytes.
    /// </summary>
    public Func<string, string, bool>? Fails { get; set; }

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
        Fails?.Invoke(operation, Path.GetFileName(path)) == true ? throw new IOException($"{operation} of {path} failed.") : path;
}
