using System.Runtime.InteropServices;

namespace Vintrel.Services.Database;

/// <summary>
/// Asks Linux for the shortest time slice for the calling thread. A thread woken on a busy machine
/// otherwise waits for the running thread's slice to end (about 3 ms here); with a short slice it runs
/// at once. Its share of the processor stays the same. Elsewhere, or when the kernel refuses, nothing changes.
/// </summary>
internal static class ShortTimeSlice
{
    /// <summary>The kernel's shortest slice.</summary>
    private const ulong Nanoseconds = 100_000;

    private const uint NormalPolicy = 0;
    private const uint BatchPolicy = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct SchedulingAttributes
    {
        public uint Size;
        public uint Policy;
        public ulong Flags;
        public int Nice;
        public uint Priority;
        public ulong Runtime;
        public ulong Deadline;
        public ulong Period;
    }

    /// <summary>True when the calling thread now has the short slice.</summary>
    public static bool TryApply()
    {
        if (!OperatingSystem.IsLinux()) return false;
        (long get, long set) = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => (315L, 314L),
            Architecture.Arm64 => (275L, 274L),
            _ => (0L, 0L),
        };
        if (get == 0) return false;
        long size = Marshal.SizeOf<SchedulingAttributes>();
        var attributes = new SchedulingAttributes();
        // Thread 0 is the caller; its policy and nice are kept as they are.
        if (Syscall(get, 0, ref attributes, size, 0) != 0) return false;
        if (attributes.Policy is not (NormalPolicy or BatchPolicy)) return false;
        attributes.Size = (uint)size;
        attributes.Runtime = Nanoseconds;
        return Syscall(set, 0, ref attributes, 0) == 0;
    }

    [DllImport("libc", EntryPoint = "syscall", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern long Syscall(long number, long thread, ref SchedulingAttributes attributes, long size, long flags);

    [DllImport("libc", EntryPoint = "syscall", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern long Syscall(long number, long thread, ref SchedulingAttributes attributes, long flags);
}
