/*
 * Checks how DeviceRating turns a renderer's name and the driver's memory figures into graphics
 * memory, and how that weighs in the score of DeviceAnalyser. The driver's figures are in
 * kilobytes, the results in megabytes.
 */
using Driftdeck.Core;
using Driftdeck.Desktop.Host;

namespace Driftdeck.Scenario.Tests;

public class DeviceRatingTests
{
    /// <summary>
    /// A usable figure is divided by 1024, so 12 &lt;&lt; 20 gives 12288. Where the driver gives
    /// none, or nonsense such as -5, a quarter of the system's memory is expected: 4000 of 16000. A
    /// software renderer gets its fixed amount whatever the system has.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 0, 0, 24000, DeviceRating.SoftwareGraphicsMb)]
    [InlineData("softpipe", 0, 0, 24000, DeviceRating.SoftwareGraphicsMb)]
    [InlineData("Mesa X11 swrast", 0, 0, 24000, DeviceRating.SoftwareGraphicsMb)]
    [InlineData("Apple Software Renderer", 0, 0, 8000, DeviceRating.SoftwareGraphicsMb)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", 12 << 20, 0, 32000, 12288)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23)", 0, 7 << 20, 16000, 7168)]
    [InlineData("Mesa Intel(R) UHD Graphics 620", 0, 0, 16000, 4000)]
    [InlineData("A driver that talks nonsense", -5, int.MaxValue, 8000, 2000)]
    public void GraphicsMemoryIsWhatTheDriverTellsAndLittleForASoftwareRasteriser(
        string renderer, int dedicatedKb, int freeTextureKb, int systemMb, int expectedMb) =>
        Assert.Equal(expectedMb, DeviceRating.GraphicsMb(renderer, dedicatedKb, freeTextureKb, systemMb));

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 0, 0, true)]
    [InlineData("NVIDIA GeForce GTX 1050/PCIe/SSE2", 2 << 20, 0, false)]
    [InlineData("AMD Radeon R7 (radeonsi)", 0, 512 << 10, false)]
    [InlineData("Mesa Intel(R) HD Graphics 4000", 0, 0, false)]
    public void ABigMachineDrawingInSoftwareIsRatedWeakAndOneWithACardIsNot(
        string renderer, int dedicatedKb, int freeTextureKb, bool isLow) => Sandbox.Run(() =>
    {
        (Device.ProcessorCount, Device.MemoryMb) = (32, 64000);
        // Processors and memory are set high beforehand, so a low score can only come from the
        // graphics. Fill must run before the scores are calculated.
        DeviceRating.Fill(renderer, dedicatedKb, freeTextureKb);
        var analyser = new DeviceAnalyser();
        analyser.CalculateScores();
        Assert.Equal(isLow, analyser._pOverallScore < FidelityFacade.LOW_FIDELITY_THRESHOLD_DEFAULT);
    });
}
