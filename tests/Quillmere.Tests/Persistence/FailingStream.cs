namespace Quillmere.Tests.Persistence;

/// <summary>Passes writes through to a real stream until a budget of bytes is spent, then fails as a full disk would.</summary>
internal sealed class FailingStream(Stream inner, long bytesBeforeFailure) : Stream
{
    private long _left = bytesBeforeFailure;

    /// <summary>The error number a full disk gives on Unix.</summary>
    public const int NoSpace = 28;

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        int accepted = (int)Math.Min(buffer.Length, _left);
        inner.Write(buffer[..accepted]);
        _left -= accepted;
        if (accepted < buffer.Length)
            throw new IOException("No space left on device.", NoSpace);
    }

    public override void Flush() => inner.Flush();
    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => inner.Length;
    public override long Position { get => inner.Position; set => throw new NotSupportedException(); }
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }
}
