/*
 * Checks that total memory is parsed from a memory table in kibibytes, and that the low-memory
 * test is a strict comparison with its threshold.
 */
namespace Kemblo.Tests;

public sealed class DeviceMemoryTests
{
    /// <summary>
    /// The line is found by its label wherever it stands, and a missing or non-numeric value gives
    /// null. The figure is multiplied by 1024: 4718591 kB becomes 4,831,837,184 bytes, one kibibyte
    /// short of 4.5 GiB.
    /// </summary>
    [Theory]
    [InlineData("MemTotal:       16318884 kB\nMemFree:         1000 kB\n", 16_710_537_216L)]
    [InlineData("MemFree:  1000 kB\nMemTotal:  4718591 kB\n", 4_831_837_184L)]
    [InlineData("MemFree:  1000 kB\n", null)]
    [InlineData("MemTotal: lots kB\n", null)]
    public void TheTotalIsReadFromTheMemTotalLineInKibibytes(string table, long? bytes) =>
        Assert.Equal(bytes, DeviceMemory.TotalFromMemInfo(table));

    [Fact]
    public void BelowFourAndAHalfGibibytesIsSmallAndThisMachineReportsItsMemory()
    {
        Assert.True(DeviceMemory.IsLow(DeviceMemory.LowMemoryThreshold - 1));
        Assert.False(DeviceMemory.IsLow(DeviceMemory.LowMemoryThreshold));
        Assert.True(DeviceMemory.TotalPhysicalMemory() > 0);
        Assert.Equal(DeviceMemory.IsLow(DeviceMemory.TotalPhysicalMemory()), DeviceMemory.IsLowMemoryDevice);
    }
}
