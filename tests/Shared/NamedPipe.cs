using System.Runtime.InteropServices;

namespace Lanternwick.Tests.Shared;

/// <summary>
/// A named pipe made where the game expects a file. Whatever opens it waits for the other end, for
/// ever if none comes; so the pipe's own thread keeps looking for such a waiter, notes it in
/// <see cref="WaitedOn"/> and lets it go (a reader gets an empty pipe, a writer a closed one), and a
/// test of code that opens the pipe fails on that note instead of hanging.
/// </summary>
public sealed class NamedPipe : IDisposable
{
    // Close-on-exec: a child process started meanwhile must not inherit an end and pass for a waiter.
    private const int ReadOnly = 0x80000, WriteOnly = 0x80001, NonBlocking = 0x800;
    private const int NoSuchDevice = 6, TryAgain = 11;
    private const short PollIn = 1, PollHangUp = 0x10;

    private readonly string _path;
    private readonly Thread _watch;
    private volatile bool _stop;
    private volatile bool _waitedOn;

    public NamedPipe(string path)
    {
        _path = path;
        if (mkfifo(path, 0x180) != 0) throw new IOException($"cannot make the pipe {path} (error {Marshal.GetLastPInvokeError()})");
        _watch = new Thread(Watch) { IsBackground = true, Name = "pipe watch " + Path.GetFileName(path) };
        _watch.Start();
    }

    /// <summary>Stops watching (the look under way is finished first) and says whether something opened the pipe, to read or to write.</summary>
    public bool WaitedOn()
    {
        Dispose();
        return _waitedOn;
    }

    private void Watch()
    {
        var buffer = new byte[1];
        while (!_stop)
        {
            // Opening the writing end without waiting works only while a reader has the pipe open.
            int fd = open(_path, WriteOnly | NonBlocking);
            if (fd >= 0)
            {
                // The game may have put a file of its own at the name since: that is no waiter.
                if (IsPipe(fd)) _waitedOn = true;
                close(fd);
            }
            else if (Marshal.GetLastPInvokeError() == NoSuchDevice)
            {
                // No reader. A writer waits in its open until a reader comes: this one, for a moment.
                fd = open(_path, ReadOnly | NonBlocking);
                if (fd >= 0 && IsPipe(fd))
                {
                    Thread.Sleep(20);
                    // With no writer, an empty pipe reads as its end (0); with one, it has no data yet;
                    // a writer that came and went meanwhile leaves a hang-up behind.
                    nint n = read(fd, buffer, 1);
                    if (n > 0 || (n < 0 && Marshal.GetLastPInvokeError() == TryAgain) || HungUp(fd)) _waitedOn = true;
                }
                if (fd >= 0) close(fd);
            }
            Thread.Sleep(20);
        }
    }

    private static bool HungUp(int fd)
    {
        var fds = new[] { new PollFd { Fd = fd, Events = PollIn } };
        return poll(fds, 1, 0) > 0 && (fds[0].Revents & PollHangUp) != 0;
    }

    /// <summary>A pipe cannot seek; a file can.</summary>
    private static bool IsPipe(int fd) => lseek(fd, 0, 1) < 0;

    public void Dispose()
    {
        _stop = true;
        if (Thread.CurrentThread != _watch) _watch.Join();
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern nint read(int fd, byte[] buffer, nint count);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern long lseek(int fd, long offset, int whence);

    [DllImport("libc", SetLastError = true)]
    private static extern int poll([In, Out] PollFd[] fds, nuint count, int timeout);

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Revents;
    }
}
