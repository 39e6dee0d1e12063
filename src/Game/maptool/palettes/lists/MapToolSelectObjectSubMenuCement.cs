namespace brimvale.qz.maptool;

/// <summary>The list of the kinds of earth to dig through.</summary>
public sealed class MapToolSelectObjectSubMenuCement : MapToolSelectObject;
