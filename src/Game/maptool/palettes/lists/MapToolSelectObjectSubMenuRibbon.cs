namespace brimvale.qz.maptool;

/// <summary>The list of ribbons and knots.</summary>
public sealed class MapToolSelectObjectSubMenuRibbon : MapToolSelectObject;
