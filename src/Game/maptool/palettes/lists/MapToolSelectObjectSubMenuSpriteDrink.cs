namespace brimvale.qz.maptool;

/// <summary>The list of the crates of drinks.</summary>
public sealed class MapToolSelectObjectSubMenuSpriteDrink : MapToolSelectObject;
