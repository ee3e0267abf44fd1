using TruckRally.Providers;

namespace TruckRally.Game;

/// <summary>Makes the ads service load sparingly on a device with little memory.</summary>
public sealed class CASPerformanceModeActivator : Component
{
    /// <summary>In megabytes.</summary>
    public int lowerRamLimit = 2048;

    protected override void OnStarted()
    {
        if (Hardware.MemoryMegabytes < lowerRamLimit)
            Sdk.Ads.LoadingMode = AdLoadingMode.HighestPerformance;
    }
}
