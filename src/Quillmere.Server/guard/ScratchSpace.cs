namespace Quillmere.Server;

/// <summary>
/// The disk that uploads on their way hold in scratch files. It has a bound of its own, well below a disk's, so that uploads
/// that never end cannot fill the disk and with it refuse every upload: past it an upload is refused at once.
/// </summary>
internal sealed class ScratchSpace(long bound)
{
    private long _used;

    /// <summary>The file, which charges its writes here, and gives them back and is gone once disposed.</summary>
    public ScratchFile Hold(FileStream file) => new(this, file);

    private bool Take(long bytes)
    {
        if (Interlocked.Add(ref _used, bytes) <= bound)
        {
            return true;
        }

        Interlocked.Add(ref _used, -bytes);
        return false;
    }

    /// <summary>A scratch file that is written only through here, so that each of its bytes is charged.</summary>
    internal sealed class ScratchFile(ScratchSpace space, FileStream file) : Stream
    {
        private long _charged;

        /// <summary>The file itself, to be read.</summary>
        public FileStream File => file;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => file.Length;

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (!space.Take(buffer.Length))
            {
                throw new Refusal("The server has too many uploads on their way; try again in a while.", ErrorCode.Unavailable);
            }

            _charged += buffer.Length;
            file.Write(buffer);
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                file.Dispose();
                Interlocked.Add(ref space._used, -_charged);
                _charged = 0;
            }

            base.Dispose(disposing);
        }
    }
}
