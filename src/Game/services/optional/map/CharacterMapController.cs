namespace com.Qov.MobileThird;

/// <summary>Marks the figure that walks the level map.</summary>
public sealed class CharacterMapController : Component;
