namespace brimvale.qz.maptool;

/// <summary>The list of the pictures of a rail.</summary>
public sealed class MapToolSelectObjectSubMenuRail : MapToolSelectObject;
