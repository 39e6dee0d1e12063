namespace brimvale.qz.maptool;

/// <summary>The list of the shapes of a tunnel.</summary>
public sealed class MapToolSelectObjectSubMenuTunnel : MapToolSelectObject;
