namespace Quenzil.Engine.Device;

/// <summary>The machine the game runs on. The host binds what <see cref="DeviceInfoReader"/> read; until then <see cref="DeviceInfo.Default"/>.</summary>
public static class Device
{
    public static DeviceInfo Current { get; set; } = DeviceInfo.Default;
}
