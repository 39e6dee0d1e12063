namespace com.Qov.MobileThird;

/// <summary>Marks the object that stands for the device.</summary>
public sealed class DeviceController : Component;
