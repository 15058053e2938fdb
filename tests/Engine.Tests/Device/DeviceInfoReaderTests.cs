/*
 * Checks how machine facts are parsed from text in the /proc style and gathered into one record.
 * The two parsers get fixed text, so their results are exact, while Read runs against the machine
 * the tests run on.
 */
using Quenzil.Engine.Device;

namespace Quenzil.Engine.Tests.Device;

public sealed class DeviceInfoReaderTests
{
    /// <summary>
    /// 16318712 kB / 1024 = 15936.2, which is reported as 15936.
    /// </summary>
    private const string MemInfo = "MemTotal:       16318712 kB\nMemFree:         1203324 kB\n";
    /// <summary>
    /// 2399.6 has to be rounded to 2400, as cutting it off would give 2399; the second processor's
    /// 800 must not count.
    /// </summary>
    private const string CpuInfo = "processor\t: 0\nmodel name\t: Some CPU\ncpu MHz\t\t: 2399.6\n\nprocessor\t: 1\ncpu MHz\t\t: 800.000\n";

    /// <summary>
    /// A missing total gives null, whereas a missing frequency below gives 0.
    /// </summary>
    [Theory]
    [InlineData(MemInfo, 15936)]
    [InlineData("MemFree: 100 kB\n", null)]
    [InlineData("", null)]
    public void Total_memory_is_read_in_megabytes(string meminfo, int? expected)
    {
        Assert.Equal(expected, DeviceInfoReader.ParseMemTotalMb(meminfo));
    }

    [Theory]
    [InlineData(CpuInfo, 2400)]
    [InlineData("processor\t: 0\nBogoMIPS\t: 48.00\n", 0)]
    [InlineData("", 0)]
    public void Processor_frequency_is_the_first_cpu_mhz_line(string cpuinfo, int expected)
    {
        Assert.Equal(expected, DeviceInfoReader.ParseCpuMhz(cpuinfo));
    }

    [Fact]
    public void Reading_the_machine_keeps_the_host_screen_and_the_language_option()
    {
        var info = DeviceInfoReader.Read(1280, 720, "pt_BR");

        Assert.Equal((1280, 720), (info.ScreenWidth, info.ScreenHeight));
        Assert.Equal(("Portuguese", "Brazil"), (info.SystemLanguage, info.Country));
        Assert.True(info.SystemMemoryMb > 0);
        Assert.Equal(Environment.ProcessorCount, info.ProcessorCount);
        Assert.Equal(DeviceInfoReader.EstimatedGraphicsMemoryMb, info.GraphicsMemoryMb);
    }
}
