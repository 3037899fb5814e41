using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Driftdeck.Engine.Platform;

/// <summary>
/// Opening files on Linux as .NET cannot: without blocking on a FIFO, without following a link, and with the file's
/// type and link count read from the opened handle, so that nothing can be swapped in between a check and the open.
/// </summary>
internal static partial class UnixFile
{
    public const int ReadOnly = 0;
    public const int WriteOnly = 1;
    public const int Create = 0x40;
    public const int Exclusive = 0x80;
    public const int Append = 0x400;

    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    // As .NET makes a file: read and write for all, less what the user's mask takes away.
    private const int Permissions = 0b110_110_110;

    private const int CurrentFolder = -100;
    private const int NoFollow = 0x100;
    private const int EmptyPath = 0x1000;
    private const uint WantTypeAndLinks = 0x1 | 0x4;

    private const int GetFlags = 3;
    private const int SetFlags = 4;

    private const int LockExclusive = 2;
    private const int LockNoWait = 4;

    private const int NotFound = 2;
    private const int NoReader = 6;
    private const int WouldBlock = 11;
    private const int Denied = 13;
    private const int IsFolder = 21;
    private const int Interrupted = 4;
    private const int Loop = 40;
    private const int NotPermitted = 1;

    private const int TypeMask = 0xF000;

    /// <summary>What stands at a path, as its own entry in the folder says; a link is not followed.</summary>
    public enum Kind
    {
        None,
        File,
        Folder,
        Link,
        Fifo,
        Socket,
        Device,
    }

    // The flag's value differs between the processor families that Linux runs the game on.
    private static int NoFollowOnOpen => RuntimeInformation.ProcessArchitecture is Architecture.Arm64
        or Architecture.Arm ? 0x8000 : 0x20000;

    /// <summary>Opens a regular file with the given flags; anything else at the path is refused.</summary>
    /// <exception cref="UnfitFileException">Something other than a regular file with one name stands there.</exception>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    public static SafeFileHandle Open(string path, int flags, bool mustHaveOneName)
    {
        var handle = OpenRaw(path, flags | NonBlocking | CloseOnExec | NoFollowOnOpen, Permissions);
        if (handle < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            var refused = error switch
            {
                Loop => Kind.Link,
                NoReader => Kind.Fifo,
                IsFolder => Kind.Folder,
                _ => Kind.None,
            };
            if (refused == Kind.None)
            {
                throw Failure(error, path);
            }

            // The same refusal comes of a FIFO with no other end and of a socket, which the entry tells apart.
            var found = KindAt(path);
            var what = Describe(found is Kind.None or Kind.File ? refused : found);
            throw new UnfitFileException($"it is {what}, not a file");
        }

        var file = new SafeFileHandle(handle, ownsHandle: true);
        try
        {
            var (kind, names) = Inspect(handle);
            if (kind != Kind.File)
            {
                throw new UnfitFileException($"it is {Describe(kind)}, not a file");
            }

            if (mustHaveOneName && names > 1)
            {
                throw new UnfitFileException("it is a second name of another file");
            }

            // A regular file never waits, and .NET's streams expect a handle that blocks.
            _ = Control(handle, SetFlags, Control(handle, GetFlags, 0) & ~NonBlocking);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>What stands at the path itself; a link there is a link, whatever it leads to.</summary>
    public static Kind KindAt(string path)
    {
        if (Status(CurrentFolder, path, NoFollow, WantTypeAndLinks, out var found) != 0)
        {
            return Kind.None;
        }

        return KindOf(found.Mode);
    }

    /// <summary>Takes the lock on an open file for this process alone; false when another holds it.</summary>
    public static bool TryLock(SafeFileHandle file)
    {
        while (true)
        {
            if (TakeLock((int)file.DangerousGetHandle(), LockExclusive | LockNoWait) == 0)
            {
                return true;
            }

            var error = Marshal.GetLastPInvokeError();
            if (error == WouldBlock)
            {
                return false;
            }

            // A file system without locks cannot keep a second copy out, which is no reason to refuse the first.
            if (error != Interrupted)
            {
                return true;
            }
        }
    }

    public static string Describe(Kind kind) => kind switch
    {
        Kind.Folder => "a folder",
        Kind.Link => "a link",
        Kind.Fifo => "a FIFO",
        Kind.Socket => "a socket",
        Kind.Device => "a device",
        _ => "a file",
    };

    private static (Kind Kind, uint Names) Inspect(int handle)
    {
        if (Status(handle, "", EmptyPath, WantTypeAndLinks, out var found) != 0)
        {
            throw Failure(Marshal.GetLastPInvokeError(), "");
        }

        return (KindOf(found.Mode), found.Links);
    }

    private static Kind KindOf(ushort mode) => (mode & TypeMask) switch
    {
        0x8000 => Kind.File,
        0x4000 => Kind.Folder,
        0xA000 => Kind.Link,
        0x1000 => Kind.Fifo,
        0xC000 => Kind.Socket,
        _ => Kind.Device,
    };

    private static Exception Failure(int error, string path)
    {
        var message = $"{Marshal.GetPInvokeErrorMessage(error)}: {Log.Quote(path)}";
        return error switch
        {
            NotFound => new FileNotFoundException(message, path),
            Denied or NotPermitted => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenRaw(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint mask, out Found found);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(int handle, int command, int argument);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int TakeLock(int handle, int operation);

    // The kernel's own record of a file, laid out alike on every processor; only the fields the game reads.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Found
    {
        [FieldOffset(16)]
        public uint Links;

        [FieldOffset(28)]
        public ushort Mode;
    }
}
