/*
 * Lets storage tests make one chosen step of a save fail while the rest reaches the real disk.
 * FaultyFileSystem passes calls on to LocalFileSystem and looks at Fault at the moment of each
 * call that can fail. A test can therefore break a save, set Fault back to None and retry with the
 * same store. Write faults go through HalfWriteStream, which leaves a partly written file behind.
 */
using FruitTray.Platform.Storage;

namespace FruitTray.Platform.Tests.Storage;

public enum FileFault
{
    None,
    Write,
    Flush,
    Replace,
}

/// <summary>The real file system with one operation made to fail on demand; a failing write stops half way.</summary>
public sealed class FaultyFileSystem : IStorageFileSystem
{
    private readonly LocalFileSystem _real = LocalFileSystem.Instance;

    public FileFault Fault { get; set; }

    public bool FileExists(string path) => _real.FileExists(path);

    public byte[] ReadAllBytes(string path) => _real.ReadAllBytes(path);

    /// <summary>
    /// The fault is fixed when the file is created: a stream already handed out keeps failing even
    /// if Fault changes later.
    /// </summary>
    public Stream CreateFile(string path) =>
        Fault == FileFault.Write ? new HalfWriteStream(_real.CreateFile(path)) : _real.CreateFile(path);

    public void FlushToDisk(Stream stream)
    {
        if (Fault == FileFault.Flush)
        {
            throw new IOException("injected flush failure");
        }
        _real.FlushToDisk(stream);
    }

    public void Replace(string source, string destination, string backup)
    {
        if (Fault == FileFault.Replace)
        {
            throw new IOException("injected replace failure");
        }
        _real.Replace(source, destination, backup);
    }

    /// <summary>
    /// Shares the Replace fault, so putting the new file in place fails whether the caller replaces
    /// an existing file or moves to a free name.
    /// </summary>
    public void Move(string source, string destination)
    {
        if (Fault == FileFault.Replace)
        {
            throw new IOException("injected move failure");
        }
        _real.Move(source, destination);
    }

    public void Delete(string path) => _real.Delete(path);

    public void CreateDirectory(string path) => _real.CreateDirectory(path);

    private sealed class HalfWriteStream(Stream inner) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => inner.Length;
        public override long Position { get => inner.Position; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count)
        {
            // Integer division rounds down, so 5 bytes write 2 and then throw, as when a disk
            // fills up midway.
            inner.Write(buffer, offset, count / 2);
            throw new IOException("injected write failure: disk full");
        }

        public override void Flush() => inner.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                // Closes the real file too, so its handle does not outlive the failed write.
                inner.Dispose();
            }
            base.Dispose(disposing);
        }
    }
}
