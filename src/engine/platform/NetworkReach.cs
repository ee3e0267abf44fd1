namespace TruckRally.Engine;

/// <summary>How the device gets to the internet.</summary>
public enum NetworkReach { None, MobileData, Local }
