using System.Runtime.InteropServices;

namespace Mirelune.Engine;

/// <summary>
/// What a path is once links are followed: a regular file, a folder, or something else (a named pipe, a
/// device, a socket). .NET does not say: a pipe looks like an empty file, and opening it waits for a writer
/// that never comes. On Linux the kernel is asked (statx, whose layout is the same on every architecture);
/// elsewhere anything that exists and is not a folder counts as a file.
/// </summary>
internal static partial class FileKind
{
    public enum Kind { Missing, Regular, Folder, Other }

    const int AtFdCwd = -100;
    const uint StatxType = 0x1;
    const int ModeOffset = 28;
    const int TypeMask = 0xF000, RegularType = 0x8000, FolderType = 0x4000;

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int dirFd, string path, int flags, uint mask, [Out] byte[] buffer);

    static bool statxMissing = !OperatingSystem.IsLinux();

    public static Kind Of(string path)
    {
        if (!statxMissing)
        {
            try
            {
                var buffer = new byte[256];
                if (Statx(AtFdCwd, path, 0, StatxType, buffer) != 0) return Kind.Missing;
                int type = BitConverter.ToUInt16(buffer, ModeOffset) & TypeMask;
                return type == RegularType ? Kind.Regular : type == FolderType ? Kind.Folder : Kind.Other;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { statxMissing = true; }
        }
        if (Directory.Exists(path)) return Kind.Folder;
        return File.Exists(path) ? Kind.Regular : Kind.Missing;
    }
}
