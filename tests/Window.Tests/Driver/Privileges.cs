using System.Runtime.InteropServices;

namespace Orvalis.Tests;

/// <summary>What a process of a check may do beyond what file permissions allow.</summary>
public static class Privileges
{
    /// <summary>Makes file permissions hold for this thread, also when the checks run as root.</summary>
    public static void Drop()
    {
        const int Version3 = 0x20080522, ThisThread = 0, CapabilityWords = 6;
        Assert.Equal(0, SetCapabilities([Version3, ThisThread], new int[CapabilityWords]));
    }

    [DllImport("libc", EntryPoint = "capset")]
    private static extern int SetCapabilities(int[] header, int[] capabilities);
}
