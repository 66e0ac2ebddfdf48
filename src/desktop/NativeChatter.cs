using System.Runtime.InteropServices;

namespace Talvoran.Desktop;

/// <summary>
/// Keeps what the native libraries print (Xlib, Wayland, Mesa, the sound servers) off the terminal, where the player
/// reads only the game's own lines; <c>--verbose</c> lets it through.
/// </summary>
public static class NativeChatter
{
    private const int ErrorOutput = 2;
    private const int WriteOnly = 1;

    /// <summary>Sends the process's error output nowhere, and the game's own lines on to where it went.</summary>
    public static void Silence()
    {
        if (OperatingSystem.IsWindows())
            return;
        var terminal = Duplicate(ErrorOutput);
        var nowhere = Open("/dev/null", WriteOnly);
        if (terminal < 0 || nowhere < 0 || DuplicateTo(nowhere, ErrorOutput) < 0)
            return;
        _ = Close(nowhere);
        Console.SetError(new StreamWriter(new Appending(terminal)) { AutoFlush = true });
    }

    [DllImport("libc", EntryPoint = "write")]
    private static extern unsafe nint Write(int descriptor, byte* bytes, nint count);

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Duplicate(int descriptor);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int DuplicateTo(int descriptor, int onto);

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);

    /// <summary>
    /// Writes where the descriptor stands, as the terminal's other writers do. A file stream would keep a place of its own
    /// in a file and write over what others wrote there.
    /// </summary>
    private sealed unsafe class Appending(int descriptor) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            fixed (byte* start = buffer)
            {
                for (var done = 0; done < buffer.Length;)
                {
                    var written = NativeChatter.Write(descriptor, start + done, buffer.Length - done);
                    if (written <= 0)
                        throw new IOException("The terminal has closed.");
                    done += (int)written;
                }
            }
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
